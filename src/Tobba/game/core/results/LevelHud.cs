/// <summary>The look of a level's heads-up display. The HUD's object is its canvas: add a level's own controls to it.</summary>
public static class LevelHud
{
    /// <summary>The point of the world that earned stars fly to.</summary>
    public const string StarTarget = "posMoveStars";

    const float JumpButtonSize = 170;

    /// <summary>Adds the HUD and its result panel: <c>scene.AddHud(panel => panel.GoToDressOff(), showsScore: false)</c>.</summary>
    /// <param name="next">What the result panel's button does.</param>
    /// <param name="showsScore">Whether the points are shown, in the top right corner.</param>
    public static UIController AddHud(this Scene scene, Action<ResultPanelController> next, bool showsScore = true)
    {
        var hud = scene.AddCanvas("Hud").Owner.Add(new UIController { resultPanel = scene.AddResultPanel(next) });
        if (showsScore)
            AddScore(scene, hud);
        return hud;
    }

    /// <summary>Has controls shrink away when the level ends.</summary>
    public static void HideAtEnd(this UIController hud, params IEnumerable<Component> controls) =>
        hud.resultPanel.uiToHide.AddRange(controls.Select(control => control.Owner));

    /// <summary>Adds the jump button, which has no size until <see cref="UIController.ShowBtnAttack"/>. It acts on the press, as a jump cannot wait.</summary>
    public static Button AddJumpButton(
        this UIController hud,
        Action onPress,
        Vec2? at = null,
        float size = JumpButtonSize,
        Anchor? anchor = null
    )
    {
        var button = hud.AddRoundButton(
            "BtnJump",
            "jump",
            Hue.Green,
            at: at ?? new(-110, 110),
            size: size,
            anchor: anchor ?? Anchor.BottomRight
        );
        button.Pressed += onPress;
        button.Owner.LocalScale = Vec3.Zero;
        hud.BtnJump = button.Owner;
        hud.HideAtEnd(button);
        return button;
    }

    static void AddScore(Scene scene, UIController hud)
    {
        var corner = hud.AddRect("Score", at: new(-110, -56), size: Vec2.Zero, Anchor.TopRight);
        hud.ScoreTxt = corner.AddCounter("Counter", "ui/star", width: 160);
        hud.HideAtEnd(corner);

        var counter = corner.Owner.Children[0];
        var machine = counter.Add(new StateMachine());
        machine.State("Idle");
        machine.State("Punch", 0.3f, Animate.Scale(counter, "1 1.25 0.95 1")).Then("Idle");
        counter.Add(new ScoreEfect());

        scene.Add(StarTarget).Add(new ScreenPin(counter.FindChild("Emblem")!));
    }
}
