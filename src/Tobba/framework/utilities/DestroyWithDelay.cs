namespace Qel.Utility;

/// <summary>Destroys its object some time after a scene binding calls <see cref="OnStart"/>.</summary>
public sealed class DestroyWithDelay : Behaviour
{
    public float seconds = 3;

    public new void OnStart() => After(seconds, Owner.Destroy);
}
