namespace Qel;

/// <summary>The place of an update button, which this game keeps hidden.</summary>
public sealed class UpdateAppButton : Component
{
    protected override void OnCreate() => Owner.SetActive(false);
}
