/// <summary>The five classic fights: one street, with the hero on the left and the monster on the right.</summary>
sealed class FightScene : IContentModule
{
    const float CameraSize = 7.6f;

    /// <summary>
    /// A narrow screen sees more sky instead of less street: as much of it as 16:9 does, so that a monster knocked flat
    /// keeps its arms in view.
    /// </summary>
    const float LeastHalfWidth = 13.4f;
    const float HousesY = -1.5f;
    public const float FeetY = -4.3f;

    /// <summary>From the fighters' feet down to the near kerb: clear of their shadows and of the road's dashes.</summary>
    const float KerbDepth = 2.1f;
    const float HeroX = -7.5f;
    const float MonsterX = 7;

    /// <summary>
    /// Every tap puts the hit object back, so it aims far behind the monster: it then arrives in a fifth
    /// of a second, before the fastest finger comes down again.
    /// </summary>
    const float AimX = 25;

    public static readonly Vec2 HeroPlace = new(HeroX, FeetY + FightHeroes.OriginHeight);

    /// <summary>Keeps the winner to the left of the result panel.</summary>
    static readonly Vec2 CloseUpOffset = new(3.6f, 0.6f);

    public void Register()
    {
        foreach (var ladder in Ladder.All)
            Catalog.AddScene(ladder.ClassicFight.ToString(), scene => Build(scene, MonsterPlan.Of(ladder.Boss)));
    }

    /// <summary>The won fight's balloons rise through the corner where the pause button stands, and the result card
    /// has a button of its own, so the pause button shrinks away with the fight's controls.</summary>
    static void HidePauseAtEnd(PausePanel pause, UIController hud)
    {
        var button =
            pause.Owner.Parent?.FindChild("SafeArea/PauseButton")
            ?? throw new InvalidOperationException("The pause menu has no button beside it");
        hud.resultPanel.uiToHide.Add(button);
    }

    static void Build(Scene scene, MonsterPlan plan)
    {
        var camera = AddStage(scene, plan.Boss.Theme());

        var monster = plan.Build(scene.Add("Monster", at: new(MonsterX, FeetY), active: false));
        scene.AddPool([
            .. plan.PoolParts(monster.StreamPart),
            .. FightEffects.Bursts(),
            .. FightEffects.SuperAttacks(MonsterX - HeroX),
        ]);

        var hud = scene.AddHud(panel => panel.GoToDressOff(), showsScore: false);
        var controls = new FightControls(hud, plan, monster);
        scene.AddBalloons(camera, hud.resultPanel);
        HidePauseAtEnd(scene.AddPause(), hud);

        var bolt = FightHeroes.AddBolt(scene, size: 1.3f);
        var chest = scene.Add("MonsterChest", at: new(MonsterX - 1.5f, FeetY + 3.6f));
        var fight = scene
            .Add("Fight")
            .Add(
                new Fight_Controller
                {
                    Camera1 = camera.Owner,
                    CameraPos = scene.Add("CloseUp", at: camera.Owner.Position + HeroPlace + CloseUpOffset),
                    tapPositionAtack = scene.Add("Aim", at: new(AimX, HeroPlace.Y + 1)),
                    UIManager = hud,
                    Health = controls.HeroBar.Front,
                    HealthBoss = controls.MonsterBar.Front,
                    SuperAtackBtn = controls.Ram,
                    SuperAttackButtonIndicator = controls.RamReload,
                    SuperAtackBtn2 = controls.Special,
                    SuperAttackButton2Indicator = controls.SpecialReload,
                    buttonIzi = controls.EasyHit.Get<IziButton>(),
                    uiElement = [controls.Buttons],
                    Boss = monster.Owner,
                    Heroes =
                    [
                        .. HeroPair.Costumed.Select(pair =>
                            AddHero(scene, pair, controls.EasyHit, monster, chest, bolt)
                        ),
                    ],
                    weather = AddWeather(scene, plan.Boss, camera),
                }
            );
        AddTutorial(fight, monster, controls);
    }

    /// <summary>The camera, the street, and the ground that stops projectiles.</summary>
    public static Camera AddStage(Scene scene, CityTheme theme)
    {
        var camera = scene.AddCamera(Camera.SizeShowing(LeastHalfWidth, CameraSize));
        var city = City.Add(scene, theme, HousesY, scale: camera.Size / Camera.DefaultSize, laneLines: [FeetY - 1.3f]);

        // The near pavement, under the buttons, so that a square screen's lower half is not bare road.
        City.AddVerge(city, theme, FeetY - KerbDepth);
        scene.AddAir(camera, theme, HousesY);
        scene
            .Add("Ground", at: new(0, FeetY - 1.2f), tag: Tags.Ground, layer: Layers.Ground)
            .Add(new BoxCollider(width: 120, height: 1));
        scene.Layers.MeetOnly(Layers.Ground, Layers.Obsticle).Ignore(Layers.Obsticle, Layers.Obsticle, Layers.Boss);
        return camera;
    }

    static SceneObject? AddWeather(Scene scene, Bosses boss, Camera camera)
    {
        if (boss is not (Bosses.IceMonster or Bosses.WaterMonster))
            return null;

        var sky = scene.Add("Weather", at: new(0, camera.Size + 1));
        var (width, height) = (2 * camera.HalfWidth, camera.Size - HousesY + 2.5f);
        var fall =
            boss == Bosses.IceMonster
                ? Effects.Snow(sky, width, height)
                : Effects.Rain(sky, width, height, Palette.Sky.WithAlpha(0.7f));
        fall.Sorted(0, Sorting.Default).Rate = width * (boss == Bosses.IceMonster ? 0.5f : 1.2f);
        return sky;
    }

    static SceneObject AddHero(
        Scene scene,
        HeroPair pair,
        Button easyHit,
        ABossFight monster,
        SceneObject chest,
        LightningBolt bolt
    )
    {
        var root = scene.Add(pair.Key, at: HeroPlace, active: false);
        var toMonster = chest.Position.X - HeroX - FightHeroes.Hand.X;
        var hero = FightHeroes.Build(root, pair, easyHit, range: toMonster);
        (hero._bossController, hero.HeroParticleWeapons.reach) = (monster, toMonster);
        if (hero is SuperManHiroFight striker)
        {
            striker.bossPos = monster.Owner;
            striker.Lightning = FightHeroes.AddLightning(
                root,
                bolt,
                hero.animatorSkeleton.AddFollower("muzzle"),
                chest
            );
        }

        return root;
    }

    static void AddTutorial(Fight_Controller fight, AElementalFight monster, FightControls controls)
    {
        var (shield, ram, special, easyHit) = (controls.Shield, controls.Ram, controls.Special, controls.EasyHit);
        AFightTutorial? lesson = monster switch
        {
            LavaMonster_fight_controller => fight.tutorial = new TutorialStepFight
            {
                boss = monster,
                auraClick = shield.Get<AuraButton>(),
                auraButton = shield,
                superHit = ram,
                superHit2 = special,
                iziHit = easyHit,
            },
            FireMonster_fight_controller => new TutorialStepFightFire
            {
                boss = monster,
                auraClick = shield.Get<AuraButton>(),
                auraButton = shield,
                superHit = ram,
                superHit2 = special,
                iziHit = easyHit,
            },
            _ => null,
        };
        if (lesson is null)
            return;

        lesson.fightController = fight;
        fight.Owner.Add(lesson).AddHints();
    }
}
