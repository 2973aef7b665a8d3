using static PoolManager;

/// <summary>Three cottages on a hillside above a bay, with the water monster standing in the sea.</summary>
static class WaterScene
{
    const float Horizon = -1.6f;
    const float HighWater = -0.9f;
    const float FloodDepth = 12;
    const float RoofHeight = 3.25f;

    /// <summary>On a square screen and a wide one: as tall as half the monster, which a square one draws smaller.</summary>
    const float NarrowRaftScale = 1.85f;
    const float WideRaftScale = 1.7f;

    /// <summary>
    /// Off the lowest cottage, so that its people stay in sight, and just in front of the monster; on a square screen,
    /// where the hero stands bigger, a little nearer to the monster. A wide screen shows less sea below the raft, so
    /// there it rides higher on the swell, and its bottom bobs clear of the screen's edge.
    /// </summary>
    static readonly Vec2 NarrowRaftPlace = new(4.7f, 0.1f);
    static readonly Vec2 WideRaftPlace = new(4.5f, 1);

    const float MonsterDraught = 0.9f;

    /// <summary>
    /// Where the monster calls the large cloud from: out on the far water beyond the hero's raft, and smaller there,
    /// so that the hero in front hides neither its face nor the cloud it calls, in a dry bay or a flooded one. A square
    /// screen has less room beside the raft, so there it stands smaller and a little nearer.
    /// </summary>
    static readonly Vec2 NarrowCallingPlace = new(10.3f, -2.6f);
    static readonly Vec2 WideCallingPlace = new(10.4f, -2.6f);
    const float NarrowCallingSize = 0.5f;
    const float WideCallingSize = 0.6f;

    const int SwellOrder = -20;
    const int HillOrder = -10;
    const int MonsterOrder = 0;
    const int HouseOrder = 10;
    const int FloodOrder = 30;

    static readonly Color WispColour = Color.Hex("#b9b8ea");

    /// <summary>
    /// From the shore upwards. The times let an untouched flood take all three, each after the swimmers from
    /// the one before have arrived. No two people share a place, since all six end up on one roof. On the highest
    /// cottage, at the frame's left edge, they stand a little in from its gable, so that the one on the left stays
    /// in sight on a square screen as the house rocks afloat.
    /// </summary>
    static readonly (Vec2 At, int TimeToDown, float[] Places)[] Chain =
    [
        (new(-1, -3.2f), 16, [-0.3f, 1.5f]),
        (new(-5.6f, -2.2f), 21, [-0.9f, 0.9f]),
        (new(-10.2f, -1.2f), 25, [-1.2f, 0.6f]),
    ];

    public static void Build(Scene scene)
    {
        scene.AddWideCamera(y: 0.6f);
        scene.AddSkyline(CityTheme.Water, Horizon, 1.1f, City.Sky, City.Far, City.Middle);
        scene.Add("Bay", at: new(0, Horizon)).AddBand("super/stone/sea_far", SwellOrder - 1, drift: 0.15f);
        scene
            .Add("Swell")
            .Add(new WaterBackgroundController())
            .Owner.AddBand("super/water/swell", SwellOrder, drift: 0.3f);
        scene.AddSprite("super/water/hill", order: HillOrder);
        scene.Add(CloudSmallController.PathBend, at: new(2.5f, 4.8f));
        AddCloudGoal(scene);

        var flood = AddFlood(scene);
        HouseController_Water? refuge = null;
        for (var level = Chain.Length - 1; level >= 0; level--)
            refuge = AddHouse(scene, level, refuge);

        var lair = scene.Add("Monster", at: new(8.8f, -4.2f));
        lair.Add(new Wading(flood, MonsterDraught));
        var stance = lair.AddChild("Stance");
        var monster = stance.AddMonster(Bosses.WaterMonster, 1.8f, MonsterOrder);
        monster.Owner.Face(right: false);
        stance.Add(
            new BayStance(flood, MonsterDraught)
            {
                figure = monster.Owner,
                farPlace = Vec2.Lerp(NarrowCallingPlace, WideCallingPlace, Wideness),
                farSize = Maths.Lerp(NarrowCallingSize, WideCallingSize, Wideness),
            }
        );
        var splash = Effects.Splash(monster.Owner.AddChild("Splash", at: new(0, 0.6f)), 2).OnDemand();

        scene
            .Add("Fight")
            .Add(
                new FightSuper_Water_Controller
                {
                    UIManager = scene.AddRescueFrame([
                        .. CloudSmallController.cloudsSmall.Select(SmallCloud),
                        new(CloudLargeController.Key, 1, BuildLargeCloud),
                    ]),
                    animatorBoss = monster,
                    diveSplash = splash,
                    start_pos = scene.Add("start_pos", at: new(7, 2.8f)),
                    startHeroPos = AddHeroRaft(flood),
                    HeroesPrefabs = RescueHeroes.Gunners,
                    waterParticleLevel0 = AddSpray(flood, x: 1.1f),
                    waterParticleLevel1 = AddSpray(flood, x: -3.3f),
                    waterParticleLevel2 = AddSpray(flood, x: -7.9f),
                }
            );
    }

    /// <summary>
    /// A cloud flies to where the goal is at its throw, so a goal that sweeps the sky deals them out over the town.
    /// It keeps clear of the pause button, and out of step with every thrower.
    /// </summary>
    static void AddCloudGoal(Scene scene)
    {
        var goal = scene.Add(CloudSmallController.PathEnd, at: new(0, 3.6f));
        goal.Add(new StateMachine()).Cycle("Sweep", 3.2f, Animate.X(goal, "line -7.5 3.5"));
    }

    /// <summary>The hero's raft, on the flood between the shore and the monster, big enough to lead the scene.</summary>
    static SceneObject AddHeroRaft(SceneObject flood)
    {
        var place = flood.AddRaft(at: Vec2.Lerp(NarrowRaftPlace, WideRaftPlace, Wideness));
        place.Parent!.Parent!.LocalScale = Vec3.All(Maths.Lerp(NarrowRaftScale, WideRaftScale, Wideness));
        return place;
    }

    /// <summary>From a square screen, at 0, to a wide one, at 1 and beyond.</summary>
    static float Wideness => Maths.InverseLerp(4 / 3f, 16 / 9f, Screen.Aspect);

    static SceneObject AddFlood(Scene scene)
    {
        var flood = scene.Add("Flood", at: new(0, -6), tag: Tags.Water);
        flood.Add(new BoxCollider(width: 40, FloodDepth) { Offset = new(0, -FloodDepth / 2) });
        flood.Add(new WaterDambController { maxPosWat = HighWater });
        flood.AddChild("Waves").Bobbing(0.08f, 2.6f).AddBand("super/water/flood", FloodOrder, drift: 0.6f);
        return flood;
    }

    static ParticleEmitter AddSpray(SceneObject flood, float x) =>
        Effects
            .Fountain(flood.AddChild("Spray", at: new(x, 0)), height: 1.1f, size: 0.9f, Palette.Sky)
            .Sorted(FloodOrder - 1, Sorting.Default)
            .OnDemand();

    static HouseController_Water AddHouse(Scene scene, int level, HouseController_Water? refuge)
    {
        var (at, timeToDown, places) = Chain[level];
        var root = scene.Add("House", at);
        root.Add(new BoxCollider(width: 3, height: 2.4f) { Offset = new(0, 0.2f) });

        var deck = root.AddChild("Deck");
        var machine = root.Add(new StateMachine());
        machine.State("Down");
        machine.Cycle("Up", 2.4f, Animate.Turn(deck, "wave 0 5"), Animate.Y(deck, "wave 0 .1 2"));

        var picture = $"super/town/cottage_{level + 1}";
        var house = root.Add(
            new HouseController_Water
            {
                indexLevel = level,
                spriteRender = deck.AddSprite(picture, order: HouseOrder),
                sunkPicture = $"{picture}_sunk",
                animator = machine,
                newHouse = refuge,
                timeToDown = timeToDown,
            }
        );

        foreach (var (i, x) in places.Index())
        {
            var person = deck.AddChild("Person", at: new(x, -1.55f));
            house.AddPers(
                person.Add(
                    new Pers_fightSuper_water
                    {
                        animation = person.AddTownsperson(level * places.Length + i, HouseOrder + 1, scale: 0.85f),
                        posOnNewHouse = person.LocalPosition,
                        roofHeight = RoofHeight,
                    }
                )
            );
        }

        return house;
    }

    static PoolPart SmallCloud(string key, int kind) =>
        new(
            key,
            10,
            root =>
            {
                root.Add(new CircleCollider(1.6f) { QueryOnly = true });
                var (rain, wisps) = Dress(root, $"super/water/cloud_{kind + 1}", lift: 0, width: 2, order: 2);
                root.Add(
                    new CloudSmallController
                    {
                        rain = rain,
                        cloud = wisps,
                        handPrefab = RescueSet.TapHand,
                    }
                );
            }
        );

    static void BuildLargeCloud(SceneObject root)
    {
        const float Lift = 2.2f;
        root.Add(new BoxCollider(width: 5.8f, height: 3.6f) { Offset = new(0, Lift), QueryOnly = true });
        var (rain, wisps) = Dress(root, "super/water/cloud_large", Lift, width: 4.4f, order: 1);
        root.Add(new CloudLargeController { rain = rain, cloud = wisps });
    }

    /// <summary>Gives a cloud a body that puffs up and breathes, its rain and its wisps.</summary>
    static (ParticleEmitter Rain, ParticleEmitter Wisps) Dress(
        SceneObject root,
        Picture picture,
        float lift,
        float width,
        int order
    )
    {
        var body = root.AddSprite(picture, at: new(0, lift), order, Sorting.Monster).Owner;
        var machine = body.Add(new StateMachine());
        machine.State("Puff", 0.35f, Animate.Scale(body, "0.2 1.1 1")).Then("Breathe");
        machine.Cycle("Breathe", 1.4f, Animate.Scale(body, "wave 1 .04"), Animate.Turn(body, "wave 0 3"));

        var rain = Effects.Rain(
            root.AddChild("Rain", at: new(0, lift - 0.5f)),
            width,
            height: 7 + lift,
            Palette.CrystalShade
        );
        var wisps = Effects.SmokeColumn(root.AddChild("Wisps", at: new(0, lift - 0.3f)), 0.75f, WispColour);
        (wisps.Area, wisps.Lifetime) = (new(1.4f * width, 0), 0.8f);
        wisps.Sorted(0, Sorting.Monster);
        return (rain.Sorted(FloodOrder - 1, Sorting.Default).OnDemand(), wisps);
    }
}
