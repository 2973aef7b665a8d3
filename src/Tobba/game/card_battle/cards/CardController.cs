namespace NewFightBoss;

/// <summary>A hero's card: it fills, is played, and refills when a hero of its kind has left the field.</summary>
public sealed class CardController : Behaviour
{
    const string FlipSound = "flipcard";
    const float ShowDelay = 0.2f;
    const float RefillDelay = 1;
    const float ReplayDelay = 0.5f;

    public required Heroes heroType;
    public required StateQuillAndDorrin persType;
    public required Sprite cardImage;
    public required Skeleton heroImage;
    public required Sprite backImage;
    public required StateMachine animator;
    public required SceneObject activationIndicator;
    public required Image filled;
    public required SuperButtonController super1Controller;
    public required SuperButtonController super2Controller;

    /// <summary>The portrait's skin at each hero level.</summary>
    public required IReadOnlyList<string> skins;
    public DrawStyle coloredMaterial = DrawStyle.Plain;
    public Collider collider = null!;
    public float fillTime;
    public bool canTap = true;

    /// <summary>It is ready to be played.</summary>
    public bool canMove;
    public bool finish;

    /// <summary>It has been full at least once.</summary>
    bool shownOnce;

    /// <summary>Its replay press came while it was not ready.</summary>
    public bool memoriedMove;
    public bool isInReplay;

    /// <summary>Since its replay press it plays itself.</summary>
    public bool replayActivated;

    /// <summary>A card sends its hero.</summary>
    public static event Action<Heroes, StateQuillAndDorrin>? onClick;

    /// <summary>A card is ready again.</summary>
    public static event Action? activated;

    static C_Game_Controller State => C_Game_Controller.Instance;

    static bool IsFast => State.speedIsFasterx2 || State.speedIsFasterx3;

    public float GetFillDelay() => fillTime;

    /// <summary>A card already played by its replay press has turned up, and is not dealt a second time.</summary>
    public void FirstFillIndicator()
    {
        if (!isInReplay)
            Fill(FirstEnableCard);
    }

    /// <summary>
    /// A replay presses its cards in its first seconds, before the hand has filled, and each press sends its hero at
    /// once: a card that has not turned up yet does so now. One that is used up plays when it is full again.
    /// </summary>
    public void OnClickReplay()
    {
        if (!shownOnce)
            FillNow();
        isInReplay = true;
        memoriedMove = !canMove;
        if (canMove)
            Play();
        Tweens.After(ReplayDelay, () => replayActivated = true).RealTime();
    }

    protected override void OnCreate() => collider = Get<Collider>();

    protected override void OnEnable()
    {
        Gestures.TouchStarted += OnTouch;
        NewFightBossController.fastMode += OnFastMode;
        NewFightBossController.replayMode += RefuseTaps;
        NewFightBossController.enemyWin += Finish;
        NewFightBossController.heroWin += Finish;
        HeroesBaseController.fell += Finish;
        Hero.destroyed += OnHeroGone;
    }

    protected override void OnDisable()
    {
        Gestures.TouchStarted -= OnTouch;
        NewFightBossController.fastMode -= OnFastMode;
        NewFightBossController.replayMode -= RefuseTaps;
        NewFightBossController.enemyWin -= Finish;
        NewFightBossController.heroWin -= Finish;
        HeroesBaseController.fell -= Finish;
        Hero.destroyed -= OnHeroGone;
    }

    protected override void OnStart()
    {
        fillTime = SaveManagerHeroes.Instance.GetActivationDelay(heroType);
        heroImage.SetSkin(skins[State.GetHeroesLevel(heroType) - 1]);
    }

    void FillIndicator()
    {
        filled.FillAmount = 0;
        Fill(EnableCard);
    }

    void Fill(Action whenFull)
    {
        activationIndicator.SetActive(true);
        filled.KillTweens();
        filled.TweenFill(1, fillTime).Ease(Ease.Linear).OnComplete(whenFull);
    }

    void FillNow()
    {
        filled.KillTweens();
        filled.FillAmount = 1;
        FirstEnableCard();
    }

    void FirstEnableCard() =>
        TurnUp(() =>
        {
            if (IsFast && !State.replayMode)
                AutoStart();
        });

    void EnableCard() =>
        TurnUp(() =>
        {
            activated?.Invoke();
            if (IsFast || memoriedMove || replayActivated)
                AutoStart();
        });

    void TurnUp(Action whenShown)
    {
        activationIndicator.SetActive(false);
        canMove = shownOnce = true;
        BattleAudio.Play(FlipSound, BattleAudio.ShotVolume);
        animator.SetTrigger("Show");
        Tweens.After(ShowDelay, Offer).RealTime().BoundTo(this);

        void Offer()
        {
            collider.Enabled = true;
            cardImage.Style = heroImage.Style = backImage.Style = coloredMaterial;
            StandStill();
            Owner.PunchScale(0.1f, 1, vibrato: 3, elasticity: 0).Loops();
            whenShown();
        }
    }

    void DisableCard()
    {
        canMove = false;
        collider.Enabled = false;
        AudioController.PlaySound(FlipSound);
        animator.SetTrigger("Hide");
        StandStill();

        // A card can be played while it is still turning up, and must not be offered afterwards.
        this.KillTweens();
    }

    void StandStill()
    {
        Owner.KillTweens();
        Owner.LocalScale = Vec3.One;
    }

    /// <summary>A hero sent once the base has fallen, in the second before the battle is lost, would fight a lost battle.</summary>
    void Play()
    {
        if (finish)
            return;
        DisableCard();
        onClick?.Invoke(heroType, persType);
        super1Controller.FillIndicatorSuper1();
        super2Controller.FillIndicatorSuper2();
    }

    void AutoStart()
    {
        memoriedMove = false;
        Play();
        if (IsFast && !State.replayMode)
            Record();
    }

    void Record()
    {
        var name = heroType.ToString();
        ReplayController.AddInputTime(name, NewFightBossController.Instance.timerCoroutine);
        ReplayController.AddInputObject(name);
    }

    void OnTouch(Gesture touch)
    {
        if (!canTap || finish || touch.Picked != Owner)
            return;
        Record();
        Play();
    }

    void OnFastMode()
    {
        if (canMove && !finish && (!State.replayMode || isInReplay))
            AutoStart();
    }

    void OnHeroGone(SceneObject hero)
    {
        if (hero.Get<Hero>().personageType == heroType)
            After(RefillDelay, FillIndicator);
    }

    void RefuseTaps() => canTap = false;

    void Finish()
    {
        finish = true;
        CancelCalls();
        filled.KillTweens();
        this.KillTweens();
    }
}
