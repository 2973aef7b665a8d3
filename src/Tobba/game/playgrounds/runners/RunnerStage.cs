/// <summary>The moving scenery of a runner, with the keeper of its speed and the pause.</summary>
sealed class RunnerStage
{
    /// <summary>The clips of an old boss on the road, played on his own figure.</summary>
    public const string BossRig = "runners/boss";

    public const float CameraSize = 6;

    const float HeroInset = 3.4f;
    const float SpawnOutset = 2;
    const float Wind = 2;
    const int Streaks = 12;
    const float StreakRate = 6;

    /// <summary>How far the road rolls, at most, between a finale's boss being shown and the world's stop.</summary>
    const float BossRollIn = 13;
    const float BossInset = 3.6f;
    const float FarthestBossX = 5.5f;
    const float BossY = -2.3f;
    const int BossOrder = -45;

    readonly Scene scene;
    readonly ParalaxBackground street;

    /// <param name="lift">How far above the middle of the world the camera looks, so that what flies highest stays under the bars.</param>
    public RunnerStage(
        Scene scene,
        float groundY,
        float cityScale,
        float[] laneLines,
        bool showsHint = true,
        float lift = 0
    )
    {
        this.scene = scene;
        var camera = scene.AddCamera(CameraSize, at: new(0, lift));
        Right = camera.HalfWidth;
        street = scene.AddStreet(camera, Theme, groundY, PlaygroundController.normalSpeedForRoad, cityScale, laneLines);
        scene.AddAir(camera, Theme, groundY, Wind);
        Carrier = AddPlane("Carrier", y: 0, pace: 1);
        scene.Layers.Ignore(Layers.Obsticle, Layers.Obsticle);

        // Where nobody steers, the hint is played out of sight.
        var hintX = showsHint ? HeroX + 3.4f : -2 * Right;
        scene
            .Add("Playground")
            .Add(
                new PlaygroundController
                {
                    ParalaxBack = street,
                    handPoses =
                    [
                        scene.Add("HintStart", at: new(hintX, 0.6f)),
                        scene.Add("HintEnd", at: new(hintX, -3.6f)),
                    ],
                }
            );
        scene.AddPause();
    }

    /// <summary>Moves with the road.</summary>
    public SceneObject Carrier { get; }

    public float HeroX => HeroInset - Right;

    public static CityTheme Theme => Game.currentBoss.Theme();

    static C_Game_Controller Game => C_Game_Controller.Instance;

    /// <summary>From the middle of the view to its right edge.</summary>
    public float Right { get; }

    public void AddStrip(Picture picture, float y, float pace, int order) =>
        AddPlane(picture.Name, y, pace).Add(new CityStrip(picture, order));

    /// <summary>Adds an airship or the like, which drifts slowly across the top of the view, rocking as it goes.</summary>
    public void AddDrifter(Picture picture, Vec2 at, float scale, float speed, int order)
    {
        var span = 2 * Right + 4 * scale * CameraSize;
        Drifter.Add(scene, picture.Name, at, picture, order: order, scale: scale, speed: speed, span: span);
    }

    /// <summary>Adds streaks of wind that blow past low over the road, as thick as the road is fast.</summary>
    public void AddSpeedLines(float top, float bottom, int order)
    {
        var wind = scene.Add("SpeedLines");
        var streaks = Enumerable
            .Range(0, Streaks)
            .Select(_ => wind.AddChild("Streak").AddSprite("effects/streak", order: order))
            .ToArray();
        wind.Add(
            new SpeedLines
            {
                streaks = streaks,
                street = street,
                rate = StreakRate,
                reach = Right + SpawnOutset,
                top = top,
                bottom = bottom,
            }
        );
    }

    /// <summary>Adds a plane for scenery of one's own, which passes at so many times the road's speed.</summary>
    public SceneObject AddScenery(string name, float pace, float y = 0) => AddPlane(name, y, pace);

    public void AddStrip(CityLayer layer, float y) => AddStrip(layer.PictureIn(Theme), y, layer.Pace, layer.Order);

    public SceneObject[] AddLanes(float[] heights) =>
        [.. heights.Select(y => scene.Add("Lane", at: new(Right + SpawnOutset, y)))];

    /// <summary>Adds a hidden hero's object, which can slide up and down between two heights.</summary>
    public SceneObject AddHero(string name, float y, float lowest, float highest, Collider shape)
    {
        var hero = scene.Add(name, at: new(HeroX, y), layer: Layers.Personage, active: false);
        hero.Add(shape);
        hero.Add(
            new Body
            {
                GravityScale = 0,
                IsPushable = false,
                Limits = Rect.Between(new(-Right, lowest), new(Right, highest)),
            }
        );
        return hero;
    }

    /// <summary>Adds the current boss, hidden and so far off to the right that the finale's scroll brings it to its place.</summary>
    public SceneObject[] AddBosses(Rider hero, out SceneObject trash)
    {
        var x = MathF.Min(Right - BossInset, FarthestBossX) + BossRollIn;
        trash = scene.Add("Trash", at: new(x - 2.4f, BossY - 1.7f), active: false);
        trash.AddSprite("runners/trash", order: BossOrder + 1);
        if (Game.currentBoss == Bosses.None)
            return [];

        var boss = scene.Add(Game.currentBoss.ToString(), at: new(x, BossY), active: false);
        var figure = boss.AddSkeleton(
            BossRig,
            "idle",
            order: BossOrder,
            scale: 1.25f,
            drawing: Cast.Rig(Game.currentBoss)
        );
        boss.Add(ABossRoadController.For(Game.currentBoss, figure));
        boss.LocalEuler = ABossRoadController.FacingHero;
        scene.Add("Volley").Add(new Volley { attackers = [hero.figure, hero.dubler!], boss = figure });
        return [boss];
    }

    SceneObject AddPlane(string name, float y, float pace)
    {
        var plane = scene.Add(name, at: new(0, y));
        // The scroller measures its planes against the last one, which must stay the road.
        street.Paralaxers.Insert(
            0,
            plane.Add(
                new ParalaxPlan
                {
                    BackgroundGroup = plane,
                    secondPlanParalax = pace,
                    Offset = new(0, y),
                    backChangeInteval = 0,
                }
            )
        );
        return plane;
    }
}
