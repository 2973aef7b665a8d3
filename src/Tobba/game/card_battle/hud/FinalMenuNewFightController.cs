namespace NewFightBoss;

/// <summary>A result menu of the battle: it shows the crystals won and pays the boss's reward.</summary>
public sealed class FinalMenuNewFightController : Behaviour
{
    /// <summary>The narrator's praise as the reward is paid.</summary>
    public static readonly Voices RewardLines = Voices.Narrator(24, 26);

    const float ScaleSeconds = 0.2f;
    const float NudgeDelay = 1.5f;

    /// <summary>Analytics hear of every hundred crystals earned.</summary>
    const int ScoreStep = 100;

    static readonly Vec2 ReplayContinuePlace = new(-496, 454);

    public required SceneObject panel;
    public required SceneObject fade;
    public required Label result;
    public required ParticleEmitter[] shine;
    public required SceneObject[] UIToHide;
    public required Button continueButton;
    public required Button restartButton;
    public required SceneObject resultObject;
    public int finalResult;

    static C_Game_Controller State => C_Game_Controller.Instance;

    public void Show(bool show, bool win)
    {
        if (!State.IsTutorial())
            State.winTutorial++;

        Open(show);
        if (show)
        {
            ShowCrystals(win ? PayReward() : 0);
            Tweens.After(NudgeDelay, NudgeContinue).RealTime();
        }
        ReportScore();
    }

    public void ShowDraw(bool show)
    {
        Open(show);
        if (show)
            ShowCrystals(reward: 0);
        ReportScore();
    }

    public void ShowWinReplay(bool show)
    {
        Open(show);
        if (!show)
            return;

        continueButton.Owner.SetActive(true);
        continueButton.Rect.AnchoredPosition = ReplayContinuePlace;
        continueButton.Owner.TweenScale(1, ScaleSeconds).Ease(Ease.InOutBack);
        restartButton.Owner.SetActive(false);
        resultObject.SetActive(false);
        AudioController.PlaySound("tadam4");
    }

    void Open(bool show)
    {
        panel.TweenScale(show ? 1 : 0, ScaleSeconds).Ease(Ease.InOutElastic).RealTime();
        fade.SetActive(show);
        foreach (var piece in UIToHide)
            piece.SetActive(!show);
        if (!show)
            return;

        // Every battle moves the tutorial on by a step, so none of its battles may be fought twice in a row.
        if (State.IsTutorial())
            restartButton.Owner.SetActive(false);
        foreach (var effect in shine)
            effect.Play();
    }

    /// <summary>The counter on screen is frozen by now, so the reward goes straight to the game state.</summary>
    static int PayReward()
    {
        AudioController.PlaySound("tadam4");
        BattleAudio.Say(RewardLines);
        State.totalBonusesCount += State.totalRewarded;
        State.analyticBonusesCount += State.totalRewarded;
        return State.totalRewarded;
    }

    void ShowCrystals(int reward)
    {
        finalResult = NewFightBossController.Instance.levelBonusesCount + reward;
        result.Text = $"{finalResult}";
    }

    void NudgeContinue() => continueButton.Owner.PunchScale(0.3f, 1, vibrato: 4, elasticity: 0);

    static void ReportScore()
    {
        var beyond = State.analyticBonusesCount - State.scoreCompare;
        if (beyond < 0)
            return;

        var reached = State.scoreCompare + beyond / ScoreStep * ScoreStep;
        Log.Info($"ANALYTICS EVENT SCORE: {reached}");
        AnalyticsManager.Log(
            AnalyticsEvents.LogScreen,
            $"{SceneLoaderBase.GetCurrentSceneName()}_TotalScore:{reached}"
        );
        State.scoreCompare = reached + ScoreStep;
    }
}
