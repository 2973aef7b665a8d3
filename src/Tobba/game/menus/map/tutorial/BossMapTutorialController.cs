using static Enums;

/// <summary>
/// Leads a new player through seven battles against the toad. At each step it leaves only the next control enabled and
/// points at it. This half holds the hand, the hints and the card tricks; the other holds the steps.
/// </summary>
public sealed partial class BossMapTutorialController : Behaviour
{
    const float HandDelay = 0.1f;
    const float FlipDelay = 0.2f;
    const float HalfFlipSeconds = 0.5f;
    const float EdgeOn = 90;

    public required NewMapController newMapController;
    public required SceneObject handHint;
    public required Button bossZhabaButton;
    public required BossBossMapController bossZhaba;
    public required SceneObject bossZhabaFront;

    /// <summary>The slots, which scripted line-ups do without.</summary>
    public required List<SceneObject> heroesPanels;
    public required List<Button> plusButtons;
    public required List<Button> levelsButtons;

    // Picks that are not on offer when the player chooses the third hero.
    public required SceneObject hulkButton;
    public required SceneObject superTobbaButton;
    public required SceneObject quill;

    // The places that the first two scripted cards take.
    public required SceneObject hulkPanel;
    public required SceneObject superTobbaPanel;

    /// <summary>The third hero's slot. It calls <see cref="TutorButton"/>.</summary>
    public required SceneObject nextTobbaPanel;
    public required SceneObject replayButton;
    public required Button fightButton;
    public required SceneObject bossHint;
    public required SceneObject bossHintPos;
    public required SceneObject bossLvl1Pos,
        bossLvl2Pos,
        bossLvl3Pos,
        bossLvl4Pos;
    public required SceneObject enemy1Hint,
        enemy2Hint,
        enemy3Hint,
        enemy4Hint;
    public required SceneObject plusHulkHint,
        plusSuperTobbaHint,
        hulkButtonHint,
        superTobbaButtonHint;
    public required SceneObject nextTobbaButtonHint;
    public required SceneObject fightButtonHint;
    public required SceneObject backCard1,
        backCard2;

    SceneObject? upgradeHeroButton;
    SceneObject? upgradeHeroHint;

    /// <summary>What the current step still has to do. It is dropped as soon as the player acts.</summary>
    Routine? script;
    Routine? pointing;

    static C_Game_Controller Game => C_Game_Controller.Instance;

    static bool IsTeaching => Game.IsTutorial() && !Game.tutorialBlocked;

    static int Step
    {
        get => Game.bossMapTutorialAction;
        set => Game.bossMapTutorialAction = value;
    }

    SceneObject[] EnemyHints => [enemy1Hint, enemy2Hint, enemy3Hint, enemy4Hint];

    /// <summary>Turns a card's back edge-on, and then the card itself into view.</summary>
    public static void BackCard(SceneObject back, float angle, Vec3 position, SceneObject card)
    {
        // Edge-on the card cannot be seen, but it stays active, so that its tags can be found.
        card.Euler = new(0, EdgeOn);
        (back.Position, back.Euler) = (position, Vec3.Zero);
        back.SetActive(true);
        back.TweenTurn(new(0, angle), HalfFlipSeconds)
            .Delay(FlipDelay)
            .OnComplete(() =>
            {
                back.SetActive(false);
                card.TweenTurn(Vec3.Zero, HalfFlipSeconds);
            });
    }

    public static void BackCardPers(SceneObject card, float angle) =>
        card.TweenTurn(new(0, angle), 2 * HalfFlipSeconds);

    protected override void OnEnable()
    {
        BossButtonNewMapController.bossButtonTapOn += OnBossTap;
        NewBossLevelButtonController.tapOn += OnLevelTap;
        PlusButtonController.tapOn += OnSlotTap;
        HeroButtonController.tapOn += OnHeroTap;
        HeroBossMapController.startTapOnLevel += OnUpgradeStart;
        HeroBossMapController.finishTapOnLevel += OnUpgradeFinish;
        NewMapController.vsShowed += OnVsShowed;
        NewMapController.stopHand += OnBackingOut;
    }

    protected override void OnDisable()
    {
        BossButtonNewMapController.bossButtonTapOn -= OnBossTap;
        NewBossLevelButtonController.tapOn -= OnLevelTap;
        PlusButtonController.tapOn -= OnSlotTap;
        HeroButtonController.tapOn -= OnHeroTap;
        HeroBossMapController.startTapOnLevel -= OnUpgradeStart;
        HeroBossMapController.finishTapOnLevel -= OnUpgradeFinish;
        NewMapController.vsShowed -= OnVsShowed;
        NewMapController.stopHand -= OnBackingOut;
    }

    protected override void OnStart()
    {
        if (!IsTeaching)
            return;

        SetTutorAction();
        RunStep();
    }

    static void Show(bool show, params IEnumerable<SceneObject> objects)
    {
        foreach (var thing in objects)
            thing.SetActive(show);
    }

    void OnBossTap(NewMapBossType kind, MainBosses boss, Bosses oldBoss, SceneObject button)
    {
        StopHand();
        if (kind == NewMapBossType.NewBoss)
            GoOn();
    }

    void OnLevelTap(int level) => GoOn();

    void OnSlotTap(Vec3 position, SceneObject plus) => GoOn();

    void OnHeroTap(Heroes hero) => GoOn();

    void OnUpgradeStart()
    {
        if (Game.IsTutorial())
            HideAllHints();
    }

    void OnUpgradeFinish()
    {
        if (Step <= UpgradedStep)
            GoOn();
    }

    void OnVsShowed(bool show)
    {
        if (!show)
            StopHand();
    }

    /// <summary>A step may be cut off anywhere, and must leave nothing behind for its next try.</summary>
    void OnBackingOut()
    {
        StopHand();
        Show(false, [backCard1, backCard2, nextTobbaPanel, nextTobbaButtonHint, .. EnemyHints]);
        bossHint.SetActive(Game.IsTutorial());
    }

    void GoOn()
    {
        if (IsTeaching)
            RunStep();
    }

    /// <param name="rotate">Points from above, at something on the bottom edge.</param>
    void StartHand(SceneObject position, bool rotate = false)
    {
        handHint.Angle = rotate ? 180 : 0;
        pointing?.Stop();
        pointing = Run(Point());

        IEnumerable<Wait> Point()
        {
            yield return Wait.Seconds(HandDelay);
            handHint.SetActive(true);
            handHint.Position = position.Position;
        }
    }

    void StopHand()
    {
        script?.Stop();
        pointing?.Stop();
        handHint.SetActive(false);
    }

    void HideAllHints()
    {
        StopHand();
        Show(false, bossHint, enemy1Hint, enemy2Hint, fightButtonHint);
        Show(false, plusHulkHint, plusSuperTobbaHint, hulkButtonHint, superTobbaButtonHint);
        ShowUpgradeHint(false);
    }

    void ShowUpgradeHint(bool show)
    {
        upgradeHeroHint = SceneObject.FindWithTag(Tags.Mirror);
        if (upgradeHeroHint == null)
            return;

        upgradeHeroHint.Get<Image>().Enabled = upgradeHeroHint.Get<StateMachine>().Enabled = show;
        if (show)
            StartHand(upgradeHeroHint);
    }

    void LockUpgrade(string tag)
    {
        upgradeHeroButton = SceneObject.FindWithTag(tag);
        upgradeHeroButton?.Get<Button>().Interactable = false;
    }
}
