/// <summary>The flower boss's lesson. Nothing leads here: it is opened by its name.</summary>
sealed class TrainingScene : IContentModule
{
    public const string Name = "TrainingFight";

    const float FeetY = FightScene.FeetY;
    const float BossX = 7;

    public void Register() => Catalog.AddScene(Name, Build);

    static void Build(Scene scene)
    {
        var camera = FightScene.AddStage(scene, CityTheme.Plain);

        // Heavy and floaty, so that a beginner has about two seconds for each.
        scene.AddPool([Ammunition.Burr.Part(mass: 5, gravityScale: 0.26f), .. FightEffects.Bursts()]);
        scene.AddPause();

        var root = scene.Add("Hero", at: FightScene.HeroPlace);
        var hero = FightHeroes.Build(root, C_Game_Controller.Instance.CurrentPair, easyHit: new Button());

        var canvas = scene.AddCanvas("Hud").Owner;
        var shield = FightControls.AddShieldButton(canvas);
        // Stays hidden until the lesson's GoAuraHint turns it on through auraButton.
        shield.Owner.SetActive(false);
        // A child of the button, so it shows only when the button is active and TrainingGuide also
        // wants it.
        var shieldHint = shield.AddHand(at: new(24, 44), scale: 0.8f);

        var exit = canvas
            .AddRoundButton("Exit", "next", Hue.Green, at: new(0, 96), size: 150, anchor: Anchor.Bottom)
            .LeadsTo(Scenes.NewMap);
        // Belongs to the exit button and so appears together with it at the end.
        exit.AddHand(at: new(30, 36), scale: 0.8f);
        exit.Owner.SetActive(false);

        // Has to start inactive: it is the first piece of the finale, and TrainingGuide takes an
        // active first piece to mean that the celebration has already begun.
        var confetti = scene.Add("Confetti", at: new(0, camera.Size + 1), active: false);
        Effects.ConfettiRain(confetti, width: 2 * camera.HalfWidth);

        // The boss comes before the guide, which needs the finished lesson and is put on the same
        // object.
        var lesson = AddBoss(scene, shield.Owner);
        lesson.Owner.Add(
            new TrainingGuide
            {
                lesson = lesson,
                hero = hero,
                shieldHint = shieldHint.Owner,
                finale = [confetti, exit.Owner],
            }
        );
    }

    static FlowerSceneTraining AddBoss(Scene scene, SceneObject shield)
    {
        var root = scene.Add("FlowerBoss", at: new(BossX, FeetY), layer: Layers.Boss);
        // Raised by half its height, so the box reaches from the feet line to 8 units above it. It
        // shares an object with the lesson, whose OnCollisionBegin answers its hits.
        root.Add(new BoxCollider(width: 4, height: 8) { Offset = new(0, 4) });
        var figure = root.AddSkeleton("fights/flower-boss", scale: 2.15f);
        figure.SortingLayer = Sorting.Monster;

        // The lesson drives these states by name: "Stop" leads from "Sway" to "Watch", "Shot"
        // plays once and falls back to "Watch", and "Beaten" loops with nothing following it.
        // Renaming one here means changing the lesson or TrainingGuide too.
        var machine = root.Add(new StateMachine());
        machine.Cycle("Sway", Animate.Clip(figure, "Sway"));
        machine.Cycle("Watch", Animate.Clip(figure, "Stop")).When("Stop", from: "Sway");
        machine.State("Shot", Animate.Clip(figure, "Shot")).Then("Watch");
        machine.Cycle("Beaten", Animate.Clip(figure, "Beaten"));

        // Kept apart from the boss, since TrainingGuide moves it to world positions, and hidden
        // until ShowHand is called.
        var hand = scene.Add("Hand", scale: 1.6f, active: false);
        HintHand.AddTo(hand);
        // The strip sets out at x = 6, one unit in front of the boss, so it has 30 units to travel
        // to the left.
        var stripEnd = scene.Add("StripEnd", at: new(-24, FeetY));
        // The mouth is a child of the boss, so spikes start at x = 7 - 2.4 = 4.6, and they would
        // follow if the boss were placed elsewhere.
        return root.Add(
            new FlowerSceneTraining
            {
                hand = hand,
                auraButton = shield,
                strip = Snares.Strip(from: new(BossX - 1, FeetY + 0.4f), stripEnd),
                projectile = Ammunition.Burr.Name,
                BossAnim = machine,
                start_pos = root.AddChild("Mouth", at: new(-2.4f, 5.2f)),
            }
        );
    }
}
