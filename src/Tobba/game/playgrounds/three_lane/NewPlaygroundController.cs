/// <summary>Runs a three-lane playground: its clock, the hero's health, the speed of the street and the three buttons.</summary>
public sealed class NewPlaygroundController : Behaviour
{
    public const float defaultSpeed = 6.5f;

    /// <summary>
    /// 13 units, so the street rushes by at double speed during a jump.
    /// </summary>
    const float JumpSpeed = 2 * defaultSpeed;
    /// <summary>
    /// A share of the whole bar: a full one lasts for about twenty hits.
    /// </summary>
    const float HitCost = 0.05f;

    static NewPlaygroundController? instance;

    /// <summary>A jump was asked for and the hero has not run since. All three buttons wait for that.</summary>
    public bool inJump;
    public required ParalaxBackground playground;
    public required ResultPanelController resultPanel;
    public List<SceneObject> uiElement = [];
    public int timeforlevel = 45;
    public required Image healthHeroIndicator;
    public required Image timeLevelIndicator;
    public SceneObject[] heroesList = [];

    Tween? clock;
    bool isOver;

    public static event Action? timeFinished,
        healthFinished,
        upBtnPressed,
        jumpBtnPressed,
        downBtnPressed,
        heroCreated;

    /// <summary>
    /// The exclamation mark only quiets the compiler: before OnCreate has run, this is still null.
    /// </summary>
    public static NewPlaygroundController Instance => instance!;

    static C_Game_Controller Game => C_Game_Controller.Instance;

    public void UpButtonPressed()
    {
        if (!inJump)
            upBtnPressed?.Invoke();
    }

    public void DownButtonPressed()
    {
        if (!inJump)
            downBtnPressed?.Invoke();
    }

    public void JumpButtonPressed()
    {
        if (inJump)
            return;

        // Set before the event goes out. If a listener ended the jump at once, setting it
        // afterwards would overwrite that and lock the buttons.
        inJump = true;
        jumpBtnPressed?.Invoke();
    }

    public void HideUiElement() => uiElement.ForEach(element => element.SetActive(false));

    protected override void OnCreate()
    {
        if (instance == null)
            instance = this;
    }

    protected override void OnEnable()
    {
        // The events are static and outlive this object, so each subscription here needs its match
        // in OnDisable; otherwise a dead controller would go on receiving them.
        NewPlaygroundHero.OnGo += OnHeroGo;
        NewPlaygroundHero.OnStop += OnHeroStop;
        NewPlaygroundHero.OnJump += OnHeroJump;
        NewPlaygroundHero.OnJumpEnd += OnHeroJumpEnd;
        NewPlaygroundHero.hitIn += OnHeroHitIn;
        NewPlaygroundHero.hitStreamIn += OnHeroHitIn;
        ResultPanelController.LevelIsComplete += OnLevelIsComplete;
    }

    protected override void OnDisable()
    {
        NewPlaygroundHero.OnGo -= OnHeroGo;
        NewPlaygroundHero.OnStop -= OnHeroStop;
        NewPlaygroundHero.OnJump -= OnHeroJump;
        NewPlaygroundHero.OnJumpEnd -= OnHeroJumpEnd;
        NewPlaygroundHero.hitIn -= OnHeroHitIn;
        NewPlaygroundHero.hitStreamIn -= OnHeroHitIn;
        ResultPanelController.LevelIsComplete -= OnLevelIsComplete;
    }

    protected override void OnStart()
    {
        playground.Movespeed = defaultSpeed;
        SetHeroes();
        StartLevelTimeIndicator();
        AudioControllerBase.PlayMusic("MiniGameMusic");
    }

    static void OnLevelIsComplete() => Game.SetActiveLevelForOldBoss(Game.currentBoss, LadderStep.Playground);

    void SetHeroes()
    {
        foreach (var candidate in heroesList)
        {
            var hero = candidate.Get<NewPlaygroundHero>();
            // Both the hero and its form must match. The loop only switches on, so the candidates
            // have to start inactive.
            if (hero.GetGlobalType() == Game.currentHero && hero.GetGlobalPersType() == Game.statePers)
                candidate.SetActive(true);
        }

        // Goes out after the loop, when the chosen hero is already active.
        heroCreated?.Invoke();
    }

    /// <summary>
    /// The indicator is the clock itself: the level ends when its fill has run down to 0. The tween
    /// is kept so that FinishHealth can stop it.
    /// </summary>
    void StartLevelTimeIndicator() => clock = timeLevelIndicator.TweenFill(0, timeforlevel).OnComplete(FinishTime);

    /// <summary>
    /// Running again both frees the buttons and brings the street back from a jump or a stop.
    /// </summary>
    void OnHeroGo() => (inJump, playground.Movespeed) = (false, defaultSpeed);

    void OnHeroStop() => playground.Movespeed = 0;

    void OnHeroJump() => playground.Movespeed = JumpSpeed;

    /// <summary>
    /// Frees the buttons only; the street keeps its jump speed until the hero runs again.
    /// </summary>
    void OnHeroJumpEnd() => inJump = false;

    void OnHeroHitIn() => ReduceHealthIndicator(HitCost);

    void ReduceHealthIndicator(float amount)
    {
        // Clamped, so a hit at 0.03 leaves 0 and not -0.02.
        healthHeroIndicator.FillAmount = Maths.Clamp01(healthHeroIndicator.FillAmount - amount);
        if (healthHeroIndicator.FillAmount <= 0)
            FinishHealth();
    }

    void FinishTime() => Finish(timeFinished, stars: 3);

    void FinishHealth()
    {
        // Stops the countdown, so the indicator freezes where it was and FinishTime is not called
        // later.
        clock?.Kill();
        Finish(healthFinished, stars: 1);
    }

    void Finish(Action? announce, int stars)
    {
        // The first ending wins. A further hit on an empty bar comes here again and must not
        // announce or show the panel twice.
        if (isOver)
            return;

        isOver = true;
        playground.Movespeed = 0;
        // Null when nobody listens. Listeners hear of the end before the controls are hidden and
        // the stars appear.
        announce?.Invoke();
        resultPanel.HideUIObjects();
        HideUiElement();
        resultPanel.ShowPanel(stars);
    }
}
