/// <summary>A village of six cottages at the foot of the volcano.</summary>
static class MeteorScene
{
    const float MeadowY = -3.7f;
    const float HouseY = -4.45f;
    const float HouseScale = 0.78f;
    const float MonsterY = -4.9f;
    /// <summary>
    /// The monster must stop on either side of x 0, since RunAcross picks its direction by the sign
    /// of x and does nothing at 0 itself.
    /// </summary>
    const float RunEnd = 2.1f;
    const float MonsterScale = 1.3f;
    const float HeroScale = 1.35f;

    /// <summary>Big enough to be seen and hit on a square screen, where everything is drawn smallest.</summary>
    const float MeteorSize = 1.3f;

    /// <summary>As large as the spots can be without touching one another.</summary>
    const float SpotScale = 1.1f;

    /// <summary>A spot needs about 1.6 s of water.</summary>
    const float CrustAlpha = 0.15f;

    /// <summary>Lava creeps for this long, and reaches its house just before; three cooled spots stop it short.</summary>
    const float LavaSeconds = 9;
    /// <summary>
    /// Full-lived lava travels 1.08 of the way to its house. Each cooled spot takes 0.3 s off the
    /// 9, so two leave 1.08 * 8.4 / 9 = 1.008, which still arrives, and three leave 0.972, which
    /// falls short.
    /// </summary>
    const float LavaOvershoot = 1.08f;

    const int VolcanoOrder = -30;
    /// <summary>
    /// Between the volcano and the spots, so that streams run over the slope but beneath the crusts
    /// and the houses.
    /// </summary>
    const int LavaOrder = -20;
    const int SpotOrder = -10;
    const int HouseOrder = 10;
    const int MeteorOrder = 18;
    const int MonsterOrder = 20;

    const string LavaPicture = "super/meteor/lava_flow";

    /// <summary>Little green in them, so that lava which loses its red turns brown rather than olive.</summary>
    static readonly Color[] LavaColours = [Color.Hex("#ff4530"), Color.Hex("#ff5c2e"), Color.Hex("#ff7a38")];
    static readonly Vec2 Crater = new(0, 5.1f);
    /// <summary>
    /// Keep these in order from left to right: Build cuts off the first and the last when it lays
    /// the streams, so no lava is aimed at the two outermost houses.
    /// </summary>
    static readonly float[] HouseXs = [-11, -8.1f, -5.2f, 5.2f, 8.1f, 11];

    static readonly Vec2[] Spots =
    [
        new(1.1f, 3.1f),
        new(-1.2f, 3.3f),
        new(-2.6f, 1.9f),
        new(-0.1f, 1.7f),
        new(2.5f, 1.7f),
        new(-4.1f, 0.5f),
        new(-1.5f, 0.3f),
        new(1.3f, 0.2f),
        new(4, 0.4f),
        new(-5.8f, -0.7f),
        new(5.7f, -0.8f),
        new(-4.3f, -1.9f),
        new(4.3f, -2),
        new(-7.5f, -2),
        new(7.4f, -2),
    ];

    public static void Build(Scene scene)
    {
        var camera = scene.AddWideCamera();
        scene.AddSkyline(CityTheme.Lava, MeadowY, 1.4f, City.Sky, City.Clouds, City.Far);
        var volcano = scene.AddSprite("super/meteor/volcano", at: new(0, MeadowY), order: VolcanoOrder).Owner;
        Effects.SmokeColumn(scene.Add("Smoke", Crater), 2).Sorted(VolcanoOrder - 1, Sorting.Default);
        scene.Add("Meadow", at: new(0, MeadowY)).AddBand("super/meteor/meadow", SpotOrder);
        scene.Add("Ground", at: new(0, -8), tag: Tags.Ground).Add(new BoxCollider(width: 80, height: 4));

        // The list is kept because SeeThroughBearer asks each spot whether it is done.
        List<ASpot> spots = [.. Spots.Select((at, index) => AddSpot(scene, at, mirrored: index % 2 == 0))];
        foreach (var (index, x) in HouseXs.Index())
            AddHouse(scene, index, x, refugeY: -camera.Size - 2);

        var hydrant = scene.AddSprite("super/town/hydrant", at: new(-9.9f, -7.1f), layer: Sorting.Obsticle).Owner;
        // The jet carries Tags.Liser, which ExtinguishableVolcano.IsJet looks for; under another
        // tag the water would cool nothing.
        var (hose, jet, trigger) = scene.AddHose(
            at: new(-6.8f, 3),
            hydrant.Position + new Vec2(0.55f, 0.7f),
            Tags.Liser,
            aim: 30,
            HeroScale
        );
        // As m_Collider, the trigger is switched on by a press and off by a release.
        hose.Add(new FireHose_volkano { m_WaterParticle = jet, m_Collider = trigger });
        hose.Add(new SeeThroughBearer { bearer = hose.GetInChildren<Skeleton>()!, spots = spots });

        // Two weights, so that the throws reach the near and the far houses.
        PoolManager.PoolPart[] meteors = [Meteor(1, mass: 9, gravity: 1.9f), Meteor(2, mass: 7.8f, gravity: 2.3f)];
        // The monster and the rescue frame get the same meteors, because the monster takes its
        // bullets from PoolManager by the template's name.
        AddMonster(scene, meteors[0].prefab!, meteors[1].prefab!);
        scene
            .Add("Fight")
            .Add(
                new FightSuper_Meteor_Controller
                {
                    UIManager = scene.AddRescueFrame(meteors),
                    vulcano = volcano,
                    lavas = [.. HouseXs[1..^1].Select(x => AddLava(scene, x))],
                    mainLlava = AddFountain(scene),
                    sparks = Effects.LavaSplash(scene.Add("Sparks", Crater), 2.6f).OnDemand(),
                    handTemplate = HintTemplates.Hand,
                }
            );
    }

    static PoolManager.PoolPart Meteor(int kind, float mass, float gravity) =>
        new(
            $"Meteor{kind}",
            3,
            root =>
            {
                var flames = RescueSet.BuildRock(root, $"super/meteor/meteor_{kind}", size: MeteorSize, mass, gravity);

                // Thrown from the crater behind the monster, a meteor passes behind his head on its way to the houses,
                // and falls in front of them.
                flames.Sorted(MeteorOrder - 1, Sorting.Default);
                // The picture exists only once BuildRock has run, so this has to come after it.
                var picture = root.GetInChildren<Sprite>()!;
                (picture.SortingLayer, picture.SortingOrder) = (Sorting.Default, MeteorOrder);
                root.Add(new C_Meteor_superFight());
            }
        );

    /// <summary>
    /// Light and heavy go by gravity, not by mass: light has mass 9 and gravity 1.9, heavy has 7.8
    /// and 2.3. The same throw speeds up the second more, by 9 / 7.8 or about 1.15 times, but it
    /// also drops faster.
    /// </summary>
    static void AddMonster(Scene scene, Template light, Template heavy)
    {
        // Starting at the left end makes the first run go right.
        var monster = scene.Add("Monster", at: new(-RunEnd, MonsterY));
        // The figure is flipped below, so facing left here makes it look right, the way it first
        // runs.
        monster.Face(right: false);
        var figure = monster.AddMonster(Bosses.LavaMonster, MonsterScale, MonsterOrder);
        figure.FlipX = true;
        monster.Add(
            new LavaMonster_superFight_controller
            {
                BulletTemplate1 = light,
                BulletTemplate2 = heavy,
                animator = figure,
                start_pos = monster.AddChild("start_pos", at: new(-0.5f, 4)),
                left_pos = scene.Add("left_pos", at: new(-RunEnd, MonsterY)),
                right_pos = scene.Add("right_pos", at: new(RunEnd, MonsterY)),
            }
        );
    }

    static ParticleEmitter AddFountain(Scene scene)
    {
        var fountain = Effects.LavaFountain(scene.Add("Fountain", Crater), height: 0.9f, size: 1.3f);
        (fountain.Pictures, fountain.Colours, fountain.Cone) = ([LavaPicture], LavaColours, 70);
        // On demand, since Erupt plays the fountain along with a stream.
        return fountain.Sorted(LavaOrder, Sorting.Default).OnDemand();
    }

    static ParticleEmitter AddLava(Scene scene, float houseX)
    {
        // An eighth of the house's x sets the streams apart at the crater: 0.65 for the house at
        // 5.2, about 1.01 for the one at 8.1.
        var stream = scene.Add("Lava", at: Crater + new Vec2(houseX / 8, -0.3f));
        // Speed below grows with this length, so near and far houses are reached after the same
        // time. For the house at 5.2 the slope is (4.55, -7.95), about 9.16 long, which gives a
        // speed of about 1.1.
        var slope = new Vec2(houseX, HouseY + 1.3f) - stream.Position.XY;
        // Must sit on the same object as the emitter, whose drops it reports to the houses.
        stream.Add(new ParticleLavaCollision());
        // Waits for Erupt to pick it, then loops. HitLayers has to include the layer that AddHouse
        // gives the houses, or no drop would count.
        return stream.Add(
            new ParticleEmitter
            {
                Pictures = [LavaPicture],
                Looping = true,
                PlayOnEnable = false,
                Rate = 80,
                Direction = slope.Angle,
                Cone = 3,
                Area = new(0.3f, 0),
                Speed = slope.Length * LavaOvershoot / LavaSeconds,
                SpeedVariety = 0.02f,
                Lifetime = LavaSeconds,
                LifetimeVariety = 0.02f,
                SizeOverLife = new(0.7f, 0.9f, 1, 1, 1, 1, 1, 1, 1, 0.5f),
                Colours = LavaColours,
                Tilt = 180,
                SortingOrder = LavaOrder,
                HitLayers = LayerMask.Of(Layers.Personage),
            }
        );
    }

    static ASpot AddSpot(Scene scene, Vec2 at, bool mirrored)
    {
        var spot = scene.Add("Spot", at, scale: SpotScale);
        spot.AddSprite("super/meteor/spot_lava", order: SpotOrder).FlipX = mirrored;
        // ASpot fetches this sprite in OnCreate and reads its alpha as progress, so the crust must
        // be in place before the spot behaviour. Water adds 0.4 a second, so going from 0.15 to
        // 0.8 takes 0.65 / 0.4, about 1.6 s; Finish then fades it to 1.
        spot.Add(
            new Sprite("super/meteor/spot_crust")
            {
                SortingOrder = SpotOrder + 1,
                Tint = Color.White.WithAlpha(CrustAlpha),
                FlipX = mirrored,
            }
        );
        // A trigger, because ASpot cools in its trigger callbacks.
        spot.Add(new CircleCollider(0.6f) { IsTrigger = true });
        var flames = Effects.Fire(spot.AddChild("Flames"), 0.42f).Sorted(SpotOrder + 2, Sorting.Default);
        return spot.Add(new ExtinguishableVolcano { fumes = flames });
    }

    static void AddHouse(Scene scene, int index, float x, float refugeY)
    {
        // Indexes 0 to 5 give cottages 1, 2, 3, 1, 2, 3. The name is also the stem of the broken
        // and burnt pictures, so each cottage needs all three.
        var picture = $"super/town/cottage_{index % 3 + 1}";
        // Lava needs both marks: the layer lets its drops hit the house, and ParticleLavaCollision
        // passes on only hits on Tags.Player.
        var house = scene.Add("House", new(x, HouseY), Tags.Player, Layers.Personage, scale: HouseScale);
        house.Add(new Sprite(picture) { SortingOrder = HouseOrder });
        house.Add(new BoxCollider(width: 3.4f, height: 3.2f));

        // Inactive until BurnDown switches it on, because the resident starts to flee in OnEnable.
        var resident = scene.Add("Resident", at: new(x, HouseY - 1.2f), active: false);
        resident.Face(right: x > 0);
        // The refuge is 3 further out than the house, so from x -8.1 the resident runs to -11.1.
        // Both are added straight to the scene, as Flee moves in local coordinates and needs them
        // to share a parent.
        resident.Add(
            new Pers_fightSuper_volcano
            {
                animator = resident.AddTownsperson(index, MonsterOrder + 1, scale: 0.85f, "run_panic"),
                destination = scene.Add("Refuge", at: new(x + 3 * MathF.Sign(x), refugeY)),
            }
        );

        // On demand, so that the house does not burn until BurnDown plays the fire.
        var fire = Effects.Fire(house.AddChild("Fire"), 2.2f).Sorted(HouseOrder + 1, Sorting.Default).OnDemand();
        fire.Area = new(1.1f, 0.6f);
        house.Add(
            new HouseController_Meteor
            {
                fire = fire,
                pers = resident,
                broken_house = $"{picture}_broken",
                burned_out_house = $"{picture}_burnt",
                explosionPref = RescueSet.Explosion,
            }
        );
    }
}
