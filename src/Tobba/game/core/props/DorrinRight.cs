/// <summary>Hides the one of Dorrin's two chest letters that would read backwards.</summary>
public sealed class DorrinRight : Behaviour
{
    /// <summary>The figure stands on a canvas.</summary>
    public bool triger;

    // The figure in the world or the one on a canvas; the other stays empty.
    Skeleton? dorrin,
        dorrinTwo;

    protected override void OnCreate()
    {
        if (triger)
            dorrinTwo = Get<Skeleton>();
        else
            dorrin = Get<Skeleton>();
    }

    protected override void OnStart()
    {
        dorrin?.SetAttachment("D_1", null);
        dorrinTwo?.SetAttachment("D_2", null);
    }
}
