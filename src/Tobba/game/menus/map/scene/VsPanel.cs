/// <summary>Builds the board on which a line-up faces a main boss, closed.</summary>
sealed class VsPanel
{
    /// <summary>
    /// Replay and Crystals copy this place and change only X, so the three stay in one row.
    /// </summary>
    static readonly Vec2 FightPlace = new(0, -524);
    static readonly Vec2 FightSize = new(460, MapScene.TouchSize);

    /// <summary>
    /// Siblings are drawn in the order they are added, so the dimmer comes first and lies behind
    /// the rest. Close and Replay hang on the board and open with it; Heroes, Fight and Crystals
    /// hang on the canvas and have to be opened and closed by themselves.
    /// </summary>
    public VsPanel(Canvas canvas)
    {
        Dimmer = MapScene.Hidden(canvas.AddDimmer("FadeMapAndButtons").Owner);
        Board = AddVsBoard(canvas, out var reward);
        Reward = reward;
        Close = Board.AddRoundButton("Close", "close", Hue.Red, at: new(1010, 516), size: MapScene.TouchSize);
        Heroes = Closed(canvas.AddRect("Heroes").Owner);
        Slots = Heroes.AddSlots();
        Fight = AddFightButton(canvas);
        LineUpParts.Folded(Fight.Owner);
        Replay = Board.AddRoundButton(
            "Replay",
            "replay",
            Hue.Blue,
            at: FightPlace with
            {
                X = 960,
            },
            size: MapScene.TouchSize
        );
        // Switched off by itself as well, or it would appear whenever the board opens.
        Replay.Owner.SetActive(false);
        Crystals = canvas.AddRect("Crystals", FightPlace with { X = -830 }, Vec2.Zero).Owner;
        // The scale is set on the counter and not on Crystals, which MapScene folds.
        Crystals.AddCrystalCounter(Vec2.Zero, Anchor.Centre).Owner.LocalScale = Vec3.All(1.7f);
    }

    public SceneObject Dimmer { get; }
    public SceneObject Board { get; }
    public SceneObject Heroes { get; }
    public SceneObject Crystals { get; }
    public Label Reward { get; }
    public List<Button> Slots { get; }
    public Button Close { get; }
    public Button Fight { get; }
    public Button Replay { get; }

    static SceneObject AddVsBoard(Canvas canvas, out Label reward)
    {
        var vs = canvas.AddImage("Vs", "map/vs_board").Owner;
        var sign = vs.AddImage("Sign", "ui/versus", new(0, 145), new(210, 195)).Owner;
        sign.Add(new StateMachine())
            .Cycle("Throb", 1.6f, Animate.Scale(sign, "wave 1 0.05 2"), Animate.Turn(sign, "wave 0 4"));

        // A point without size: the shine, the prizes and the plate are all placed from it, so the
        // whole reward moves by this one value.
        var prize = vs.AddRect("Reward", new(775, 370), Vec2.Zero);
        var shine = prize.AddImage("Shine", "ui/sunburst", new(0, 30), new(380, 380));
        shine.Tint = Palette.Gold;
        shine.Owner.Add(new StateMachine()).Cycle("Turn", 20, Animate.Turn(shine.Owner, "line 0 -360"));
        prize.AddImage("Trophy", Kit.Icon("trophy"), new(-34, 62), new(190, 190));
        CardLooks.Fitted(prize.AddImage("Crystals", "ui/crystals", new(46, 12), new(140, 126)));
        reward = CardLooks.AddPlate(prize, new(0, -84), new(200, 84), fontSize: 58);
        return Closed(vs);
    }

    static Button AddFightButton(Canvas canvas)
    {
        var fight = canvas.AddWideButton("Fight", "", Hue.Green, at: FightPlace, size: FightSize);
        // The two icons make a centred pair: the swords reach from -130 to -2 and the arrow from
        // 22 to 130.
        fight.AddImage("Swords", Kit.Icon("fight"), new(-66, 8), new(128, 128));
        fight.AddImage("Go", Kit.Icon("play"), new(76, 8), new(108, 108));
        return fight;
    }

    /// <summary>
    /// Folds first and then switches off, so the panel is already folded when it is next switched
    /// on.
    /// </summary>
    static SceneObject Closed(SceneObject panel) => MapScene.Hidden(LineUpParts.Folded(panel));
}
