/// <summary>Small things that all the runners need.</summary>
static class Runners
{
    /// <summary>Switches on the object of this name, if there is one.</summary>
    public static SceneObject? Activate(this SceneObject[] candidates, string name)
    {
        var chosen = candidates.Named(name);
        chosen?.SetActive(true);
        return chosen;
    }

    public static SceneObject? Named(this SceneObject[] candidates, string name) =>
        Array.Find(candidates, candidate => candidate.Name == name);

    /// <summary>Shows something and lets it come along with the road.</summary>
    public static void ShowUnder(this SceneObject thing, SceneObject carrier)
    {
        thing.SetActive(true);
        thing.SetParent(carrier);
    }

    /// <summary>On to the boss's playground, or to the map when that boss has nothing left to offer.</summary>
    public static void ClimbLadder()
    {
        var game = C_Game_Controller.Instance;
        SceneLoader.SwitchToScene(
            Ladder.Of(game.currentBoss) is { } ladder && !game.IsOldBossMissionComplete(ladder.Boss)
                ? ladder.Playground
                : Scenes.NewMap
        );
    }

    public static void MarkRunnerDone(this C_Game_Controller game)
    {
        if (game.currentBoss != Bosses.None)
            game.SetActiveLevelForOldBoss(game.currentBoss, LadderStep.Runner);
    }

    /// <summary>Adds the hidden button that leads out of a run.</summary>
    public static Button AddContinueButton(this Canvas canvas)
    {
        var button = canvas.AddRoundButton(
            "Continue",
            "next",
            Hue.Green,
            at: new(-115, 105),
            size: 156,
            anchor: Anchor.BottomRight
        );
        button.Owner.Add(new ThrobbingButton());
        button.Owner.SetActive(false);
        return button;
    }

    /// <summary>Adds the flag at the end of a progress bar.</summary>
    public static void AddGoal(this Component bar, Vec2 at) =>
        bar.AddRoundFace("Goal", "flag", Hue.Purple, at, size: 88);
}
