/// <summary>Brings boxes, and windows for the boss to set alight.</summary>
public sealed class FireObstacleController : ACitySpawner
{
    protected override Schedule Pace => Schedule.Fire;
}

/// <summary>Brings boxes, and people for the boss to freeze.</summary>
public class IceObsticleController : ACitySpawner
{
    public IceObsticleController() => massovka_prefs = massovka_prefs[..^1];

    protected override Schedule Pace => Schedule.Rain;
}

/// <summary>Brings boxes, and people for the boss to turn to stone.</summary>
public sealed class StoneObsticleController : IceObsticleController;
