/// <summary>A camp fire, whose embers are shaded to match their lane.</summary>
public sealed class FiresController : AObstacleNewPlaygroundController
{
    static readonly Color Shade = new(0.859f, 0.859f, 0.859f);

    public override void SetDarkGround() => ground.Tint = Shade;

    public override void SetLightGround() => ground.Tint = Color.White;
}

public sealed class NewCraterController : AObstacleNewPlaygroundController;

/// <summary>Stands on the pavement, so only its water hurts. Its line is a row of hydrants, not a lane.</summary>
public sealed class HydrantController : AObstacleNewPlaygroundController
{
    public override void PlayStream() => stream.SetActive(true);

    public override void StopStream() => stream.SetActive(false);
}

/// <summary>Spikes that break out of the road with one burst of chips, and no stream.</summary>
public sealed class IciclesController : AObstacleNewPlaygroundController
{
    public required ParticleEmitter particle;

    public override void PlayStream()
    {
        particle.Play();
        SetOpen(true);
    }

    public override void StopStream() => SetOpen(false);
}
