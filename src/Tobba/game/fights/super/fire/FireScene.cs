/// <summary>Six town houses at sunset, three on either side of the square where the fire monster paces.</summary>
static class FireScene
{
    const float GroundY = -1.6f;
    const float HouseY = -0.9f;
    const float KerbY = -6.9f;

    /// <summary>The foot of the view on every screen; a taller one shows more sky.</summary>
    const float BottomY = -9.3f;

    /// <summary>Steep, so that the hero works from below the flames and clear of the monster.</summary>
    const float Aim = 62;

    const float CityScale = 1.55f;

    /// <summary>How much taller the town behind the houses stands on a square screen.</summary>
    const float NarrowBackGrowth = 1.45f;

    /// <summary>The least half-height of the view, which wide screens get; narrower ones see more sky.</summary>
    const float LeastViewSize = 9.4f;

    /// <summary>Half the width of a house, and a little air between the outer ones and the screen's edge.</summary>
    const float HouseHalfWidth = 1.95f;
    const float RowMargin = 0.3f;

    const float MonsterScale = 1.8f;

    /// <summary>From the fire monster's feet to the middle of its flame.</summary>
    const float MonsterMiddle = 2.6f;

    /// <summary>The square's own scale, on a square screen and a wide one: the monster's two-unit strides take it
    /// only so far aside that its arms stay clear of the windows of the inner houses, which close up on a square one.</summary>
    const float NarrowSquareScale = 0.28f;
    const float WideSquareScale = 0.5f;
    const float HeroScale = 1.6f;
    const float PersonScale = 1.3f;
    const float EngineScale = 1.3f;

    /// <summary>How much taller than the least the view must be before the high sky has room for anything.</summary>
    const float HighSkyRoom = 1;
    const float DrifterMargin = 3;

    const int HouseLooks = 4;
    const int HousesASide = 3;
    const int HouseOrder = 10;
    const int MonsterOrder = 20;
    const int EngineOrder = 30;

    static readonly Color Dusk = Color.Hex("#ffcfea");

    static readonly int SkyOrder = City.Clouds.Order + 2;

    /// <summary>What drifts there: where across the view (from -1 to 1), how far below its top, how big, how fast.</summary>
    static readonly (string Picture, float X, float BelowTop, float Scale, float Speed)[] HighSky =
    [
        ("start/airship", -0.3f, 3.3f, 1.3f, 0.35f),
        ("balloons/heart", 0.42f, 3.5f, 1.5f, 0.22f),
        ("balloons/stripes", 0.62f, 4.5f, 1.3f, 0.3f),
        ("balloons/star", -0.78f, 4.4f, 1.2f, 0.27f),
    ];
    static readonly Vec2 Reel = new(1.69f, 1.65f);

    /// <summary>Just under the nozzle's mouth.</summary>
    static readonly Vec3 DripsAt = new(0.05f, -0.12f, 0);

    /// <summary>Where the inner houses stand and how far apart the houses are, on a square screen and a wide one.</summary>
    /// <remarks>On a narrow screen the houses close up, no further than keeps every window in sight,
    /// so that the figures need not shrink with the screen.</remarks>
    static readonly (float Inner, float Step) NarrowRow = (6, 3.25f);
    static readonly (float Inner, float Step) WideRow = (6, 4.1f);

    static readonly Template Alarm = new(
        "FireIcon",
        icon =>
        {
            var bubble = icon.AddSprite("super/fire/alarm", order: 1, layer: Sorting.Monster).Owner;
            var machine = icon.Add(new StateMachine());
            machine.State("Show", 0.3f, Animate.Scale(bubble, "0 1.1 .9")).Then("Throb");
            machine.Cycle("Throb", 0.8f, Animate.Scale(bubble, "wave .9 .07"));
        }
    );

    /// <summary>0 on a square screen, 1 on a wide one.</summary>
    static float Wideness => Maths.InverseLerp(4 / 3f, 16 / 9f, Screen.Aspect);

    /// <summary>Enough to keep the monster busy for the whole level, so that a last-second dash cannot undo it all.</summary>
    static float[] HouseXs()
    {
        var inner = Maths.Lerp(NarrowRow.Inner, WideRow.Inner, Wideness);
        var step = Maths.Lerp(NarrowRow.Step, WideRow.Step, Wideness);
        var right = Enumerable.Range(0, HousesASide).Select(i => inner + i * step).ToArray();
        return [.. right.Reverse().Select(x => -x), .. right];
    }

    public static void Build(Scene scene)
    {
        var houseXs = HouseXs();
        var rowHalfWidth = houseXs[^1] + HouseHalfWidth + RowMargin;
        var camera = scene.AddCamera(Camera.SizeShowing(rowHalfWidth, LeastViewSize));
        camera.Owner.Position += Vec3.Up * (BottomY + camera.Size);
        var enginePlace = new Vec2(-0.7f * houseXs[^1], -6.1f);

        // Only the sky is the fire monster's own: painted flames would hide the ones to put out.
        // A taller screen sees more sky, and the town behind grows up into it.
        var backScale = CityScale * Maths.Lerp(NarrowBackGrowth, 1, Wideness);
        scene.AddSkyline(CityTheme.Fire, GroundY, backScale, City.Sky, City.Clouds);
        var back = scene.AddSkyline(CityTheme.Plain, GroundY, backScale, City.Far, City.Middle);
        var front = scene.AddSkyline(CityTheme.Plain, GroundY, CityScale, City.Road, City.Pavement);
        foreach (var strip in back.Concat(front))
            strip.Tint = Dusk;
        scene.AddSkyline(CityTheme.Plain, groundY: -4.8f, CityScale, City.LaneLine)[0].Tint = Dusk;
        scene.AddSkyline(CityTheme.Plain, KerbY, CityScale, City.Verge);
        scene.AddSkyline(CityTheme.Plain, BottomY, CityScale, City.Front);
        scene.AddAir(camera, CityTheme.Plain, groundY: 4);
        AddHighSky(scene, camera);
        scene.AddSprite("super/fire/engine", enginePlace, order: EngineOrder, scale: EngineScale).FlipX = true;

        var (hose, jet, trigger) = scene.AddHose(
            FireHose_fire.posCenter,
            enginePlace + Reel,
            Tags.Water,
            Aim,
            HeroScale
        );
        trigger.Enabled = true;
        hose.Add(new FireHose_fire { WaterParticle = jet });

        List<HouseController_Fire> houses = [.. houseXs.Select((x, index) => AddHouse(scene, index, x))];
        AddAiming(hose, houses, AddMonster(scene, houses));
        scene
            .Add("Fight")
            .Add(
                new FightSuper_Fire_Controller
                {
                    UIManager = scene.AddRescueFrame(),
                    housesControllers = houses,
                    handPrefab = HintTemplates.Hand,
                }
            );
    }

    /// <summary>
    /// Puts the nozzle and its bearer on a pose of their own, which turns to the fires between sprays, and leaves the jet,
    /// with its reach, on the hose itself.
    /// </summary>
    static void AddAiming(SceneObject hose, List<HouseController_Fire> houses, SceneObject monster)
    {
        var pose = hose.AddChild("Pose");
        var nozzle = hose.FindChild("Nozzle")!;
        var hand = hose.FindChild("Hand")!;
        nozzle.FindChild("Jet")!.SetParent(hose);
        nozzle.SetParent(pose);
        hand.SetParent(pose);
        var drips = Effects.Drips(nozzle.AddChild("Drips", at: DripsAt), size: HeroScale / 1.15f).OnDemand();
        hose.Add(
            new HoseAim
            {
                pose = pose,
                restingAim = Aim,
                bearer = hand.Get<HoseBearer>(),
                drips = drips,
                windows = [.. houses.SelectMany(house => house.allWindowsAndRoof)],
                monster = monster,
                monsterMiddle = MonsterMiddle,
            }
        );
    }

    /// <summary>A taller screen sees far above the roofs; an airship and some balloons drift across that sky.</summary>
    static void AddHighSky(Scene scene, Camera camera)
    {
        var top = camera.Owner.Position.Y + camera.Size;
        if (camera.Size - LeastViewSize < HighSkyRoom)
            return;

        var span = 2 * camera.HalfWidth + 2 * DrifterMargin;
        foreach (var (picture, x, belowTop, scale, speed) in HighSky)
        {
            Drifter.Add(
                scene,
                "Drifter",
                at: new(x * camera.HalfWidth, top - belowTop),
                picture: picture,
                order: SkyOrder,
                scale: scale,
                speed: speed,
                span: span
            );
        }
    }

    static SceneObject AddMonster(Scene scene, List<HouseController_Fire> houses)
    {
        var squareScale = Maths.Lerp(NarrowSquareScale, WideSquareScale, Wideness);
        var square = scene.Add("Square", at: new(0, GroundY - 0.6f), scale: squareScale);
        var monster = square.AddChild("Monster");
        var stream = scene.Add("FireStream");
        monster.Add(
            new MeteorBossSuperFight
            {
                animator = monster.AddMonster(Bosses.FireMonster, MonsterScale / squareScale, MonsterOrder),
                houses = houses,
                mouth = monster.AddChild("Hands", at: new Vec2(1.7f, 2.1f) / squareScale),
                fireStreamObject = stream,
                pointer = scene.Add("Pointer"),
                fire = Effects
                    .FireJet(stream, length: 11.5f, size: 1.2f)
                    .Sorted(MonsterOrder + 1, Sorting.Default)
                    .OnDemand()
                    .ForEach(tongue => tongue.HitLayers = LayerMask.Of(Layers.Obsticle)),
            }
        );
        return monster;
    }

    static HouseController_Fire AddHouse(Scene scene, int index, float x)
    {
        var root = scene.Add("House", at: new(x, HouseY), layer: Layers.Obsticle);

        // The stream ends here, in the middle of the front, so that it is seen to arrive.
        root.Add(new BoxCollider(width: 0.2f, height: 4) { IsTrigger = true });

        var doorSide = index % 2 == 0 ? 1 : -1;
        Vec2[] windows = [new(-0.82f * doorSide, 0), new(-0.82f, 1.56f), new(0.82f, 1.56f), new(0, 3.15f)];
        var house = root.Add(
            new HouseController_Fire
            {
                index = index,
                spriteRender = root.AddSprite($"super/town/house_{index % HouseLooks + 1}", order: HouseOrder),
                allWindowsAndRoof = [.. windows.Select(at => AddWindow(root, index, at))],
                fireIconPrefab = Alarm,
            }
        );

        // Each stands at its own door; those who run to one house step in behind it one after another.
        var person = root.AddChild("Person", at: new(0.8f * doorSide, -1.15f));
        var figure = person.AddTownsperson(look: index, HouseOrder + 2, PersonScale);
        house.AddPers(person.Add(new Pers_fightSuper_fire { animation = figure }));
        return house;
    }

    static Window_fire_fight_controller AddWindow(SceneObject house, int index, Vec2 at)
    {
        var window = house.AddChild("Window", at);
        window.Add(new CircleCollider(0.55f) { IsTrigger = true });
        // In front of the monster, so that a reaching arm never hides a fire to put out.
        var fire = Effects
            .Fire(window.AddChild("Fire", at: new(0, -0.45f)), 1.05f)
            .Sorted(MonsterOrder + 2, Sorting.Default);
        return window.Add(new Window_fire_fight_controller { index = index, fire = fire.OnDemand() });
    }
}
