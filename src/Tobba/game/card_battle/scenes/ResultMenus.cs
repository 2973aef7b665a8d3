/*
 * Builds the win, loss and draw menus from one layout, in which only a Mood differs: name, ribbon,
 * icon, hero's clip and whether it is festive. Add lays out a hidden backdrop and a panel shrunk
 * to nothing, then hands both to the FinalMenuNewFightController on the root, along with the
 * crystal count, the buttons, the effects and the battle controls to hide.
 */
namespace NewFightBoss;

/// <summary>The battle's three result menus. The leading hero shows how it went, for those who cannot read.</summary>
static class ResultMenus
{
    const float LeaderScale = 0.92f;

    public static FinalMenuNewFightController AddWin(Canvas canvas, SceneObject[] controls) =>
        Add(canvas, controls, new("WinMenu", "gold", "trophy", "win-jump") { IsFestive = true });

    public static FinalMenuNewFightController AddLoss(Canvas canvas, SceneObject[] controls) =>
        Add(canvas, controls, new("LosingMenu", "purple", "heart_empty", "sulk"));

    public static FinalMenuNewFightController AddDraw(Canvas canvas, SceneObject[] controls) =>
        Add(canvas, controls, new("DrawMenu", "teal", "clock", "dizzy"));

    static FinalMenuNewFightController Add(Canvas canvas, SceneObject[] controls, Mood mood)
    {
        var root = canvas.AddRect(mood.Name);
        var fade = root.AddDimmer("Fade");
        fade.Tint = Palette.PurpleShade.WithAlpha(0.62f);
        // The rays are the fade's child, so they are hidden and shown along with it.
        fade.Owner.SetActive(false);
        var rays = fade.AddImage("Rays", "ui/sunburst", new(0, 30), new(1250, 1250));
        rays.Tint = Palette.Cream.WithAlpha(mood.IsFestive ? 0.75f : 0.25f);
        rays.Owner.Add(new Sway(degrees: 40, seconds: 24));

        var panel = root.AddRect("Panel", size: Vec2.Zero);
        // The panel stays active but has no size, so it is unseen until its scale is raised.
        panel.Owner.LocalScale = Vec3.Zero;
        var board = panel.AddBoard("Board", new(720, 440), at: new(0, 10));
        board
            .AddImage("Ribbon", $"ui/ribbon_{mood.Ribbon}", new(0, -14), new(640, 160), Anchor.Top)
            .AddRoundFace("Emblem", mood.Icon, Hue.Cream, new(0, 44), size: 160)
            .Owner.Add(new Sway(degrees: 6, seconds: 3));
        AddLeader(board, mood.Clip);

        var crystals = board.AddRect("Crystals", new(130, 5), new(340, 130));
        crystals.AddImage("Pile", "ui/crystals", new(-95, 0), new(165, 121));

        return root.Owner.Add(
            new FinalMenuNewFightController
            {
                panel = panel.Owner,
                fade = fade.Owner,
                resultObject = crystals.Owner,
                result = crystals.AddText("Count", "0", 84, new(90, -4), new(200, 110), color: Palette.Plum),
                restartButton = panel
                    .AddRoundButton("Again", "restart", Hue.Orange, at: new(40, -205), size: 120)
                    .LeadsTo(Scenes.New_Fingh_Boss),
                continueButton = panel.AddRoundButton("Continue", "next", Hue.Green, at: new(215, -200), size: 164),
                shine = [.. Shine(root, mood).Select(effect => effect.OnDemand())],
                UIToHide = controls,
            }
        );
    }

    static void AddLeader(Image board, string clip)
    {
        var state = C_Game_Controller.Instance;
        // The two lists run side by side, so index 0 of the second is the costume of the first
        // hero; it must be filled whenever the hero list is. With no heroes added, the current
        // pair stands in.
        var leader = state.addedHeroesInFight is [var first, ..]
            ? new HeroPair(first, state.addedQuillandDorrinFight[0])
            : state.CurrentPair;
        // The pair's own frame scale is multiplied in, so a FrameScale of 1 gives 0.92 and one of
        // 0.5 gives 0.46.
        board
            .AddStage("Leader", new(-175, -168), scale: LeaderScale * leader.FrameScale)
            .AddSkeleton(leader.Figure, clip)
            .SetLevel(state.GetHeroesLevel(leader.Hero));
    }

    /// <summary>
    /// Runs lazily, and the spread in Add enumerates it once, which creates the emitters. A festive
    /// mood yields four and the others only the glitter. They hang on the menu's root, not on the
    /// panel, so the panel's zero scale does not shrink them.
    /// </summary>
    static IEnumerable<ParticleEmitter> Shine(UiRect menu, Mood mood)
    {
        yield return Effects.Glitter(Spot("Glitter", 35, 20), size: 0.9f);
        if (!mood.IsFestive)
            yield break;
        yield return Effects.Confetti(Spot("Confetti", -480, -120), size: 1.5f);
        yield return Effects.Confetti(Spot("Confetti", 480, -120), size: 1.5f);
        yield return Effects.ConfettiRain(Spot("Rain", 0, 520), width: 17);

        SceneObject Spot(string name, float x, float y) => menu.AddStage(name, new(x, y)).AddChild(name);
    }

    sealed record Mood(string Name, string Ribbon, string Icon, string Clip)
    {
        /// <summary>
        /// False unless set, so only the win menu gets confetti and the stronger rays.
        /// </summary>
        public bool IsFestive { get; init; }
    }
}
