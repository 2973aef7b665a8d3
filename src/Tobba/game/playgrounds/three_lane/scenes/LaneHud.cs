/// <summary>The bars, the crystal counter and the three buttons of a three-lane playground.</summary>
sealed class LaneHud
{
    const float RowY = -56;

    /// <summary>
    /// The buttons stand in the strip below the near pavement's hydrants, so that nothing that rides in with the road
    /// passes under them.
    /// </summary>
    const float ButtonsY = 52;

    /// <summary>A square screen draws the buttons at three quarters of this size, which still fills a finger.</summary>
    const float ArrowSize = 96;
    const float JumpSize = 100;
    const float UpX = 62;
    const float DownX = 176;
    const float JumpX = -70;

    /// <summary>
    /// The bars keep to the corners and leave the middle of the top free, where a jump from the far lane rises: the
    /// health beside the pause button, and the time under the crystal counter, since on a square screen a bar beside
    /// the counter would reach over the hero, who keeps the middle.
    /// </summary>
    const float PauseReach = 196;
    const float TimeInset = 40;
    const float TimeBelowCounter = 84;
    const float EmblemSize = 76;

    /// <summary>The finger waits until the scene has faded in.</summary>
    const float HintDelay = 0.6f;

    static readonly Vec2 BarSize = new(200, 46);

    public LaneHud(Scene scene)
    {
        Canvas = scene.AddCanvas("Hud");
        Health = AddBar("Health", Hue.Green, new(PauseReach + BarSize.X / 2, RowY), Anchor.TopLeft, "heart");
        Time = AddBar(
            "Time",
            Hue.Blue,
            new(-TimeInset - BarSize.X / 2, RowY - TimeBelowCounter),
            Anchor.TopRight,
            "clock"
        );

        CrystalPoint = scene.Add("CrystalPoint");
        CrystalPoint.Add(new ScreenPin(Canvas.AddCrystalCounter().Owner.FindChild("Emblem")!));
        CrystalPoint.AddSprite("ui/glow", layer: Sorting.Foreground, scale: 1.2f).Tint = Palette.Sky;
    }

    public Canvas Canvas { get; }
    public Image Health { get; }
    public Image Time { get; }

    /// <summary>The point of the world under the counter's crystal.</summary>
    public SceneObject CrystalPoint { get; }

    /// <summary>Adds the buttons, and the finger that introduces them.</summary>
    public void Bind(NewPlaygroundController level)
    {
        var hint = new FingerPlaygroundController
        {
            pos1 = AddButton("Up", Hue.Gold, level.UpButtonPressed, new(UpX, ButtonsY), ArrowSize, Anchor.BottomLeft),
            pos2 = AddButton(
                "Down",
                Hue.Gold,
                level.DownButtonPressed,
                new(DownX, ButtonsY),
                ArrowSize,
                Anchor.BottomLeft
            ),
            pos3 = AddButton(
                "Jump",
                Hue.Green,
                level.JumpButtonPressed,
                new(JumpX, ButtonsY),
                JumpSize,
                Anchor.BottomRight
            ),
            finger = Canvas.AddHand().Owner,
        };
        level.Owner.Add(hint);
        level.Owner.Add(new StateMachine()).State("Opening", HintDelay).At(HintDelay, hint.FingerStart);
    }

    /// <summary>The emblem stands beside the bar, so that the last of the time or the health is not hidden under it.</summary>
    Image AddBar(string name, Hue hue, Vec2 at, Anchor corner, string icon)
    {
        var bar = Canvas.AddBar(name, hue, at, BarSize, corner);
        bar.AddImage("Emblem", Kit.Icon(icon), at: new(-BarSize.X / 2 - 26, 0), size: new(EmblemSize, EmblemSize));
        return bar.Front;
    }

    /// <summary>The buttons act on the press, as a dodge cannot wait for the finger to lift.</summary>
    SceneObject AddButton(string name, Hue hue, Action onPress, Vec2 at, float size, Anchor corner)
    {
        var button = Canvas.AddRoundButton(name, name.ToLowerInvariant(), hue, at: at, size: size, anchor: corner);
        button.Pressed += onPress;
        return button.Owner;
    }
}
