namespace Tobba.Playtest;

/// <summary>What the bots of a ladder's first step have in common.</summary>
abstract class RunnerBot : LevelBot
{
    protected static C_Game_Controller State => C_Game_Controller.Instance;

    protected static bool IsStepDone => State.GetActiveLevelsListForOldBoss(State.currentBoss)[LadderStep.Runner];

    protected static Scenes NextStep =>
        State.IsOldBossMissionComplete(State.currentBoss) ? Scenes.NewMap : Ladder.Of(State.currentBoss)!.Playground;

    /// <summary>A place for the finger at a height of the world, clear of every button.</summary>
    protected static Spot AtHeight(float y) => World(new(GetScreen.left + 5, y));

    /// <summary>Watches the attack on the boss and goes on.</summary>
    protected static void LeaveFinale()
    {
        WaitSeconds(4.5f);
        Shot("finale");
        WaitUntil(() => CanTap("Continue"));
        WaitSeconds(3.5f);
        Shot("attack");
        GoOnBy(Find("Continue"));
    }

    protected static void GoOnBy(SceneObject button)
    {
        Tap(button);
        WaitForScene(NextStep);
    }
}
