/// <summary>Hides the one of Dorrin's two chest letters that would read backwards.</summary>
public sealed class DorrinRight : Behaviour
{
    /// <summary>The figure stands on a canvas.</summary>
    public bool triger;

    protected override void OnStart() => Get<Skeleton>().SetAttachment(triger ? "D_2" : "D_1", null);
}
