/// <summary>Ends a level with stars, fireworks and crystals, and leads on along the old boss's ladder.</summary>
public sealed class ResultPanelController : Behaviour
{
    public const int Crystals = 10;
    public static readonly Vec3 ParkingPoint = new(0, 569);

    const float SlideSeconds = 0.8f;
    const float ShrinkSeconds = 0.4f;
    const float StarSeconds = 0.5f;
    const float StarSeedScale = 0.1f;
    const float BadgeSeconds = 0.2f;
    const float FireworkVolume = 0.3f;

    public static ResultPanelController instance = null!;

    public required SceneObject resultPanel;
    public required SceneObject fadeObj;

    /// <summary>Its children are the stars, in order.</summary>
    public required SceneObject starsContainer;
    public required SceneObject nextButton;
    public SceneObject? crystalPanel;

    /// <summary>The level's controls, which shrink away when the panel comes.</summary>
    public List<SceneObject> uiToHide = [];

    /// <summary>One burst for each star.</summary>
    public List<ParticleEmitter> fireworks = [];

    /// <summary>The rockets that go up one by one for two stars or more.</summary>
    public List<ParticleEmitter> fireworks2 = [];
    public Vec3 _showPoint = new(0, -70);

    /// <summary>Set until the panel is shown, despite its name.</summary>
    public bool finish = true;

    /// <summary>The result is a time, and the shorter the better.</summary>
    public bool byTime;
    public float maxScoreByTime;

    int score;

    // Each showing pays once: when its last star has come or when the player leaves, whichever is first.
    int unpaidShowings;
    int showingsPaidEarly;

    /// <summary>Raised by every showing, whatever the stars.</summary>
    public static event Action? LevelIsComplete;

    static C_Game_Controller Game => C_Game_Controller.Instance;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => PayWhatIsOwed();

    public void CallResultPanel(float result)
    {
        if (byTime)
            CalculatingScoreInTime(result, maxScoreByTime);
        else
            CalculatingScoreInResult(result);
        ShowPanel(score);
    }

    public void CalculatingScoreInTime(float result, float max) =>
        score =
            result >= max ? 1
            : result >= max / 2 ? 2
            : 3;

    public void CalculatingScoreInResult(float result) =>
        score =
            result >= 3 ? 3
            : result >= 2 ? 2
            : 1;

    public void ShowPanel(int stars)
    {
        finish = false;
        unpaidShowings++;
        LevelIsComplete?.Invoke();
        HideUIObjects();
        if (stars > 1)
        {
            AudioController.PlaySound("win");
            Run(LaunchFireworks());
        }

        Run(Award(Math.Min(stars, starsContainer.Children.Count)));
    }

    /// <summary>Shows the panel without stars or crystals.</summary>
    public void ShowPanel()
    {
        AudioController.PlaySound("Departure_side_windows");
        HideUIObjects();
        SlideIn();
        Run(PointAtNext());
    }

    public void HideResultPanel()
    {
        fadeObj.SetActive(false);

        // On a tall screen the parking point is partly in view.
        SlideTo(ParkingPoint).OnComplete(() => resultPanel.SetActive(false));
    }

    public void HidePanel() => HideResultPanel();

    public void HideUIObjects() => ScaleControls(0);

    public void ShowUIObjects() => ScaleControls(1);

    public void ShowCrystalPanel()
    {
        crystalPanel?.SetActive(true);
        crystalPanel?.TweenScale(1, BadgeSeconds);
        if (showingsPaidEarly > 0)
            showingsPaidEarly--;
        else
            Pay();
    }

    /// <summary>Replaces the scene at once, without a fade.</summary>
    public void LoadScene(string name) => SceneDirector.Load(name);

    /// <summary>From a runner or the space shooter to the playground.</summary>
    public void GoToBoss()
    {
        PayWhatIsOwed();
        Game.isRoadMylt = false;
        AudioControllerBase.ReleaseLeaveMusic();
        Climb(ladder => ladder.Playground);
    }

    public void LoadNextLevel() => GoToBoss();

    /// <summary>From a playground to the puzzle.</summary>
    public void GoToNextSceneSity()
    {
        Save();
        Climb(ladder => ladder.Puzzle);
    }

    /// <summary>From a puzzle to the super fight.</summary>
    public void GoToNextSceneRefil()
    {
        Save();
        Climb(ladder => ladder.SuperFight);
    }

    /// <summary>From a super fight to the classic fight.</summary>
    public void GoToNextSceneSuperFight()
    {
        Save();
        Game.ReloadGameController();
        Climb(ladder => ladder.ClassicFight);
    }

    /// <summary>From a classic fight to the booth, where the costume comes off.</summary>
    public void GoToDressOff()
    {
        Game.isGoToFight = false;
        Save();
        SceneLoader.SwitchToScene(Scenes.DressUpNew);
    }

    /// <summary>From a level that is on no ladder.</summary>
    public void GoToMap()
    {
        Save();
        SceneLoader.SwitchToScene(Scenes.NewMap);
    }

    public void GoToNextSceneAllFight()
    {
        Save();
        SceneLoader.SwitchToScene(Scenes.Intro);
    }

    /// <summary>A player who has beaten the boss before has picked one level to play again, and goes back to the map.</summary>
    static void Climb(Func<Ladder, Scenes> next)
    {
        if (Ladder.Of(Game.currentBoss) is { } ladder)
            SceneLoader.SwitchToScene(Game.IsOldBossMissionComplete(ladder.Boss) ? Scenes.NewMap : next(ladder));
    }

    void Save()
    {
        PayWhatIsOwed();
        Game.SavePlayerPrefs();
    }

    void Pay()
    {
        unpaidShowings = Math.Max(unpaidShowings - 1, 0);
        Game.totalBonusesCount += Crystals;
        Game.analyticBonusesCount += Crystals;
    }

    void PayWhatIsOwed()
    {
        for (; unpaidShowings > 0; showingsPaidEarly++)
            Pay();
    }

    void ScaleControls(float scale)
    {
        foreach (var control in uiToHide)
        {
            // A control that is still growing or wobbling would come back.
            control.KillTweens();
            control.TweenScale(scale, ShrinkSeconds);
        }
    }

    Tween SlideIn()
    {
        resultPanel.SetActive(true);
        fadeObj.SetActive(true);
        return SlideTo(_showPoint);
    }

    Tween SlideTo(Vec3 point)
    {
        resultPanel.KillTweens();
        return resultPanel.TweenLocalMove(point, SlideSeconds).Ease(Ease.OutElastic).Snap();
    }

    IEnumerable<Wait> LaunchFireworks()
    {
        foreach (var rocket in fireworks2)
        {
            rocket.Play();
            AudioController.PlaySound("fireworks", StreamGroup.FX, FireworkVolume);
            yield return Wait.Seconds(1);
        }
    }

    IEnumerable<Wait> Award(int stars)
    {
        yield return SlideIn().Finished;
        for (var index = 0; index < stars; index++)
        {
            if (stars > 1 && index < fireworks.Count)
                fireworks[index].Play();

            AudioController.PlaySound("coins_passing_level");
            var star = starsContainer.Children[index];
            star.LocalScale = Vec3.All(StarSeedScale);
            yield return star.TweenScale(1, StarSeconds).Ease(Ease.OutElastic).Finished;
        }

        ShowCrystalPanel();
        yield return Wait.For(PointAtNext());
    }

    IEnumerable<Wait> PointAtNext()
    {
        yield return Wait.RealSeconds(1);
        nextButton.Beckon();
    }
}
