/*
 * Registers five city playgrounds with the catalog, each as a callback that assembles its scene.
 * The callback resets the levels, constructs a CityStage and hands it to the playground's builder,
 * which adds the boss figure, attaches the boss's behaviour to the figure's parent and adds a
 * spawner fed with entry points from the stage. The builder returns its pool parts, which are
 * pooled together with the common ones. Bosses and spawners ask for those parts by key, so what a
 * builder returns has to match what its behaviours request.
 */
using static PoolManager;

/// <summary>The five city playgrounds: one stage, and for each old boss its behaviour, its spawner and its things.</summary>
sealed class CityScenes : IContentModule
{
    /// <summary>Slow enough to be seen, and fast enough that its target has not scrolled out of its way.</summary>
    const float SecondsPerUnit = 0.11f;

    /// <summary>People are washed back the way they came, so they must get well into view first.</summary>
    const float WaterSecondsPerUnit = 0.24f;
    /// <summary>
    /// Length and size are shared by the water, frost and fire jets, so a change here alters all
    /// three.
    /// </summary>
    const float StreamLength = 6;
    const float StreamSize = 1.6f;

    /// <summary>Outlets open two seconds after the water boss touches them, which this makes just as it passes.</summary>
    const float WaterBossReach = 9;

    /// <summary>
    /// Meteors that started any closer would land before a child could react. On a wide screen they come down left of
    /// the top right corner; on the others they cross it, so there the star counter stands beside the pause button.
    /// </summary>
    const float MeteorX = 22.5f;

    /// <summary>
    /// The callbacks passed on here do the building, so no stage exists until the catalog runs one.
    /// </summary>
    public void Register()
    {
        Add(Scenes.PlayGround_Meteor, Bosses.LavaMonster, BuildMeteor);
        Add(Scenes.PlayGround_Water, Bosses.WaterMonster, BuildWater);
        Add(Scenes.PlayGround_Ice, Bosses.IceMonster, BuildIce);
        Add(Scenes.PlayGround_Fire, Bosses.FireMonster, BuildFire);
        Add(Scenes.PlayGround_Stone, Bosses.StoneMonster, BuildStone);
    }

    /// <summary>
    /// The enum member's own name becomes the scene's key, so renaming a member changes the key
    /// too.
    /// </summary>
    static void Add(Scenes name, Bosses boss, Func<CityStage, PoolPart[]> build) =>
        Catalog.AddScene(
            name.ToString(),
            scene =>
            {
                // A flag left by another level would keep the result panel away.
                var game = C_Game_Controller.Instance;
                game.ResetLevels();
                // The stage is constructed before the builder runs, and both finish before AddPool
                // gets the combined list. Builders can therefore rely on the street, hero and
                // controls being there.
                scene.AddPool([.. build(new CityStage(scene, boss)), .. CityObstacles.CommonParts(game.CurrentPair)]);
            }
        );

    static PoolPart[] BuildMeteor(CityStage stage)
    {
        // Works on the star counter and clock that the stage's constructor has already put on the
        // screen.
        stage.MoveScoreBesidePause();
        // The solid shape is this boss's alone: the other four keep AddBoss's default, a trigger.
        var figure = stage.AddBoss(Boss.TouchName, isSolid: true);
        // AddBoss returns the skeleton, whose parent holds the collider, so the behaviour goes on
        // the parent to sit beside that shape.
        figure.Owner.Parent!.Add(
            new Boss
            {
                animator = figure,
                base_holder = stage.Scene.Add("BossHolder"),
                paralax_holder = stage.Carrier,
            }
        );
        // Big meteors start exactly at the sky point, while small ones are scattered by up to 4
        // units to the left, which puts the leftmost at X = 22.5 - 4 = 18.5.
        AddSpawner(
            stage,
            new MetorController
            {
                parent = stage.Carrier,
                box_3D_pos = AddLane(stage),
                massovkaObj_pos = AddRows(stage),
                CraterPrefab = CityObstacles.Crater,
                MeteorPrefab = CityObstacles.Meteor,
                GroundPos = stage.Ground,
                MeteorSpawnPosition = stage.Scene.Add("Sky", at: new(MeteorX, stage.Top + 1.5f)),
            }
        );
        // MetorController takes its blasts from the pool under this same constant; without the
        // part, a crash would find no explosion to show.
        return
        [
            .. CityCrowd.People(_ => new Pers_meteor_controller()),
            new(MetorController.Explosion, 4, root => Effects.Explosion(root, 2)),
        ];
    }

    static PoolPart[] BuildWater(CityStage stage)
    {
        // The shape runs from 2.6 behind the boss to 9 ahead of it, 11.6 wide with its middle at
        // 3.2, where the default reach gives 5.2 centred on the boss.
        var figure = stage.AddBoss("Water Monster", reach: WaterBossReach);
        // Comes after the stage's constructor, which arranges the layers for all playgrounds, and
        // then narrows what this boss's long shape can meet.
        stage.Scene.Layers.MeetOnly(CityLayers.BossBody, CityLayers.HeroShot, Layers.Obsticle);
        Arm(
            new WaterBoss { animator = figure, pointer = AddPointer(stage) },
            jet => Effects.WaterJet(jet, StreamLength, StreamSize),
            WaterSecondsPerUnit
        );
        stage.AddSkyLife();
        // One entry point serves boxes, valves and hatches alike, so they come in at the same
        // place and differ only in the depth the spawner gives them.
        var lane = AddLane(stage);
        AddSpawner(
            stage,
            new WaterObsticleController
            {
                parent = stage.Carrier,
                parent2 = stage.Carrier,
                box_3D_pos = lane,
                kran_pos = lane,
                luk_pos = lane,
                massovkaObj_pos = AddRows(stage),
            }
        );
        return
        [
            .. CityCrowd.People(root => new Pers_water_controller { washOffParticle = CityCrowd.AddWave(root) }),
            CityCrowd.Projectile(ABossPlayground.StreamShot, Tags.Sosulka, "playground/water_shot", Palette.Crystal),
            CityObstacles.Valve,
            CityObstacles.Hatch,
        ];
    }

    /// <summary>
    /// The spawner leaves out the last of the six default people, so it asks the pool for Pers1 to
    /// Pers5 only.
    /// </summary>
    static PoolPart[] BuildIce(CityStage stage)
    {
        var figure = stage.AddBoss("Ice Monster");
        Arm(
            new IceBoss { animator = figure, pointer = AddPointer(stage) },
            jet => Effects.FrostJet(jet, StreamLength, StreamSize)
        );
        AddSpawner(
            stage,
            new IceObsticleController
            {
                parent = stage.Carrier,
                box_3D_pos = AddLane(stage),
                massovkaObj_pos = AddRows(stage),
            }
        );
        // The snow is sorted one step below the boss's order, -51 against -50.
        stage.AddWeather(Effects.Snow);
        CityObstacles.AddSpiders(stage, small: [56, 110, 160]);
        return
        [
            .. CityCrowd.People(root => new Pers_ice_controller { starSprite = CityCrowd.AddStar(root) }),
            CityCrowd.Projectile(ABossPlayground.StreamShot, Tags.Sosulka, "super/ice/icicle", Palette.Sky),
            new(AObstacleControllerIce.ShardsKey, 4, root => Effects.Frost(root, 2.6f)),
        ];
    }

    static PoolPart[] BuildFire(CityStage stage)
    {
        var figure = stage.AddBoss("Fire Monster");
        // The fire playground is driven by MeteorBoss, while the meteor playground uses Boss; the
        // projectile below is keyed by MeteorBoss.FireShot to match.
        Arm(
            new MeteorBoss { animator = figure, pointer = AddPointer(stage) },
            jet => Effects.FireJet(jet, StreamLength, StreamSize)
        );
        // The back row must come first, because the spawner calls SetInBack for index 0 and
        // SetInFront for any other. Each row is raised by the window height times its own scale.
        AddSpawner(
            stage,
            new FireObstacleController
            {
                parent = stage.Carrier,
                box_3D_pos = AddLane(stage),
                massovkaObj_pos =
                [
                    AddWindowRow(APersMassovkaPlayground.BackScale),
                    AddWindowRow(APersMassovkaPlayground.FrontScale),
                ],
            }
        );
        // The spawner keeps its default names, so the windows are requested as Pers1 to Pers6,
        // just as people are elsewhere.
        return
        [
            .. CityCrowd.Windows,
            CityCrowd.Projectile(MeteorBoss.FireShot, Tags.Sosulka, "playground/fire_shot", Palette.Gold),
        ];

        // Houses of both sizes stand on the pavement.
        SceneObject AddWindowRow(float scale) =>
            stage.AddEntry("Windows", CityStage.PavementY + CityCrowd.WindowHeight * scale, outset: 4);
    }

    static PoolPart[] BuildStone(CityStage stage)
    {
        // No jet is passed, so this boss gets no Stream child and Arm leaves its waterStream
        // unset.
        Arm(new BossStone { animator = stage.AddBoss("Stone Monster"), pointer = AddPointer(stage) });
        stage.AddSkyLife();
        // Replaces the default trash names with the five that StonesController uses, so the pool
        // needs parts for those names.
        AddSpawner(
            stage,
            new StoneObsticleController
            {
                obstacles_3D = StonesController.Boxes,
                parent = stage.Carrier,
                box_3D_pos = AddLane(stage),
                massovkaObj_pos = AddRows(stage),
            }
        );
        CityObstacles.AddSpiders(stage, small: [32, 76, 100, 124, 190], big: [160]);
        // This shot carries the Box tag, unlike the other projectiles here, which carry Sosulka;
        // code that tells shots apart by tag will treat it differently.
        return
        [
            .. CityCrowd.People(root => new Pers_stone_controller { starSprite = CityCrowd.AddStar(root) }),
            .. CityObstacles.StoneBoxes,
            CityCrowd.Projectile(BossStone.StoneShot, Tags.Box, "super/stone/stone_1", Palette.Cream),
            new(Pers_stone_controller.Rubble, 4, root => Effects.RockChips(root, 2.6f)),
        ];
    }

    /// <summary>
    /// Needs boss.animator to be set already, since the figure's parent is where everything is
    /// attached. The speed is in seconds per unit, so a larger number makes a slower shot.
    /// </summary>
    static void Arm(ABossPlayground boss, Action<SceneObject>? jet = null, float secondsPerUnit = SecondsPerUnit)
    {
        var root = boss.animator.Owner.Parent!;
        boss.bulletSpeed = secondsPerUnit;
        // The same new object is stored in waterStream and handed to the jet to be filled. It
        // starts inactive, so the stream stays hidden until something switches it on.
        if (jet is not null)
            jet(boss.waterStream = root.AddChild("Stream", at: new(2, ABossPlayground.Muzzle.Y), active: false));
        // Added last, so that the behaviour joins the scene with its speed and stream already
        // filled in.
        root.Add(boss);
    }

    static void AddSpawner(CityStage stage, ACitySpawner spawner) => stage.Scene.Add("Spawner").Add(spawner);

    static SceneObject AddPointer(CityStage stage) => stage.Scene.Add("Aim");

    /// <summary>
    /// Uses AddEntry's default outset, so obstacles start 3 units beyond the right edge.
    /// </summary>
    static SceneObject AddLane(CityStage stage) => stage.AddEntry("Lane", CityStage.LaneY);

    /// <summary>
    /// Order matters: the spawner takes index 0 as the back row. With the lane at -2.1, the rows
    /// stand at 0.7 and -4.8.
    /// </summary>
    static SceneObject[] AddRows(CityStage stage) =>
        [
            stage.AddEntry("BackRow", CityStage.PavementY, outset: 1.3f),
            stage.AddEntry("FrontRow", CityStage.FrontRowY, outset: 1.3f),
        ];
}
