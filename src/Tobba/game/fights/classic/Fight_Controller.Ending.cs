public sealed partial class Fight_Controller
{
    const int WinStars = 3;
    const int LossStars = 1;
    const float ResultDelay = 1;
    const float ClearStageDelay = 3;
    const float CloseUpDelay = 6.5f;
    const float CloseUpSeconds = 2;
    const float CloseUpSize = 4;
    const float WinMusicVolume = 0.5f;

    /// <summary>
    /// Set once, in Decide, when the first outcome with a listener comes in. From then on OnFrame
    /// ignores the pointer and Decide refuses the other side.
    /// </summary>
    public bool level_finished;

    /// <summary>A bar is empty.</summary>
    public static event CallBack? BossWin,
        HeroWin;

    /// <summary>The win screen begins.</summary>
    public static event CallBack? LevelWon;

    public void BossWinBlock()
    {
        if (Decide(BossWin))
            State.boss_is_win = true;
    }

    public void HeroWinBlock()
    {
        if (!Decide(HeroWin))
            return;

        EndMoveCamera();
        State.countWin++;
        State.hero_is_win = State.levelIsDone = true;
    }

    /// <summary>Announces the outcome and takes the controls away, unless the fight is already decided.</summary>
    bool Decide(CallBack? outcome)
    {
        // This comes before the check, so the half-minute timer stops even when the call goes on
        // to return false. An event that nobody listens to is null, and then the fight stays
        // undecided.
        StopRoutine(CheckCriticalSituation);
        if (outcome is null || level_finished)
            return false;

        // Set before the handlers run, so a handler that empties the other bar in turn cannot
        // decide the fight twice.
        level_finished = true;
        outcome();
        foreach (var control in uiElement)
            control.SetActive(false);
        UIManager.HideUIObjects();
        State.CountFightScenes++;
        return true;
    }

    /// <summary>
    /// Only a hero's win calls this. The camera waits 6.5 seconds and then moves and resizes
    /// together for 2 more, so it comes to rest 8.5 seconds after the win.
    /// </summary>
    public void EndMoveCamera() =>
        Tweens
            .After(
                CloseUpDelay,
                () =>
                {
                    Camera1.TweenMove(CameraPos.Position, CloseUpSeconds);
                    Camera1.Get<Camera>().TweenSize(CloseUpSize, CloseUpSeconds);
                }
            )
            .RealTime();

    public void DestroyAllHeroesInscene() =>
        After(
            ClearStageDelay,
            () =>
            {
                Hero?.SetActive(false);
                Boss.SetActive(false);
            }
        );

    public void DelayedVictory() => After(ResultDelay, WinLevel);

    public void DelayedFail() => After(ResultDelay, FailLewel);

    public void WinLevel()
    {
        State.isFightLevel = State.isRoadLevel = false;
        Log.Info("Start win level");
        LevelWon?.Invoke();
        AudioController.SetStreamsVolume(StreamGroup.MUSIC, WinMusicVolume);
        ShowResult(WinStars);
    }

    public void FailLewel() => ShowResult(LossStars);

    /// <summary>
    /// The score goes up before Unsubscribe, which also drops the LevelIsComplete handler: only a
    /// raise before that point still reaches OnLevelIsComplete. The flags are static and would
    /// outlive this controller, so they are cleared last.
    /// </summary>
    void ShowResult(int stars)
    {
        UIManager.ShowFinalScore(stars);
        Unsubscribe();
        StopAllRoutines();
        ClearFlags();
    }

    /// <summary>A lost fight counts too: nobody is kept from the end of a ladder.</summary>
    public void OnLevelIsComplete() => State.SetActiveLevelForOldBoss(State.currentBoss, LadderStep.ClassicFight);

    public void DelayedLoadIntro(float delay) => After(delay, () => SceneLoader.MoveOn(Scenes.DressOff));
}
