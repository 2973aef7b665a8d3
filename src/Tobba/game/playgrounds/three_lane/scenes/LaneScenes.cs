using static LaneStreet;

/// <summary>The five three-lane playgrounds, which share one layout.</summary>
sealed class LaneScenes : IContentModule
{
    /// <summary>High enough for a jump from the far lane to clear the bars, and low enough for the buttons to clear the road.</summary>
    const float CameraSize = 8.6f;

    /// <summary>
    /// Squarer screens show more sky and pavement, and a little less of the road ahead, so that nobody shrinks much;
    /// enough of the road behind stays for the boss to stretch out his arms.
    /// </summary>
    const float LeastHalfWidth = 13.6f;

    /// <summary>The view is centred below the houses, so that the near lane clears the buttons at the bottom.</summary>
    const float CameraY = -0.5f;
    const float GroundY = 0.48f;

    /// <summary>Where the townspeople walk, between the hydrants of the far pavement and the houses.</summary>
    const float PavementY = 0.35f;
    const float CityScale = 1.15f;
    const float LaneWidth = 2;
    const float Wind = 2;
    const float BushScale = 0.8f;

    /// <summary>Above the paler middle lane, below the dashes between the lanes.</summary>
    const int MarkingsOrder = -945;
    const int StartLane = 1;
    const float HeroX = 0.8f;
    const float BossX = -7.7f;
    const float HitInterval = 5;
    const int HolesAhead = 2;
    const int HolesBehind = 4;
    const float HoleGap = 1.6f;

    public void Register()
    {
        foreach (var street in All)
            Catalog.AddScene(Ladder.Of(street.Boss)!.Playground.ToString(), scene => Build(scene, street));
    }

    static void Build(Scene scene, LaneStreet street)
    {
        var scroller = AddScenery(scene, street);
        var road = scroller.Paralaxers[^1].BackgroundGroup;
        var boss = AddBoss(scene, street);
        scene.AddPool(LaneTemplates.Parts(street, boss.Ball));
        scene.Add("Generator").Add(street.Generator(road));

        var hud = new LaneHud(scene);
        hud.Bind(
            scene
                .Add("Playground")
                .Add(
                    new NewPlaygroundController
                    {
                        playground = scroller,
                        resultPanel = scene.AddResultPanel(panel => panel.GoToNextSceneSity()),
                        uiElement = [hud.Canvas.Owner, hud.CrystalPoint],
                        healthHeroIndicator = hud.Health,
                        timeLevelIndicator = hud.Time,
                        heroesList = [.. HeroPair.All.Select(pair => AddHero(scene, pair, hud.CrystalPoint))],
                    }
                )
        );
        scene.AddPause();
    }

    static ParalaxBackground AddScenery(Scene scene, LaneStreet street)
    {
        var camera = scene.AddCamera(Camera.SizeShowing(LeastHalfWidth, CameraSize), at: new(0, CameraY));
        var theme = street.Boss.Theme();
        var scroller = scene.AddStreet(
            camera,
            theme,
            GroundY,
            scale: CityScale,
            laneLines: [Lanes[1] + LaneWidth / 2, Lanes[1] - LaneWidth / 2]
        );

        var road = scroller.Paralaxers[^1].BackgroundGroup;
        City.AddLane(road, theme, Lanes[1], LaneWidth);
        AddMarkings(road, street);
        City.AddVerge(road, theme, Lanes[^1] - LaneWidth / 2);
        LaneKerbside.Add(road, camera, PavementY, HeroX, BossX);
        AddBushes(scroller, camera, theme);
        scene.AddAir(camera, theme, GroundY, Wind);
        return scroller;
    }

    /// <summary>Paint and the element's traces across all three lanes, which show how fast the road runs.</summary>
    static void AddMarkings(SceneObject road, LaneStreet street)
    {
        var top = Lanes[0] + LaneWidth / 2;
        road.AddChild("Markings", at: new(0, top - road.Position.Y))
            .Add(new CityStrip(Picture.Load($"lanes/road_{street.Element}"), MarkingsOrder));
    }

    /// <summary>Bushes along the bottom edge rush by faster than the road, below the near pavement's hydrants.</summary>
    static void AddBushes(ParalaxBackground scroller, Camera camera, CityTheme theme)
    {
        var bottom = camera.Owner.Position.Y - camera.Size;
        var plane = scroller.Owner.AddChild("Bushes", at: new(0, bottom));
        plane.AddChild("Strip", scale: BushScale).Add(new CityStrip(City.Front.PictureIn(theme), City.Front.Order));

        // The scroller measures its planes against the last one, which must stay the road.
        scroller.Paralaxers.Insert(
            0,
            plane.Add(
                new ParalaxPlan
                {
                    BackgroundGroup = plane,
                    secondPlanParalax = City.Front.Pace,
                    Offset = new(0, bottom - camera.Owner.Position.Y),
                    backChangeInteval = 0,
                }
            )
        );
    }

    static SceneObject AddHero(Scene scene, HeroPair pair, SceneObject crystalPoint)
    {
        var hero = scene.Add(pair.Key, new(HeroX, Lanes[StartLane]), Tags.Personage, Layers.Personage, active: false);

        // Crystals and streams ask for no lane, so this must not reach into the next one.
        hero.Add(
            new PolygonCollider(new(-0.5f, 0), new(0.5f, 0), new(0.5f, 1.3f), new(-0.5f, 1.3f)) { IsTrigger = true }
        );

        var shadow = hero.AddChild("Shadow", NewPlaygroundHero.ShadowRest, active: false);
        shadow.AddSprite("ui/shadow", at: -NewPlaygroundHero.ShadowRest, order: LaneOrder.Ground, scale: 1.2f);
        var sparkle = hero.AddChild("Sparkle", at: new(0, 1.6f), active: false);
        Effects.Sparkle(sparkle, size: 1.4f, Palette.Crystal).Sorted(LaneOrder.Effect);

        var figure = hero.AddSkeleton("lanes/hero", order: LaneOrder.Hero, scale: 1.7f, drawing: pair.Figure);
        hero.Add(new HurtFlash(figure));
        hero.Add(
            new NewPlaygroundHero
            {
                globalType = pair.Hero,
                persType = pair.Costume,
                quill = pair.Child == Children.Quill,
                animatorSkeleton = figure,
                CurrentLine = StartLane,
                shudow = shadow,
                crystalPoint = crystalPoint,
                part = sparkle,
            }
        );
        return hero;
    }

    static ElementalChaser AddBoss(Scene scene, LaneStreet street)
    {
        var root = scene.Add("Boss", at: new(BossX, Lanes[StartLane]), layer: Layers.Boss);
        root.Add(new BoxCollider(width: 3, height: 0.6f) { Offset = new(0, 0.4f), IsTrigger = true });
        var boss = street.Chaser(
            root.AddSkeleton($"lanes/{street.Element}-monster", order: LaneOrder.Boss, scale: 1.65f)
        );
        (boss.hitInterval, boss.CurrentLine) = (HitInterval, StartLane);
        if (boss is WaveBoss)
            boss.crystalWave = AddWave(root, street);
        else
            (boss.waterStream, boss.streamParticle) = AddLavaStream(root);
        return root.Add(boss);
    }

    /// <summary>Exactly one of the holes opens under the hero.</summary>
    static CrystalWave AddWave(SceneObject boss, LaneStreet street)
    {
        var wave = boss.AddChild("Wave");
        for (var hole = -HolesBehind; hole <= HolesAhead; hole++)
            wave.AddChild("Point", at: new(HeroX - BossX - WaveBoss.WaveReach + hole * HoleGap, 0));
        return wave.Add(new CrystalWave { objPrefCrystal = LaneTemplates.Hole(street) });
    }

    /// <summary>It is aimed at the hero's head, and its weight brings it down into the hero's lane.</summary>
    static (SceneObject, ParticleEmitter) AddLavaStream(SceneObject boss)
    {
        var mouth = boss.AddChild("Stream", at: new(0.7f, 1.4f), active: false);
        mouth.Add(new StreamParticleController());
        var jet = Effects.LavaJet(mouth, length: 8, size: 1.4f).Sorted(LaneOrder.Effect);
        (jet.Lifetime, jet.Gravity, jet.HitLayers) = (0.65f, 7, LayerMask.Of(Layers.Personage));
        return (mouth, jet);
    }
}
