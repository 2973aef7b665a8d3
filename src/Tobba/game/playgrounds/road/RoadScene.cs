using static PoolManager;
using static RunnerParts;

/// <summary>The road runner's scene. Only the current pair's vehicle is built, so that any pair may arrive.</summary>
sealed class RoadScene : IContentModule
{
    /// <summary>From the middle of a lane down to where wheels touch it.</summary>
    const float Tyres = -0.55f;
    const int FlatOrder = -50;
    const float LaneWidth = 1.45f;
    const float RoadTop = 0.7f;
    const float CityScale = 0.86f;

    /// <summary>
    /// The hero's vehicle, with its rider, stands not much more than a lane and a half tall, so that a car passing in
    /// the next lane is seen beside it rather than heaped on it.
    /// </summary>
    const float VehicleScale = 1;

    /// <summary>
    /// Where the street furniture stands on the near pavement, down from its kerb: low enough that even the bus stop's
    /// sign stays below the road, clear of the lane where pick-ups and the hero run.
    /// </summary>
    const float NearKerbDepth = -0.75f;

    static readonly float[] Lanes = [0.2f, -1.25f, -2.7f, -4.15f];

    static PoolPart[] Parts =>
        [
            Arrow,
            PickUp("Fuel", "runners/fuel"),
            PickUp("Meat", "runners/meat"),
            Flat("Hole", Tags.Hole, "runners/hole", () => new StaticObstacleController()),
            Flat("Water", Tags.Water, "runners/puddle", () => new WaterController()),
            Car("Car", "runners/car_red", "cast/town-rabbit"),
            Car("Car1", "runners/car_taxi", "cast/town-cat"),
            Car("Car2", "runners/car_van", "cast/town-pig"),
            Car("Car3", "runners/car_pickup", "cast/town-sheep"),
            Obstacle("Wheel", Tags.Wheel, size: new(1.1f, 0.7f), DressWheel),
            Explosion,
            Effect("ExplosionText", BuildBang),
            Effect("WaterSplash", root => Effects.Splash(root, size: 1.6f)),
        ];

    public void Register() => Catalog.AddScene(nameof(Scenes.PlaygroundRoad), Build);

    /// <summary>The four-lane street, on which the flying cut scene is played too.</summary>
    /// <param name="cheering">Whether the townspeople have come out to cheer, rather than going about their day.</param>
    public static RunnerStage AddStage(Scene scene, bool showsHint = true, bool cheering = false)
    {
        var stage = new RunnerStage(
            scene,
            groundY: RoadTop + City.PavementDepth * CityScale,
            CityScale,
            laneLines: [Below(1), Below(2), Below(3)],
            showsHint
        );
        City.AddLane(stage.Carrier, RunnerStage.Theme, Below(1.5f), LaneWidth);
        City.AddLane(stage.Carrier, RunnerStage.Theme, Below(3.5f), LaneWidth);
        stage.AddStrip("runners/road_marks", RoadTop, pace: 1, City.Lane.Order + 1);
        stage.AddStrip("runners/crossing", RoadTop, pace: 1, City.LaneLine.Order - 1);

        // A street that has come out to cheer has drawn on its road in chalk.
        if (cheering)
            stage.AddStrip("runners/street_party", RoadTop, pace: 1, City.Lane.Order + 2);
        stage.AddStrip(City.Verge, Below(Lanes.Length));
        stage.AddStrip("runners/kerb_props", Below(Lanes.Length) + NearKerbDepth, pace: 1, City.Front.Order - 1);
        stage.AddSpeedLines(top: Below(0.3f), bottom: Below(Lanes.Length - 0.2f), City.LaneLine.Order + 1);
        stage.AddStrip(City.Front, -RunnerStage.CameraSize);
        Kerbside.Add(stage, RoadTop, cheering);
        StreetTraffic.Add(stage, RoadTop, stage.HeroX);
        stage.AddDrifter("start/airship", at: new(4, 4.9f), scale: 0.42f, speed: 0.35f, City.Clouds.Order + 2);
        return stage;

        static float Below(float lanes) => RoadTop - lanes * LaneWidth;
    }

    static void Build(Scene scene)
    {
        var pair = C_Game_Controller.Instance.CurrentPair;
        var stage = AddStage(scene);
        scene.AddPool(Parts);

        var hero = stage.AddHero(pair.Key, y: Lanes[1], lowest: Lanes[^1], highest: Lanes[0], Outline(new(3.2f, 0.7f)));
        var rider = AddVehicle(hero, pair);
        var road = scene
            .Add("Road")
            .Add(
                new RoadController
                {
                    hud = new(scene),
                    box_poses = stage.AddLanes(Lanes),
                    parent = stage.Carrier,
                    bossParent = stage.Carrier,
                    Heroes = [hero],
                    heroesImage = new() { [pair.Key] = Emblems.Of(pair.Hero) },
                    indicators = ["runners/fuel", "runners/meat"],
                    Bosses = stage.AddBosses(rider, out var trash),
                    Trash = trash,
                }
            );
        road.hud.continue_button.Clicked += road.GoToBoss;
    }

    static Rider AddVehicle(SceneObject hero, HeroPair pair) =>
        pair switch
        {
            { Hero: Heroes.TobbaBetman } => AddVehicle<BatmobileController>(hero, "runners/moon-car"),
            { Hero: Heroes.TobbaHulk, Costume: StateQuillAndDorrin.DorrinHalk } => AddVehicle<HulkMobileController>(
                hero,
                "runners/circus-truck"
            ),
            { Hero: Heroes.TobbaHulk } => AddVehicle<HulkController>(hero, "runners/circus-truck"),
            _ => AddVehicle<CapmobileController>(hero, "runners/sunflower-car"),
        };

    static Rider AddVehicle<T>(SceneObject hero, string rig)
        where T : ARoadVehicle, new()
    {
        var rider = Rider.AddVehicle(hero, rig, at: new(0, Tyres), scale: VehicleScale);
        var shadow = rider.vehicle.Owner.AddSprite("runners/shadow", order: -2).Owner;
        ARidingHero.AddTo<T>(hero, rider, shadow);
        return rider;
    }

    static PoolPart Flat(string name, string tag, Picture picture, Func<AObsticle> behaviour) =>
        Obstacle(
            name,
            tag,
            size: new(2.1f, 0.7f),
            root =>
            {
                root.AddSprite(picture, at: new(0, -0.35f), order: FlatOrder, scale: 1.3f);
                return behaviour();
            }
        );

    static PoolPart Car(string name, Picture body, string driver) =>
        Obstacle(
            name,
            Tags.Buckler,
            size: new(2.7f, 0.7f),
            root =>
            {
                Traffic.AddCar(root, body, driver, at: new(0, Tyres));
                return new BucklerController();
            }
        );

    static AObsticle DressWheel(SceneObject root)
    {
        root.AddSprite("runners/shadow", at: new(0, Tyres)).Owner.LocalScale = new(0.35f, 0.7f, 1);
        var wheel = root.AddSprite("runners/wheel").Owner;
        root.Add(new StateMachine())
            .Cycle("Bounce", 0.6f, Animate.Turn(wheel, "line 0 360"), Animate.Y(wheel, "0.05 0.3 0.05"));
        return new BucklerController();
    }

    static void BuildBang(SceneObject root)
    {
        var bang = root.AddSprite("runners/bang", at: new(0, 0.6f), layer: Sorting.Foreground).Owner;
        Effects.Stars(root, size: 1.3f);
        root.Add(new StateMachine()).State("Pop", 0.6f, Animate.Scale(bang, "0:0 .2:1.3 .35:1.1 .75:1.15 1:0"));
    }
}
