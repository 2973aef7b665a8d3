/// <summary>
/// Gives the things that come at the hero their own speed and the distance past the left edge at
/// which they are pooled. AObsticle does the shared work: its OnFrame moves the object, then calls
/// Destroy once it is beyond the margin. A kind without a margin never passes that test, as a
/// comparison with null is false. The hero's contact handlers call Destroy or Bump earlier.
/// </summary>
public sealed class ArrowController : AObsticle
{
    protected override float? Margin => 4;
}

/// <summary>Any pick-up that refuels.</summary>
public sealed class BattaryController : AObsticle
{
    protected override float? Margin => 2;
}

/// <summary>A car or a wheel.</summary>
public sealed class BucklerController : AObsticle
{
    protected override float? Margin => 4;
}

public sealed class BallonController : AObsticle
{
    protected override float speed => 3;
    protected override float? Margin => 2;
}

public sealed class PlaneController : AObsticle
{
    protected override float speed => 5;
    protected override float? Margin => 2;
}

public sealed class EagleController : AObsticle
{
    protected override float? Margin => 2;
}

public sealed class StaticObstacleController : AObsticle;

public sealed class WaterController : AObsticle;

/// <summary>A crow, which tumbles away when it is bumped.</summary>
public sealed class CrowController : AObsticle
{
    public required StateMachine animBird;

    protected override float speed => 4;
    protected override float? Margin => 2;

    public void Bump() => animBird.SetTrigger("Bump");

    public override void Destroy()
    {
        // The same object is taken from the pool again, so any tilt left on its child is cleared
        // before it goes back.
        Owner.Children[0].LocalEuler = Vec3.Zero;
        base.Destroy();
    }
}

/// <summary>A grumbling thundercloud.</summary>
public sealed class FluffyController : AObsticle
{
    public required StateMachine animCloud;
    public required AudioSource mainSource;

    protected override float speed => 4;
    protected override float? Margin => 2;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Muting is checked only as the cloud comes out; Destroy ends the sound.
        if (!StreamGroup.FX.Container().IsMuted())
            mainSource.Play();
    }

    public void Bump() => animCloud.SetTrigger("Bump");

    public override void Destroy()
    {
        base.Destroy();
        mainSource.Stop();
    }
}
