using static Enums;

namespace NewFightBoss;

/// <summary>The two health bars with the countdown between them, the speed buttons and the crystals.</summary>
sealed class BattleHud
{
    const float TopRow = -60;

    static readonly Vec2 BarSize = new(330, 46);

    public BattleHud(Scene scene, MainBosses boss)
    {
        var canvas = scene.AddCanvas("Hud");
        Root = canvas.Owner;

        BaseBar = canvas.AddBar("BaseHealth", Hue.Green, new(-275, TopRow), BarSize, Anchor.Top, lag: Hue.Red);
        BaseBar.AddRoundFace("Home", "home", Hue.Teal, size: 80, anchor: Anchor.Left);
        AddBossBar(canvas, boss);
        Timer = AddTimer(canvas);
        SpeedButtons = AddSpeedButtons(canvas);
        canvas.AddCrystalCounter(new(-115, 52), Anchor.BottomRight);

        ReplayIcon = canvas.AddRoundFace("Replay", "replay", Hue.Red, new(0, -145), size: 84, Anchor.Top).Owner;
        ReplayIcon.Add<StateMachine>().Cycle("Pulse", 1.2f, Animate.Scale(ReplayIcon, "1 1.12 1"));
        ReplayIcon.SetActive(false);
    }

    public SceneObject Root { get; }
    public Bar BaseBar { get; }
    public TimerController Timer { get; }
    public UiRect SpeedButtons { get; }
    public SceneObject ReplayIcon { get; }

    /// <summary>
    /// A squarer screen shows the canvas smaller, and a child's finger still needs as much room: a little over
    /// 72 pixels at 720 lines. On a 4:3 screen the row then just clears the first card.
    /// </summary>
    static float SpeedButtonSize => Maths.Lerp(106, 84, Maths.InverseLerp(4f / 3, 16f / 9, Screen.Aspect));

    /// <summary>The boss, which is made later, finds its bar by these tags.</summary>
    static void AddBossBar(Canvas canvas, MainBosses boss)
    {
        var bar = canvas.AddBar("BossHealth", Hue.Red, new(275, TopRow), BarSize, Anchor.Top, lag: Hue.Gold);
        bar.AsSlider().Owner.Tag = Tags.Buckler;
        bar.Lag.Owner.Tag = Tags.Water;
        bar.AddImage("Badge", Kit.RoundFace(Hue.Cream), new(22, 0), new(92, 92), Anchor.Right)
            .AddStage("Portrait", new(0, -32), scale: 0.125f)
            .AddSkeleton(FoeLooks.BossRig(boss), "Portrait")
            .SetSkin(BossLevels.SkinOf(C_Game_Controller.Instance.GetTargetBossLevel(boss)));
    }

    static TimerController AddTimer(Canvas canvas)
    {
        var plate = canvas.AddImage("Timer", "ui/plate_cream", new(0, TopRow), new(170, 64), Anchor.Top);
        plate.Border = 31;
        var text = plate.AddText("Text", "", fontSize: 38, size: new(150, 52), color: Palette.Plum);
        return plate.Owner.Add(new TimerController { timerText = text, panel = plate });
    }

    static UiRect AddSpeedButtons(Canvas canvas)
    {
        var size = new Vec2(3 * SpeedButtonSize, SpeedButtonSize + 24);
        var row = canvas.AddRect("Speeds", size: size, anchor: Anchor.BottomLeft);
        (row.Pivot, row.AnchoredPosition) = (Vec2.Zero, new(-size.X, 0));
        foreach (var (index, speed) in new[] { TimeButtons.X1, TimeButtons.X2, TimeButtons.X3 }.Index())
        {
            var at = new Vec2((index - 1) * SpeedButtonSize, 0);
            var face = row.AddRoundFace(speed.ToString(), $"speed_{index + 1}", Hue.Purple, at, SpeedButtonSize);
            face.AsClickingButton(face.Owner.Add(new SpeedButtonController { type = speed, face = face }).Action);
        }
        return row;
    }
}
