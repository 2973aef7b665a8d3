namespace NewFightBoss;

// The three ends of the battle, and the buttons that leave it.
public sealed partial class NewFightBossController
{
    const float MenuDelay = 1.5f;
    const float ReplayExitDelay = 1;

    /// <summary>The battle has ended; whatever would end it again is ignored.</summary>
    public bool finish;

    /// <summary>The base has fallen, or the time is up.</summary>
    public static event Action? enemyWin;

    /// <summary>The boss is beaten.</summary>
    public static event Action? heroWin;

    public void Continue() => TimeScaleX1();

    public void Restart() => TimeScaleX1();

    public void GoToMap()
    {
        TimeScaleX1();
        if (State.replayMode)
            StopReplay();
        State.SavePlayerPrefs();
        State.ReloadGameController();
        SceneLoader.SwitchToScene(Scenes.NewMap);
    }

    public void RestartForReplay()
    {
        TimeScaleX1();
        if (State.replayMode)
            StopReplay();
        SceneLoader.SwitchToScene(Scenes.NewMap);
    }

    void Win()
    {
        if (!End(won: true))
            return;

        if (State.IsTutorial())
            MoveOnUnrecorded();
        else
        {
            ReplayController.AddTimeLevel(timerCoroutine);
            ReplayController.Save();
            DataController.Instance.WriteTime(timerCoroutine);
        }
        Tweens.After(MenuDelay, () => winMenu.Show(true, win: true)).RealTime();
    }

    void Lose()
    {
        if (!End(won: false))
            return;

        MoveOnUnrecorded();
        Tweens.After(MenuDelay, ShowLoss).RealTime();
    }

    void Draw()
    {
        if (!End(won: false))
            return;

        MoveOnUnrecorded();
        drawMenu.ShowDraw(true);
    }

    /// <summary>Stops the battle. Tells whether a result is due, which it is not for a second end or for a replay.</summary>
    bool End(bool won)
    {
        if (finish)
            return false;

        finish = true;
        TimeScaleX1();
        StopRoutine(EnemiesGenerator);

        // Leaving before the result is shown would forfeit the reward.
        pauseMenu.SetActive(false);
        massovkaSprite.SetActive(won);
        (won ? heroWin : enemyWin)?.Invoke();
        State.isWinner = won;
        if (!State.replayMode)
            return true;

        StopReplay();
        Tweens.After(ReplayExitDelay, () => SceneLoader.MoveOn(Scenes.NewMap)).RealTime();
        return false;
    }

    void ShowLoss()
    {
        losingMenu.Show(true, win: false);
        BattleAudio.Say(LossLines);
    }

    static void MoveOnUnrecorded()
    {
        ReplayController.ClearParametrs();
        State.bossMapTutorialAction++;
    }

    void StopReplay()
    {
        replayPlayer.Stop();
        State.FillTargetHeroesLevels();
        State.replayMode = false;
    }
}
