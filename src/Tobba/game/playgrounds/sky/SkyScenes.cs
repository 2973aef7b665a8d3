using static PoolManager;
using static RunnerParts;

/// <summary>The sky runner and the cut scene that follows it.</summary>
sealed class SkyScenes : IContentModule
{
    /// <summary>From a flyer's object down to its keel.</summary>
    const float Keel = -0.85f;

    // In the cut scene the hero lands on the boss's row, and the flyer a little behind it.
    const float LandingY = -2.6f;
    const float ParkingY = -2;

    /// <summary>How far the flyers' rigs come down when they land.</summary>
    const float HoverHeight = 1.1f;
    const float FlyerScale = 1.1f;

    /// <summary>In the cut scene the flyer has the road to itself, and comes in larger.</summary>
    const float LandedFlyerScale = 1.65f;

    /// <summary>How far beyond the left edge the flyer comes from, as the cut scene opens.</summary>
    const float EntryOutset = 5;
    const float CloudVolume = 0.4f;
    const float FlockSpeed = 1.8f;

    static readonly float[] Lanes = [2.9f, 0.75f, -1.4f, -3.55f];

    /// <summary>
    /// The camera looks this much higher than the lanes' middle, so that a flyer in the top lane passes under the fuel
    /// gauge and the route rather than behind them, and one that sinks in the lowest as its battery runs out still
    /// shows its keel.
    /// </summary>
    const float ViewLift = 0.6f;

    static PoolPart[] Parts =>
        [
            Arrow,
            PickUp("Crystal", "ui/crystal", scale: 1.1f),
            PickUp("Battary", "runners/battery"),
            Obstacle("Fluffy", Tags.Balloon, size: new(2.2f, 1.1f), DressCloud),
            Obstacle("Crow", Tags.Crow, size: new(1.7f, 0.9f), DressCrow),
            Obstacle("Eagle", Tags.Hole, size: new(2.1f, 1), DressEagle),
            Obstacle("Plane", Tags.Plane, size: new(2.8f, 1.1f), DressPlane),
            Explosion,
        ];

    static C_Game_Controller Game => C_Game_Controller.Instance;

    public void Register()
    {
        Catalog.AddScene(nameof(Scenes.PlaygroundSky), BuildRun);
        Catalog.AddScene(nameof(Scenes.RoadMylt), BuildCutScene);
    }

    static void BuildRun(Scene scene)
    {
        var stage = new RunnerStage(scene, groundY: -6.3f, cityScale: 0.68f, laneLines: [], lift: ViewLift);
        stage.AddStrip("runners/balloons", y: 0.8f, pace: 0.12f, City.Far.Order - 1);
        stage.AddStrip("runners/cloud_bank", y: 0, pace: 0.25f, City.Far.Order - 2);
        stage.AddStrip("runners/cloud_bank", y: 2.7f, pace: 0.4f, City.Far.Order - 3);
        stage.AddStrip("runners/wind", y: 0.5f, pace: 1.5f, City.LaneLine.Order);
        stage.AddDrifter("start/airship", at: new(3, 1.6f), scale: 0.55f, speed: 0.6f, City.Far.Order - 1);
        AddFlock(scene, stage);
        scene.AddPool(Parts);

        var name = Game.currentHero.ToString();
        var hero = stage.AddHero(name, y: Lanes[1], lowest: Lanes[^1], highest: Lanes[0], Outline(new(3.2f, 1.3f)));
        AddFlyer(hero, FlyerScale).shadow.SetActive(false);

        var sky = scene
            .Add("Sky")
            .Add(
                new SkyController
                {
                    hud = new(scene),
                    box_poses = stage.AddLanes(Lanes),
                    parent = stage.Carrier,
                    Heroes = [hero],
                    heroesImage = new() { [name] = Emblems.Of(Game.currentHero) },
                    indicators = ["ui/crystal", "runners/battery"],
                }
            );
        sky.hud.continue_button.Clicked += sky.GoToBoss;
    }

    static void BuildCutScene(Scene scene)
    {
        var stage = RoadScene.AddStage(scene, showsHint: false, cheering: true);
        var hero = stage.AddHero(
            Game.CurrentPair.Key,
            y: 0,
            lowest: -RunnerStage.CameraSize,
            highest: 0,
            Outline(Vec2.One)
        );
        var flyer = AddFlyer(hero, LandedFlyerScale);

        // Each flyer drops its hero from a height of its own, so its object goes wherever that comes out right.
        hero.Position = new(stage.HeroX, LandingY - flyer.JumpPosition.Y);
        flyer.skeletonAnimator.Owner.Position = new(stage.HeroX, ParkingY + HoverHeight);
        flyer.shadow.Position = new(stage.HeroX, ParkingY);
        hero.Add(
            new Glide
            {
                flyer = flyer,
                shadow = flyer.shadow,
                entry = stage.HeroX + stage.Right + EntryOutset,
                halfWidth = stage.Right,
            }
        );

        var button = scene.AddCanvas("Hud").AddContinueButton();
        var cutScene = scene
            .Add("CutScene")
            .Add(
                new C_RoadMyltController
                {
                    Heroes = [hero],
                    Bosses = stage.AddBosses(hero.GetInChildren<Rider>(includeInactive: true)!, out var trash),
                    Trash = trash,
                    bossParent = stage.Carrier,
                    continue_button = button.Owner,
                }
            );
        button.Clicked += cutScene.LoadNextLevel;
    }

    /// <summary>Small birds far off, in no hurry, between the hero's lanes and the houses.</summary>
    static void AddFlock(Scene scene, RunnerStage stage)
    {
        var flock = new ParticleEmitter
        {
            Pictures = [Picture.Load("effects/bird")],
            Looping = true,
            Rate = 0.9f,
            Lifetime = 2 * stage.Right / FlockSpeed,
            Area = new(0.5f, 5),
            Direction = 178,
            Cone = 6,
            Speed = FlockSpeed,
            Size = 0.5f,
            Flutter = 1.2f,
        };
        scene.Add("Flock", at: new(stage.Right + 1, 1.5f)).Add(flock).Sorted(City.Far.Order - 1, Sorting.Default);
    }

    static AFlyer AddFlyer(SceneObject hero, float scale)
    {
        return Game.currentHero switch
        {
            Heroes.IronTobba => Add<IronPlaneController>(IronPlaneController.Rig),
            Heroes.SpiderTobba => Add<SpiderPlaneController>(SpiderPlaneController.Rig),
            _ => Add<SuperManPlaneController>(SuperManPlaneController.Rig),
        };

        T Add<T>(string rig)
            where T : AFlyer, new() =>
            ARidingHero.AddTo<T>(
                hero,
                Rider.AddVehicle(hero, rig, at: new(0, Keel * scale / FlyerScale), scale),
                hero.AddSprite("runners/shadow", order: -1).Owner
            );
    }

    static AObsticle DressCloud(SceneObject root)
    {
        var cloud = root.AddSprite("runners/thundercloud", order: 1).Owner;
        var machine = root.Add(new StateMachine());
        machine.Cycle("Grumble", 0.7f, Animate.ScaleX(cloud, "1 1.08 1"), Animate.ScaleY(cloud, "1.06 0.96 1.06"));
        machine.State("Bump", 0.4f, Animate.Scale(cloud, "1 0.7 1.15 1")).Then("Grumble");
        var rumble = root.Add(
            new AudioSource
            {
                Clip = AudioControllerBase.GetSound("CloudGrumble"),
                Loop = true,
                Volume = CloudVolume,
            }
        );
        return new FluffyController { animCloud = machine, mainSource = rumble };
    }

    static AObsticle DressCrow(SceneObject root)
    {
        var crow = AddBird(root, "runners/crow", scale: 1.1f);
        var machine = root.Add(new StateMachine());
        machine.Cycle("Fly", 1, Animate.Clip(crow, "fly"));
        machine.State(
            "Bump",
            1,
            Animate.Clip(crow, "dizzy"),
            Animate.Turn(crow.Owner, "line 0 -720"),
            Animate.Y(crow.Owner, "0 1.6 0.4")
        );
        return new CrowController { animBird = machine };
    }

    static AObsticle DressEagle(SceneObject root)
    {
        AddBird(root, "runners/eagle", scale: 1.3f);
        return new EagleController();
    }

    static AObsticle DressPlane(SceneObject root)
    {
        var plane = root.AddSprite("runners/plane", order: 1, scale: 1.25f).Owner;
        root.Add(new StateMachine()).Cycle("Rock", 0.9f, Animate.Turn(plane, "-4 4 -4"));
        return new PlaneController();
    }

    static Skeleton AddBird(SceneObject root, string rig, float scale)
    {
        var bird = root.AddSkeleton(rig, "fly", order: 1, scale: scale);
        bird.FlipX = true;
        return bird;
    }
}
