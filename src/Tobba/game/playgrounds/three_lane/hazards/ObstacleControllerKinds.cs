/// <summary>
/// Names the special hazard of each street. ObstacleController.OnStart calls the override before it
/// starts SendPatterns, and PlaceSpecial asks the pool for that name, expecting an object with an
/// AObstacleNewPlaygroundController; if the pool returns null, nothing is sent.
/// </summary>
public sealed class FiresObstacleController : ObstacleController
{
    protected override void SetSpecialObstacleName() => specialOnstacleName = "Fires";
}

public sealed class IciclesObstacleController : ObstacleController
{
    protected override void SetSpecialObstacleName() => specialOnstacleName = "Icicles";
}

public sealed class MeteorObstacleController : ObstacleController
{
    protected override void SetSpecialObstacleName() => specialOnstacleName = "Craters";
}

public sealed class StonesObstacleController : ObstacleController
{
    protected override void SetSpecialObstacleName() => specialOnstacleName = "Stones";
}

public sealed class WaterObstaclesController : ObstacleController
{
    protected override void SetSpecialObstacleName() => specialOnstacleName = "Fountains";
}
