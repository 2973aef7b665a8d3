/// <summary>
/// Runs the classic fight of one hero against one old boss. The hero, the monster and the projectiles
/// never call it: they all meet through static events and two flags.
/// </summary>
public sealed partial class Fight_Controller : Behaviour
{
    public delegate void CallBack();

    const int CalmingPeriod = 30;
    const float FightMusicVolume = 0.3f;

    /// <summary>Where every hit aims, wherever the finger is.</summary>
    public static SceneObject? tapPosition;
    /// <summary>
    /// The shield is up. It is static, so it survives a change of scene and has to be cleared by
    /// ClearFlags.
    /// </summary>
    public static bool isAuraActive;

    /// <summary>A stream, a web or a strip holds the hero.</summary>
    public static bool isStreamActive;

    public TutorialStepFight? tutorial;
    public required SceneObject Camera1;
    public SceneObject? Camera2;
    public required SceneObject CameraPos;
    public required SceneObject tapPositionAtack;
    public CloudsControler? cloudsController;
    public required UIController UIManager;
    public Image? Health,
        HealthBoss;
    public required Image SuperAttackButtonIndicator,
        SuperAttackButton2Indicator;
    public required Button SuperAtackBtn,
        SuperAtackBtn2;
    public required SceneObject Boss;
    public required SceneObject[] Heroes;
    public SceneObject? weather;
    public required List<SceneObject> uiElement;
    public SceneObject? Hero;
    public required IziButton buttonIzi;
    public int timeToSuperHuk1 = 10;
    public int timeToSuperHuk2 = 15;

    /// <summary>
    /// One tick of a second, shared by both reloads and the half-minute timer.
    /// </summary>
    readonly Wait waiter = Wait.Seconds(1);
    int superHuk1Timer,
        superHuk2Timer;
    /// <summary>
    /// Seconds of fight so far, counted by CheckCriticalSituation. The field below holds the second
    /// at which the next event is due.
    /// </summary>
    int timer;
    int timerCompareValue = CalmingPeriod;

    /// <summary>The fight has gone on for another half minute, and the monster eases off.</summary>
    public static event CallBack? CriticalSituation;

    public static event CallBack? UserTappedEmpty,
        UserUp;

    static C_Game_Controller State => C_Game_Controller.Instance;

    protected override void OnStart()
    {
        cloudsController?.Init();
        State.ReloadGameController();
        State.isFightLevel = true;

        // The last fight may have been left in a stream or behind the shield.
        ClearFlags();

        AudioControllerBase.ReleaseLeaveMusic();
        AudioControllerBase.PlayMusic("MiniGameMusic");
        AudioControllerBase.SetMusicVolume(FightMusicVolume);
        tapPosition = SceneObject.Create(nameof(tapPosition), tapPositionAtack.Position);

        // Handlers run in this order, so the end poses come after the monster's last stream and the hero's last fall.
        SetBoss();
        // This must come before the second indicator reloads, since it gives that button and its
        // indicator the picture of the chosen hero.
        SetHero();
        ReloadSuperAttackIndicator();
        ReloadSuperAttack2Indicator();
        Run(CheckCriticalSituation());
        Subscribe();

        // A stored 1 brings the spoken reminder; any other value starts the tutorial at its first
        // step.
        if (StoredSettings.GetInt(AFightTutorial.StoredKey) == 1)
            Run(Remind());
        else
            tutorial?.StepNext(1);
    }

    protected override void OnDisable()
    {
        // The events are static and would go on calling a disabled controller. After a result this
        // runs a second time, which is harmless, because removing an absent handler does nothing.
        Unsubscribe();
        StopAllRoutines();
    }

    protected override void OnFrame()
    {
        if (level_finished)
            return;

        cloudsController?.Process();
        // A press or release over the interface ends here, so it raises neither UserTappedEmpty
        // nor UserUp.
        if (!(WorldPointer.Pressed || WorldPointer.Released) || IsPointerOverUIObject())
            return;

        if (WorldPointer.Pressed)
        {
            tapPosition!.Position = tapPositionAtack.Position;
            // The shield frees the hero: with both flags set it is not held, and taps count again.
            var isHeld = isStreamActive && !isAuraActive;
            // With nothing under the finger the tag is null, which also differs from Personage, so
            // a tap on bare scenery counts. A tap on the hero itself does not.
            if (!isHeld && CheckPoint()?.Tag != Tags.Personage)
                UserTappedEmpty?.Invoke();
        }

        // This is a separate test and not an else: a press and a release that fall in one frame
        // raise both events, the press first.
        if (WorldPointer.Released)
            UserUp?.Invoke();
    }

    public bool IsPointerOverUIObject() => EventSystem.IsPointerOverUi;

    public SceneObject? CheckPoint() => Physics.OverlapPoint(Input.PointerInWorld)?.Owner;

    public void SetBoss() => Boss.SetActive(true);

    /// <summary>
    /// Picks the candidate that matches both the current hero and its costume. The loop does not
    /// stop at a match, so two matching entries would both be switched on and the later one kept in
    /// Hero. With no match, Hero stays as the scene set it.
    /// </summary>
    public void SetHero()
    {
        foreach (var candidate in Heroes)
        {
            var identity = candidate.Get<IdentificationPers>();
            if (identity.globalType != State.currentHero || identity.persType != State.statePers)
                continue;

            Hero = candidate;
            Hero.SetActive(true);
            SuperAtackBtn2.Image.Picture = SuperAttackButton2Indicator.Picture = identity.heroesImages;
            buttonIzi.pers = State.statePers;
            // SwitchBoss reads pers, so pers has to be set first.
            buttonIzi.SwitchBoss();
        }
    }

    /// <summary>
    /// Connects the fight's static events to damage, drains, reloads and the ending. Each line
    /// needs its twin in Unsubscribe, or a handler outlives the fight. Calling this twice in a row
    /// would make each hit count double.
    /// </summary>
    public void Subscribe()
    {
        ABullet_fight.ShotInPlayer += MinusHealth;
        ABossFight.ShotInBoss += PlusHealth;
        ABossFight.ShotInBossSuper += PlusHealthSuper;
        ABossFight.ShotInBossSuper2 += PlusHealthSuper2;
        ABossFight.BossFailEndSpeak += DestroyAllHeroesInscene;
        ABossFight.BossFailEndSpeak += DelayedVictory;
        ABossFight.BossWinEndSpeak += DelayedFail;
        ABossFight.StreamGo += PlayMinusHealth;
        ABossFight.StreamStop += StopMinusHealth;
        AHeroFight.AuraActive += StopMinusHealth;
        // When the shield drops, the drain starts again only if CanDrain still finds the hero
        // held, so a stream that ended meanwhile costs nothing.
        AHeroFight.AuraDisactive += PlayMinusHealth;
        AHeroFight.WebInHero += PlayMinusHealthSpider;
        AHeroFight.WebFreeOutHero += StopMinusHealthSpider;
        AHeroFight.SuperAttack1 += ReloadSuperAttackIndicator;
        AHeroFight.SuperAttack2 += ReloadSuperAttack2Indicator;
        GoToSceneButtonExtended.GoToIntroPressed += StopTweenAction;
        ResultPanelController.LevelIsComplete += OnLevelIsComplete;
    }

    public void Unsubscribe()
    {
        ABullet_fight.ShotInPlayer -= MinusHealth;
        ABossFight.ShotInBoss -= PlusHealth;
        ABossFight.ShotInBossSuper -= PlusHealthSuper;
        ABossFight.ShotInBossSuper2 -= PlusHealthSuper2;
        ABossFight.BossFailEndSpeak -= DestroyAllHeroesInscene;
        ABossFight.BossFailEndSpeak -= DelayedVictory;
        ABossFight.BossWinEndSpeak -= DelayedFail;
        ABossFight.StreamGo -= PlayMinusHealth;
        ABossFight.StreamStop -= StopMinusHealth;
        AHeroFight.AuraActive -= StopMinusHealth;
        AHeroFight.AuraDisactive -= PlayMinusHealth;
        AHeroFight.WebInHero -= PlayMinusHealthSpider;
        AHeroFight.WebFreeOutHero -= StopMinusHealthSpider;
        AHeroFight.SuperAttack1 -= ReloadSuperAttackIndicator;
        AHeroFight.SuperAttack2 -= ReloadSuperAttack2Indicator;
        GoToSceneButtonExtended.GoToIntroPressed -= StopTweenAction;
        ResultPanelController.LevelIsComplete -= OnLevelIsComplete;
    }

    /// <summary>A player who has had the tutorial hears its lines as a reminder. A line that still plays is not restarted.</summary>
    static IEnumerable<Wait> Remind()
    {
        foreach (var line in (string[])["vns_nr-21", "vns_nr-22", "vns_nr-23"])
        {
            yield return Wait.RealSeconds(AudioControllerBase.PlayVoice(line).TimeLeft());
            AudioControllerBase.PlayVoice(line);
        }
    }

    public void ReloadSuperAttackIndicator() => Run(ReloadSuperHuk1());

    public void ReloadSuperAttack2Indicator() => Run(ReloadSuperHuk2());

    /// <summary>
    /// Counts whole seconds while the indicator fills over the same time, 10 seconds by default.
    /// The button works again only after the loop, so timeToSuperHuk1 sets both the wait and the
    /// picture. The hero's SuperAttack1 event starts it anew after each use.
    /// </summary>
    IEnumerable<Wait> ReloadSuperHuk1()
    {
        BeginReload(SuperAtackBtn, SuperAttackButtonIndicator, timeToSuperHuk1);
        for (superHuk1Timer = 0; superHuk1Timer < timeToSuperHuk1; superHuk1Timer++)
            yield return waiter;

        EndReload(SuperAtackBtn, SuperAttackButtonIndicator, fill: 0);
    }

    IEnumerable<Wait> ReloadSuperHuk2()
    {
        BeginReload(SuperAtackBtn2, SuperAttackButton2Indicator, timeToSuperHuk2);
        for (superHuk2Timer = 0; superHuk2Timer < timeToSuperHuk2; superHuk2Timer++)
            yield return waiter;

        // This indicator stays full, because it carries the hero's picture; the first one is
        // emptied instead once its button is ready.
        EndReload(SuperAtackBtn2, SuperAttackButton2Indicator, fill: 1);
    }

    static void BeginReload(Button button, Image indicator, float seconds)
    {
        button.Interactable = false;
        // An older fill still running would overwrite the zero set below. The linear ease keeps
        // the picture in step with the count of seconds.
        Tweens.Kill(indicator);
        indicator.FillAmount = 0;
        indicator.TweenFill(1, seconds).Ease(Ease.Linear);
    }

    static void EndReload(Button button, Image indicator, float fill)
    {
        // The tween and the count of seconds may end on different frames. Killing the tween first
        // keeps it from writing over the final fill.
        Tweens.Kill(indicator);
        indicator.FillAmount = fill;
        button.Interactable = true;
        button.Owner.Beckon();
    }

    /// <summary>
    /// Runs until Decide or StopAllRoutines ends it. With a period of 30, the event comes at ticks
    /// 30, 60 and 90, as the threshold moves on by one period each time.
    /// </summary>
    IEnumerable<Wait> CheckCriticalSituation()
    {
        while (true)
        {
            yield return waiter;
            if (++timer < timerCompareValue)
                continue;

            timerCompareValue += CalmingPeriod;
            CriticalSituation?.Invoke();
        }
    }

    /// <summary>
    /// Acts on tweens, such as a health drain or a filling indicator. The seconds of a reload are
    /// counted in a routine, apart from its tween.
    /// </summary>
    public void PauseAllTweens(bool pause)
    {
        if (pause)
            Tweens.PauseAll();
        else
            Tweens.ResumeAll();
    }

    /// <summary>
    /// Answers the button that leaves for the intro. It is not limited to this controller's own
    /// tweens.
    /// </summary>
    public void StopTweenAction() => Tweens.KillAll();

    /// <summary>
    /// Runs before the first scene, at the start of each fight and after each result, so no fight
    /// inherits a hold or a shield from the last.
    /// </summary>
    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    public static void ClearFlags() => isStreamActive = isAuraActive = false;
}
