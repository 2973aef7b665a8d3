using static PoolManager;

/// <summary>A winter street that scrolls past the marching ice monster.</summary>
static class IceScene
{
    const float GroundY = -1;
    const float StreetScale = 1.2f;

    // Heights of the things' origins, which are in their middles because the icicles aim there.
    const float HouseY = -0.3f;
    const float PersonY = -0.8f;
    const float FarLaneY = -3.7f;
    const float NearLaneY = -5.7f;

    const float KerbY = -6.7f;

    /// <summary>How far beyond the screen's edge things enter.</summary>
    const float EntryMargin = 3;

    /// <summary>Quick enough to catch a car or a runner where it was aimed at, and slow enough to be seen.</summary>
    const float IcicleSecondsPerUnit = 0.016f;

    const int PersonOrder = 10;
    const int BalloonOrder = 15;
    const int MonsterOrder = 20;

    /// <summary>The view shows at least this much on either side of the middle, and this much above and below it.</summary>
    const float LeastHalfWidth = 11;
    const float LeastViewSize = 7.4f;

    /// <summary>Beyond this half-width a wider screen only shows more of the town; the street keeps its layout.</summary>
    const float WidestLayout = 13.2f;

    const float MonsterScale = 1.55f;
    const float PersonScale = 1.8f;
    const float HeroScale = 1.45f;

    /// <summary>Where the monster stands and where things freeze, as shares of the layout's half-width.</summary>
    /// <remarks>The street between the two is left clear for thawing.</remarks>
    const float MonsterShare = -0.685f;
    const float FreezingShare = 0.49f;
    const float MonsterY = -3;

    /// <summary>The hose's warm air comes from a balloon, which keeps up with the march and out of the traffic.</summary>
    const float BalloonShare = -0.4f;
    const float BalloonY = 1.7f;

    /// <summary>
    /// Where the hose waits to be picked up: far enough right of the monster that the hero who hangs from it keeps clear
    /// of its arms on a square screen too. A finger takes it wherever it is pressed.
    /// </summary>
    const float HoseFromMonster = 10;
    const float HoseY = -2;

    public static void Build(Scene scene)
    {
        var camera = scene.AddCamera(Camera.SizeShowing(LeastHalfWidth, LeastViewSize));

        // A taller screen sees more of the sky and the mountains, rather than more snow below the kerb.
        var lift = camera.Size - LeastViewSize;
        camera.Owner.Position += Vec3.Up * lift;
        var layout = MathF.Min(camera.HalfWidth, WidestLayout);
        var monsterPlace = new Vec2(MonsterShare * layout, MonsterY);
        var balloonPlace = new Vec2(BalloonShare * layout, BalloonY);
        var street = scene.AddStreet(camera, CityTheme.Ice, GroundY, scale: StreetScale, laneLines: [-5]);

        // Smaller than the houses in danger, so that those stand out.
        street.Owner.FindChild(City.Near.Name)!.Children[0].LocalScale = Vec3.All(0.7f);
        var ground = street.Owner.FindChild(City.Pavement.Name)!;
        ground.Tag = Tags.GroundParent;
        City.AddVerge(ground, CityTheme.Ice, KerbY);
        Effects
            .Snow(scene.Add("Snow", at: new(3, lift + camera.Size + 1)), width: 40, height: 2 * camera.Size)
            .Sorted(-1, Sorting.Default);

        AddMonster(scene, monsterPlace, freezingX: FreezingShare * layout);
        scene
            .Add("Balloon", balloonPlace)
            .AddChild("Sway")
            .Bobbing(0.07f, 3)
            .AddSprite("super/ice/balloon", order: BalloonOrder);
        var (hose, jet, trigger) = scene.AddHose(
            at: new(monsterPlace.X + HoseFromMonster, HoseY),
            tap: balloonPlace,
            Tags.Fire,
            aim: 12,
            HeroScale
        );
        hose.Add(new FireHose_ice { m_WaterParticle = jet, m_Collider = trigger });

        var entry = camera.HalfWidth + EntryMargin;
        scene
            .Add("Fight")
            .Add(
                new FightSuper_Ice_Controller
                {
                    UIManager = scene.AddRescueFrame([
                        new(FightSuper_Ice_Controller.HouseKey, 3, BuildHouse),
                        .. FightSuper_Ice_Controller.car_prefs.Select(Car),
                        .. FightSuper_Ice_Controller.massovka_prefs.Select(Person),
                        new(IceMonster_superFight_controller.IcicleKey, 3, root => BuildIcicle(root, 1.4f)),
                        new(IceMonster_superFight_controller.CarIcicleKey, 3, root => BuildIcicle(root, 1.1f)),
                        // What bursts from a thawed car or person is drawn in front of it but behind the hero,
                        // whose face it would otherwise cross when she thaws something at arm's length.
                        new(
                            AObstacleControllerIce.SnowKey,
                            4,
                            root => Effects.Smoke(root, 2, Color.White).Sorted(0, Sorting.Monster)
                        ),
                        new(
                            AObstacleControllerIce.ShardsKey,
                            4,
                            root => Effects.Frost(root, 2.6f).Sorted(0, Sorting.Monster)
                        ),
                    ]),
                    ParalaxBack = street,
                    housePoses =
                    [
                        scene.Add("HouseEntry", new(entry, HouseY)),
                        scene.Add("HouseEntry", new(entry + 3, HouseY)),
                    ],
                    carPoses =
                    [
                        scene.Add("NearLane", new(-entry, NearLaneY)),
                        scene.Add("FarLane", new(entry, FarLaneY)),
                    ],
                    massovkaObj_pos = scene.Add("PeopleEntry", new(entry, PersonY)),
                    houseParent = ground.AddChild("Houses"),
                    carParent = ground.AddChild("Traffic"),
                    handPrefab = HintTemplates.Hand,
                }
            );
    }

    static void AddMonster(Scene scene, Vec2 place, float freezingX)
    {
        var monster = scene.Add("Monster", place);
        var stream = monster.AddChild("Stream", new(0, IceMonster_superFight_controller.MuzzleHeight), active: false);
        Effects.FrostJet(stream, length: 7, size: 1.1f).Sorted(MonsterOrder - 1, Sorting.Default);

        var reach = new BoxCollider(width: 1.5f, height: 12) { Offset = new(freezingX - place.X, 0), IsTrigger = true };
        monster.Add(
            new IceMonster_superFight_controller
            {
                animator = monster.AddMonster(Bosses.IceMonster, MonsterScale, MonsterOrder, "poxodka"),
                waterStream = stream,
                pointer = scene.Add("Pointer"),
                bulletSpeed = IcicleSecondsPerUnit,
                collider = monster.Add(reach),
            }
        );
    }

    static void BuildIcicle(SceneObject root, float size)
    {
        root.Tag = Tags.Sosulka;
        root.Add(new CircleCollider(0.8f) { IsTrigger = true });
        root.AddSprite("super/ice/icicle", order: 1, layer: Sorting.Foreground, scale: size);
        Effects.Tail(root.AddChild("Wake"), 0.4f * size, Color.White).Lifetime = 0.12f;
        root.Add(new Sosulka_stream_superFight_controller());
    }

    static void BuildHouse(SceneObject root)
    {
        root.Tag = Tags.Massovka;
        root.Add(new BoxCollider(width: 4, height: 4.6f) { Offset = new(0, 2), IsTrigger = true });
        root.AddSprite($"super/town/house_{Dice.Range(1, 5)}");
        var cover = root.AddSprite("super/ice/house_ice", order: 1);
        root.Add(
            new HouseController_Ice
            {
                ice = cover.Owner,
                iceSprites = [cover],
                snow = root.AddSprite("super/ice/house_snow", order: 2).Owner,
            }
        );
    }

    static PoolPart Car(string key, int kind) =>
        new(
            key,
            3,
            root =>
            {
                root.Tag = Tags.Plane;

                // A car in the near lane drives away from the icicle, so it is a longer target than it looks.
                root.Add(new BoxCollider(width: 5, height: 2.2f) { Offset = new(-0.3f, 0.2f), IsTrigger = true });
                var body = root.AddSprite($"super/ice/car_{kind + 1}");
                var back = root.AddSprite("super/ice/wheel", at: new(-1.02f, -0.4f), order: 1);
                var front = root.AddSprite("super/ice/wheel", at: new(1.04f, -0.4f), order: 1);
                var cover = root.AddSprite("super/ice/car_ice", order: 2);

                var machine = root.Add(new StateMachine());
                machine.State("Stop");
                machine.Cycle(
                    "Move",
                    0.35f,
                    Animate.Y(body.Owner, "wave 0 .04"),
                    Animate.Turn(back.Owner, "line 0 -360"),
                    Animate.Turn(front.Owner, "line 0 -360")
                );
                root.Add(
                    new CarController_Ice
                    {
                        sprites = [body, back, front, cover],
                        animator = machine,
                        ice = cover.Owner,
                        iceSprite = cover,
                    }
                );
            }
        );

    static PoolPart Person(string key, int look) =>
        new(
            key,
            2,
            root =>
            {
                root.Tag = Tags.Massovka;
                // Sizes in figure heights, the origin in the middle of the figure.
                const float size = PersonScale;
                root.Add(
                    new BoxCollider(width: 1.6f * size, height: 2.3f * size)
                    {
                        Offset = new(0, 0.2f * size),
                        IsTrigger = true,
                    }
                );
                var figure = root.AddTownsperson(look, PersonOrder, size);
                (figure.Owner.LocalPosition, figure.FlipX) = (new(0, -0.8f * size), true);

                var glitter = root.AddChild("Stars", at: new(0, 0.5f), active: false);
                Effects.Glitter(glitter, 1.8f, Palette.Gold);
                root.Add(
                    new Pers_iceFightSuper_controller
                    {
                        animation = figure,
                        particleStars = glitter,
                        starSprite = root.AddSprite("ui/star", at: new(0, 2 * size), order: PersonOrder),
                    }
                );
            }
        );
}
