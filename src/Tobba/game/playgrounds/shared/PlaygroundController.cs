/// <summary>Keeps the speed of a playground or a runner, and the clock that ends a city playground.</summary>
public sealed class PlaygroundController : Behaviour
{
    public delegate void CallBack();

    public const float DefaultSpeed = 4.5f;
    public const float normalSpeedForRoad = 10;

    const float BoostSpeed = 21;
    const float SkidSpeed = 11;
    const float CitySprintSpeed = 11;
    const float ReboundSpeed = 20;
    const float ReboundSeconds = 0.2f;
    const float BrakingPerFrame = 0.2f;
    const float HandStrokeSeconds = 1;
    const float HandSeconds = 3;
    const float MusicVolume = 0.3f;
    const int CityStars = 3;

    public static PlaygroundController Instance = null!;

    /// <summary>Must answer the trigger "Drag", as <see cref="HintTemplates.Hand"/> does.</summary>
    public Template handPrefab = HintTemplates.Hand;

    /// <summary>Where the hint hand starts and ends, and its far point.</summary>
    public required SceneObject[] handPoses;
    public required ParalaxBackground ParalaxBack;

    /// <summary>The HUD of a city playground; the runners have none.</summary>
    public UIController? UIManager;

    /// <summary>Its fill is the share of the level that remains.</summary>
    public Image? Timer;
    public int timeforlevel = 45;
    public float timercurrent;

    /// <summary>Holds the clock while set.</summary>
    public bool winned;
    public bool hero_idle;

    SceneObject? hand;
    bool initialized;
    bool stop_timer;
    bool change_speed;
    bool unsubscribed;

    /// <summary>Never raised: the hero, the counter and the balloons are ready for it, but no level is won early.</summary>
    public static event CallBack LevelWon = delegate { };

    /// <summary>The clock has run out. Without a listener, as in the runners, the level simply goes on.</summary>
    public static event CallBack? BossTime;

    static C_Game_Controller Game => C_Game_Controller.Instance;

    protected override void OnCreate()
    {
        AudioControllerBase.ReleaseLeaveMusic();
        Instance = this;
    }

    protected override void OnEnable()
    {
        PersonageHero.Stop += StopBack;
        PersonageHero.Go += KeepGoing;
        PersonageHero.GoFaster += SpeedFastSity;
        PersonageHero.Initialized += PersonageHero_Initialized;
        GoToSceneButtonExtended.GoToIntroPressed += StopTweenAction;

        AHeroRoadController.SpeadFaster += SpeedFast;
        AHeroRoadController.SpeadNormalized += SpeadNormal;
        AHeroRoadController.SpeadStop += StopBack;
        AHeroRoadController.SpeadWerySlow += SpeadWerySlowly;
        AHeroRoadController.StopSpeedBack += StopSpeedAndBack;
        AHeroRoadController.SpeadSlowly += SpeadSlowForPlaygroundRoad;
    }

    protected override void OnDisable()
    {
        PersonageHero.Stop -= StopBack;
        PersonageHero.Go -= KeepGoing;
        PersonageHero.GoFaster -= SpeedFastSity;
        PersonageHero.Initialized -= PersonageHero_Initialized;
        GoToSceneButtonExtended.GoToIntroPressed -= StopTweenAction;
        Unsubscribe();
    }

    protected override void OnStart()
    {
        initialized = true;
        CreateHand();
        if (!(Game.isFightLevel || Game.isRoadLevel || Game.isSkyLevel || Game.isRoadMylt))
            ParalaxBack.Movespeed = DefaultSpeed;

        AudioControllerBase.PlayMusic("MiniGameMusic");
        AudioControllerBase.SetMusicVolume(MusicVolume);
    }

    protected override void OnFrame()
    {
        if (change_speed)
            Brake();
        if (!stop_timer && !winned)
            RunClock();
    }

    /// <summary>The pace of a hero on foot in a runner's finale.</summary>
    public void SpeadSlowForRoadMylt() => ParalaxBack.Movespeed = DefaultSpeed;

    public void StopForRoadMylt() => ParalaxBack.Movespeed = 0;

    /// <summary>Ends a city playground with its result panel.</summary>
    public void TimeEndSity()
    {
        Game.isFightLevel = Game.isRoadLevel = false;
        ParalaxBack.Stop();
        UIManager?.ShowFinalScore(CityStars);
    }

    public void DelayedLoadAfterTimeEnd() => TimeEndSity();

    public void DelayedLoadIntro(float delay) => After(delay, () => SceneLoader.MoveOn(Scenes.DressOff));

    public void CreateHand()
    {
        var shown = hand = handPrefab.Instantiate(at: handPoses[0].Position);
        shown.Get<StateMachine>().SetTrigger("Drag");
        shown
            .TweenMove(handPoses[1].Position, HandStrokeSeconds)
            .OnComplete(() => shown.TweenMove(handPoses[0].Position, HandStrokeSeconds));
        Tweens.After(HandSeconds, DestroyHand).RealTime();
    }

    public void DestroyHand()
    {
        if (hand != null)
            hand.Destroy();
    }

    /// <summary>Does nothing: every level brings its own hero.</summary>
    public void SpawnHero() { }

    /// <summary>Stops listening to the runner's hero.</summary>
    public void Unsubscribe()
    {
        AHeroRoadController.SpeadFaster -= SpeedFast;
        AHeroRoadController.SpeadNormalized -= SpeadNormal;
        AHeroRoadController.SpeadStop -= StopBack;
        AHeroRoadController.SpeadWerySlow -= SpeadWerySlowly;
        AHeroRoadController.StopSpeedBack -= StopSpeedAndBack;
        AHeroRoadController.SpeadSlowly -= SpeadSlowForPlaygroundRoad;
    }

    void Brake()
    {
        if (!unsubscribed)
        {
            unsubscribed = true;
            Unsubscribe();
        }

        ParalaxBack.Movespeed = MathF.Max(ParalaxBack.Movespeed - BrakingPerFrame, 0);
        change_speed = ParalaxBack.Movespeed > 0;
    }

    void RunClock()
    {
        timercurrent += Clock.Delta;
        Timer?.FillAmount = (timeforlevel - timercurrent) / timeforlevel;
        if (timercurrent <= timeforlevel)
            return;

        stop_timer = true;
        if (BossTime is null)
            return;

        BossTime();
        if (!Game.isFightLevel)
            TimeEndSity();
    }

    void SpeedFast() => ParalaxBack.Movespeed = BoostSpeed;

    void SpeadNormal() => ParalaxBack.Movespeed = normalSpeedForRoad;

    void SpeadSlowForPlaygroundRoad() => ParalaxBack.Movespeed = SkidSpeed;

    void SpeedFastSity() => ParalaxBack.Movespeed = CitySprintSpeed;

    void SpeadWerySlowly() => change_speed = true;

    void StopSpeedAndBack()
    {
        (ParalaxBack.Movespeed, ParalaxBack.goBack) = (ReboundSpeed, true);
        Tweens.After(ReboundSeconds, () => (ParalaxBack.Movespeed, ParalaxBack.goBack) = (normalSpeedForRoad, false));
    }

    void StopBack()
    {
        ParalaxBack.Movespeed = 0;
        change_speed = false;
        hero_idle = true;
    }

    void KeepGoing()
    {
        if (initialized)
            ParalaxBack.Movespeed = DefaultSpeed;
        hero_idle = false;
    }

    void PersonageHero_Initialized() => UIManager?.ShowBtnAttack();

    static void StopTweenAction() => Tweens.KillAll();
}
