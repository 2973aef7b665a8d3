namespace NewFightBoss;

/// <summary>The card battle's scene: the base on the left, the boss on the right and the hand below.</summary>
static class BattleScene
{
    const string BaseFolder = "battle/base/";

    const float CameraSize = 7;

    /// <summary>
    /// So much of the field is seen on a screen of any shape: a 16:9 view of it, and a margin on each side, so that a
    /// boss's swinging arm or spread wings stay in view at the right edge.
    /// </summary>
    const float HalfWidth = CameraSize * 16 / 9 + 0.8f;

    /// <summary>Five cards must fit between the speed buttons and the crystals.</summary>
    const float HandScale = 0.66f;

    /// <summary>From the bottom of the screen to the hand, at the usual camera size.</summary>
    const float HandLift = 1.55f;

    const float HandShiftAt4To3 = 0.7f;

    static readonly (string Animal, string Cheer, float X)[] Onlookers =
    [
        ("rabbit", "win-dance", -1.7f),
        ("pig", "wave", -0.55f),
        ("duck", "win-jump", 0.6f),
        ("cat", "win", 1.7f),
    ];

    public static void Build(Scene scene)
    {
        var state = C_Game_Controller.Instance;
        var camera = scene.Add("Camera").Add(new Camera { Size = Camera.SizeShowing(HalfWidth, CameraSize) });
        scene.AddBalanceStores();
        Stage.SeparateLayers(scene);
        scene.Add(nameof(Formation)).Add<Formation>();
        Battlefield.Add(scene, state.mainBossType).Position = new(0, -Stage.WaistHeight);
        scene.Add(NewFightBossController.BossFinalPoint, new(Stage.GateX, Stage.GroundY));
        scene.Add(NewFightBossController.HeroFinalPoint, new(Stage.LaneEndX, Stage.GroundY));
        scene.Add("BossDamage", Stage.BossPlace + new Vec2(-1, 2.6f), Tags.Hole);

        var hud = new BattleHud(scene, state.mainBossType);
        var gates = AddBase(scene, hud.BaseBar);
        AddHand(scene, camera.Size);

        var pause = scene.AddPause(keepsSpeed: true).Owner;
        var results = scene.AddCanvas("Results", order: ResultPanel.CanvasOrder);
        SceneObject[] controls = [hud.Root];

        var battle = scene
            .Add(nameof(NewFightBossController))
            .Add(
                new NewFightBossController
                {
                    winMenu = ResultMenus.AddWin(results, controls),
                    losingMenu = ResultMenus.AddLoss(results, controls),
                    drawMenu = ResultMenus.AddDraw(results, controls),
                    gates = gates,
                    timer = hud.Timer,
                    timeButtons = hud.SpeedButtons,
                    pauseMenu = pause.Root,
                    replayIcon = hud.ReplayIcon,
                    replayPlayer = scene.Add(nameof(ReplayPlayer)).Add<ReplayPlayer>(),
                    bossParent = scene.Add("Boss", Stage.BossPlace - NewFightBossController.BossOffset),
                    massovkaSprite = AddCrowd(scene),
                }
            );

        foreach (var menu in new[] { battle.winMenu, battle.losingMenu, battle.drawMenu })
        {
            menu.continueButton.Clicked += battle.GoToMap;
            menu.restartButton.Clicked += battle.Restart;
        }

        // Only the battle knows how to end a replay.
        if (state.replayMode)
        {
            Rebind(pause, "Body/Map", battle.GoToMap);
            Rebind(pause, "Body/Restart", battle.RestartForReplay);
        }
    }

    static void Rebind(SceneObject menu, string path, Action action)
    {
        var button = menu.FindChild(path)!;
        button.Get<GoToSceneButtonExtended>().DestroyNow();
        button.Get<Button>().Clicked += action;
    }

    static GatesController AddBase(Scene scene, Bar bar)
    {
        var gates = AddGates(scene.Add("Gates", new(Stage.GateX, Stage.GroundY)));
        var home = scene.Add("Base", new(Stage.GateX + 0.6f, -1), Tags.Player, Layers.Personage);
        home.Add(new BoxCollider(width: 1.4f, height: 7) { IsTrigger = true });
        home.Add(
            new HeroesBaseController
            {
                gates = gates,
                filled = bar.AsSlider(),
                filledRed = bar.Lag,
                textDamageHolder = home.AddChild("Damage", new(0, 2.4f)),
            }
        );
        return gates;
    }

    static GatesController AddGates(SceneObject root)
    {
        var gates = root.AddSkeleton("battle/gates", "idel_close", order: Stage.GatesOrder);
        var burned = Piece("burned");
        burned.Enabled = false;
        return root.Add(
            new GatesController
            {
                animator = gates,
                burned = burned,
                topPartMask = Piece("top"),
                doorPartMask = Piece("door"),
                rightPartMask = Piece("right"),
                explosion = Effects.Explosion(root.AddChild("Explosion", new(-0.5f, 2.5f)), size: 3.2f).OnDemand(),
                fire = [Fire(-2.6f, 0.6f, size: 1.3f), Fire(-0.9f, 0.2f, size: 1), Fire(0.7f, -0.3f, size: 0.8f)],
                parts = [gates],
            }
        );

        Sprite Piece([AssetName(AssetKind.Picture, Prefix = BaseFolder)] string name) =>
            root.AddSprite(BaseFolder + name, order: Stage.DoorwayOrder);

        ParticleEmitter Fire(float x, float y, float size) =>
            Effects.Fire(root.AddChild("Fire", new(x, y)), size).OnDemand();
    }

    static SceneObject AddCrowd(Scene scene)
    {
        // Behind the fence, on the far verge of the road, so that heroes marching out of the gates pass in front.
        var crowd = scene.Add("Crowd", new(-5, -1.35f), scale: 0.9f);
        foreach (var (animal, cheer, x) in Onlookers)
            crowd.AddSkeleton($"cast/town-{animal}", cheer, new(x, 0.14f), Stage.CrowdOrder, scale: 0.72f);
        crowd.AddSprite("battle/base/fence", order: Stage.CrowdOrder + 1);
        return crowd;
    }

    static void AddHand(Scene scene, float cameraSize)
    {
        var zoom = cameraSize / CameraSize;
        var hint = scene.Add("Hint").AddWorldHand(scale: 1.2f * zoom).Owner;
        hint.SetActive(false);

        // On a squarer screen the speed buttons reach the first card, and the crystals leave room on the right.
        var shift = Maths.Lerp(HandShiftAt4To3, 0, Maths.InverseLerp(4f / 3, 16f / 9, Screen.Aspect));
        var hand = scene.Add("Cards", new(shift, HandLift * zoom - cameraSize), scale: HandScale);
        hand.Add(
            new Alignment
            {
                awakeApply = false,
                vAlign = Alignment.vAlignment.bottom,
                yOffset = HandLift * zoom,
            }
        );
        hand.Add<AligmentController>();
        hand.Add(
            new HeroesCardsAligment { cardsPrefabs = [.. HeroPair.All.Select(CardTemplates.For)], handHint = hint }
        );
    }
}
