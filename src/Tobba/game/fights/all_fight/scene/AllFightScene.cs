/// <summary>The lane defence: Tobba's five forms against the main boss's five kinds of monster.</summary>
sealed class AllFightScene : IContentModule
{
    const string BossRig = "fights/main-boss";
    const float CameraSize = 15.2f;

    /// <summary>From the barriers to the main boss's cape, also when a narrow screen shifts the camera left.</summary>
    const float LeastHalfWidth = 27.6f;

    /// <summary>About twenty kills from a win, and three falls from a loss.</summary>
    const float StartingFill = 0.62f;
    const float BossHeight = 16.6f;
    const float BossStartX = 38;

    /// <summary>Room between the screen's edge and the boss while he waits to come on: his staff swings ahead of him.</summary>
    const float OffStage = 3;

    /// <summary>Any farther right, and the tray would grow under the pause button before the camera has come back.</summary>
    const float OpeningX = 0.5f;

    /// <summary>How much larger than on a 16:9 screen the view is, where the screen is narrower.</summary>
    public static float Zoom => Camera.SizeShowing(LeastHalfWidth, CameraSize) / (LeastHalfWidth * 9 / 16);

    public void Register() => Catalog.AddScene(nameof(Scenes.AllFight), Build);

    static void Build(Scene scene)
    {
        var camera = scene.AddCamera(Camera.SizeShowing(LeastHalfWidth, CameraSize));
        camera.Owner.Position += Vec2.Right * OpeningX;
        camera.Owner.Add(new C_CamMove());
        LaneField.AddStreet(scene, camera);
        scene.AddPool([.. FightEffects.Bursts(), .. LaneColour.All.Select(colour => colour.BulletPart)]);
        scene.AddPause();

        var hud = scene.AddHud(panel => panel.GoToNextSceneAllFight(), showsScore: false);
        var lanes = Enumerable.Range(0, LaneField.Lanes.Length);
        scene
            .Add("Fight")
            .Add(
                new AllFightController
                {
                    UI = hud,
                    BOSS = AddBoss(scene, camera),
                    Health = AddBar(hud),
                    poses = [.. lanes.Select(lane => LaneField.AddSpawnPoint(scene, lane))],
                    heroPoses = [.. lanes.Select(lane => LaneField.AddSlot(scene, lane))],
                    Hand = AddHand(scene),
                    heroes = [.. LaneColour.All.Select((colour, place) => AddToLineUp(scene, colour, place))],
                    bosses = [.. LaneColour.All.Select(colour => colour.Monster)],
                    colours = LaneField.AddCards(scene, hud.resultPanel.uiToHide),
                }
            );

        // They grow when the opening is over.
        foreach (var control in hud.resultPanel.uiToHide)
            control.LocalScale = Vec3.Zero;
    }

    static C_MainBoss AddBoss(Scene scene, Camera camera)
    {
        var root = scene.Add("MainBoss", at: new(BossStartX, 8.73f));
        var figure = root.AddSkeleton(BossRig, at: new(-1, -BossHeight), order: -1, scale: 2.9f);
        figure.SortingLayer = Sorting.Personage;

        // A wide screen sees further right than the street was laid out for: he waits beyond its real edge.
        var hidden = camera.Owner.Position.X + camera.HalfWidth + (BossStartX - figure.WorldBounds.Min.X) + OffStage;
        root.Position = root.Position with { X = MathF.Max(BossStartX, hidden) };
        var boss = root.Add(
            new C_MainBoss
            {
                pointDestination = scene.Add("BossExit", at: new(66, 8.73f)),
                puff = Effects.Smoke(root.AddChild("Puff", at: new(0, 2 - BossHeight)), 3.6f, Palette.Sky).OnDemand(),
            }
        );

        var machine = root.Add(new StateMachine());
        Loop("Idle");
        Loop("Walk").At(0.5f, boss.CameraShake).At(1.65f, boss.CameraShake);
        Once("Laugh").At(3.5f, boss.StopLaught).Then("Idle");
        Once("At").At(0.5f, boss.CreateMonster).Then("Idle");
        Once("At3").At(0.5f, boss.CreateMonster).Then("Idle");
        Loop("LaughLoop").At(3.9f, boss.StopLaught);
        Once("Death").Then("Retreat");
        Loop("Retreat");
        return boss;

        MachineState Once(string clip) => machine.State(clip, Animate.Clip(figure, clip));
        MachineState Loop(string clip) => machine.Cycle(clip, Animate.Clip(figure, clip));
    }

    static Image AddBar(UIController hud)
    {
        var bar = hud.AddBar("Balance", Hue.Green, at: new(180, -54), size: new(380, 52), Anchor.Top, lag: Hue.Red);
        bar.Front.FillAmount = bar.Lag.FillAmount = StartingFill;
        var trophy = bar.AddImage("Goal", Kit.RoundFace(Hue.Gold), at: new(215, 0), size: new(92, 92));
        trophy.AddImage("Cup", Kit.Icon("trophy"), size: new(60, 60));
        var medal = bar.AddImage("Foe", Kit.RoundFace(Hue.Cream), at: new(-215, 0), size: new(92, 92));
        medal.AddStage("Figure", at: new(0, -38), scale: 0.15f).AddSkeleton(BossRig, "Idle");
        bar.Owner.Add(new BarFlinch(bar, trophy.Owner));
        hud.HideAtEnd(bar);
        return bar.Front;
    }

    static Hand AddHand(Scene scene)
    {
        var root = scene.Add("Hand", scale: 3, active: false);
        HintHand.AddTo(root).Hold();
        return root.Add(new Hand());
    }

    /// <summary>The five stand in a wedge, facing the giant.</summary>
    static SceneObject AddToLineUp(Scene scene, LaneColour colour, int place)
    {
        ReadOnlySpan<Vec2> wedge = [new(5, -8.6f), new(1, -4.4f), new(0, -12.8f), new(-5, -4.6f), new(-4.6f, -10)];
        var root = scene.Add($"{colour.Form}InLineUp", at: wedge[place]);
        var form = FightHeroes.RigOf(colour.Form);
        var figure = root.AddSkeleton(form, AHeroFight.IdleClip, scale: 3.2f, drawing: colour.Pair.Figure);
        figure.SortingLayer = Sorting.Personage;
        root.Add(new NearerInFront(figure));
        return root;
    }
}
