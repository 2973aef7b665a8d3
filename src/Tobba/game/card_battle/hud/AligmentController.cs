namespace NewFightBoss;

/// <summary>Leaves an object where the scene put it on screens wider than 16:9.</summary>
public sealed class AligmentController : Behaviour
{
    const float WidestAligned = 1.78f;

    protected override void OnCreate()
    {
        if (Screen.Aspect > WidestAligned)
            Get<Alignment>().Enabled = false;
    }
}
