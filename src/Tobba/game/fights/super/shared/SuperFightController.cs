/// <summary>The clock of a super fight. It runs to its end even when the level has finished early.</summary>
public sealed class SuperFightController : Behaviour
{
    public delegate void CallBack();

    const int LadderStepNumber = 3;
    const float MusicVolume = 0.5f;

    static SuperFightController? instance;

    public int timeforlevel = 45;
    public Image? Timer;

    float timercurrent;
    bool stop_timer;

    /// <summary>The time is up; raised once.</summary>
    public static event CallBack? BossTime;

    /// <summary>
    /// Null until OnCreate has claimed the slot, although the type hides that, so read it only once
    /// the clock exists.
    /// </summary>
    public static SuperFightController Instance => instance!;

    protected override void OnCreate()
    {
        if (this.Claim(ref instance))
            AudioControllerBase.ReleaseLeaveMusic();
    }

    protected override void OnEnable() => ResultPanelController.LevelIsComplete += MarkStepDone;

    protected override void OnDisable() => ResultPanelController.LevelIsComplete -= MarkStepDone;

    protected override void OnStart()
    {
        AudioControllerBase.PlayMusic("MiniGameMusic");
        AudioControllerBase.SetMusicVolume(MusicVolume);
    }

    protected override void OnFrame()
    {
        if (stop_timer)
            return;

        timercurrent += Clock.Delta;
        // The bar empties from 1 towards 0: with 45 seconds allowed and 15 gone it shows 30 / 45,
        // about 0.67. The float timer keeps this from being an integer division.
        Timer?.FillAmount = (timeforlevel - timercurrent) / timeforlevel;
        if (timercurrent <= timeforlevel)
            return;

        // Latched first, so the frames that follow return at the top and the timer stops growing.
        stop_timer = true;
        BossTime?.Invoke();
    }

    /// <summary>
    /// Runs when the level is completed, not when time runs out, and records step 3 for whichever
    /// boss is current then.
    /// </summary>
    static void MarkStepDone()
    {
        var game = C_Game_Controller.Instance;
        game.SetActiveLevelForOldBoss(game.currentBoss, LadderStepNumber);
    }
}
