/// <summary>What sets one boss's street apart from the others.</summary>
/// <param name="Hazard">The pool name of its special hazard, after which its pictures are named too.</param>
/// <param name="Burst">The element breaking out, at a size.</param>
/// <param name="Stream">What keeps rising from an open hazard; spikes have none.</param>
sealed record LaneStreet(
    Bosses Boss,
    Func<Skeleton, ElementalChaser> Chaser,
    Func<SceneObject, ObstacleController> Generator,
    string Hazard,
    string Ball,
    Func<SceneObject, float, ParticleEmitter> Burst,
    Func<SceneObject, ParticleEmitter>? Stream = null
)
{
    /// <summary>Where feet touch each lane, from the far one to the near one.</summary>
    public static readonly float[] Lanes = [-1.4f, -3.4f, -5.4f];

    /// <summary>
    /// The far and the near pavement. The near hydrants stand at the kerb, so that the lane buttons below them have the
    /// pavement's bottom strip to themselves.
    /// </summary>
    public static readonly float[] HydrantRows = [0.1f, -6.4f];

    public static IReadOnlyList<LaneStreet> All { get; } =
    [
        new(
            Bosses.LavaMonster,
            figure => new NewLavaBoss { animator = figure },
            road => new MeteorObstacleController { parent = road },
            "Craters",
            "fights/projectiles/lava_spike",
            Effects.LavaSplash,
            vent => Effects.LavaFountain(vent, height: 2.8f)
        ),
        new(
            Bosses.FireMonster,
            figure => new NewMeteorBoss { animator = figure },
            road => new FiresObstacleController { parent = road },
            "Fires",
            "fights/projectiles/lava_spike",
            (spot, size) => Effects.Sparks(spot, size, Palette.Gold),
            vent => Effects.Fire(vent, size: 1.5f)
        ),
        new(
            Bosses.IceMonster,
            figure => new NewIceBoss { animator = figure },
            road => new IciclesObstacleController { parent = road },
            "Icicles",
            "fights/projectiles/snowball",
            Effects.Frost
        ),
        new(
            Bosses.StoneMonster,
            figure => new NewStoneBoss { animator = figure },
            road => new StonesObstacleController { parent = road },
            "Stones",
            "fights/projectiles/boulder",
            (spot, size) => Effects.RockChips(spot, size)
        ),
        new(
            Bosses.WaterMonster,
            figure => new NewWaterBoss { animator = figure },
            road => new WaterObstaclesController { parent = road },
            "Fountains",
            "lanes/water_ball",
            (spot, size) => Effects.Splash(spot, size),
            vent => Effects.Fountain(vent, height: 2.6f)
        ),
    ];

    /// <summary>The element's name in the names of pictures and rigs.</summary>
    public string Element => Boss.Theme().ToString().ToLowerInvariant();
}
