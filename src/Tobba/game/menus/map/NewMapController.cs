using static Enums;

/// <summary>
/// Runs the world map. This half answers taps on the bosses and their levels; the others hold the hints, the VS panel
/// and the line-up. All progress lives in the game state.
/// </summary>
public sealed partial class NewMapController : LineUpMap
{
    const int MusicTracks = 3;

    public static IReadOnlyList<string> Music { get; } =
    [.. Enumerable.Range(1, MusicTracks).Select(track => $"MapMusic_{track}")];

    static readonly Color DisabledVip = new(0.26f, 0.26f, 0.26f, 0.61f);

    /// <summary>The ladder panels, indexed by <see cref="Bosses"/>.</summary>
    public required List<SceneObject> oldBossesLevelsPanels;
    public required List<Button> allNewBossesButtons;
    public required List<Button> vipButtonPopUp;
    public required List<Button> allOldBossesButtons;
    public required List<Image> allVIPImages;
    public required Button zhabaButton;
    public required SceneObject quillAndDorrinPanel;
    public required SceneObject bonusesIndicator;
    public required SceneObject newBossLevelsPanel;
    public required List<Button> quillAndDorrinButtons;
    public required SceneObject fadeMapAndButtons;
    public required SceneObject fadeMap;
    public required SceneObject finger;

    SceneObject? memoriedOldBossButtonPos;
    Scenes nextSceneForOldBoss;
    int memoriedOldBossLevel;
    bool oldButtonActive;
    bool levelsBossPanelActive;

    /// <summary>While set, touches on the empty map are ignored.</summary>
    bool isTutorial;
    Bosses lastOldBoss = Bosses.None;
    MainBosses lastNewBoss = MainBosses.None;

    /// <summary>The tutorial's step when the scene started.</summary>
    int targetTutotrialAction;

    /// <summary>The tutorial's step at the last loss of focus, whose save rewinds it.</summary>
    int tutorialAction;

    /// <summary>The player has backed out of a panel, so whatever a hand points at is gone.</summary>
    public static event Action? stopHand;

    /// <summary>Where a ladder step leads. The first goes through the dress-up booth.</summary>
    public static Scenes SceneOfStep(Bosses boss, int level) =>
        (level, Ladder.Of(boss)) switch
        {
            (LadderStep.Playground, { } ladder) => ladder.Playground,
            (LadderStep.SuperFight, { } ladder) => ladder.SuperFight,
            (LadderStep.ClassicFight, { } ladder) => ladder.ClassicFight,
            _ => Scenes.DressUpNew,
        };

    protected override void OnCreate()
    {
        if (QelSettings.isUnlockedProgress)
            Game.UnlockProgress();
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        Gestures.TouchStarted += OnTouchStart;
        BossButtonNewMapController.bossButtonTapOn += BossBossMapController_tapOn;
        NewBossLevelButtonController.tapOn += NewBossLevelButtonController_tapOn;
        OldBossLevelButtonController.tapOn += OldBossLevelButtonController_tapOn;
        BossBossMapController.allHelpersBack += OnVSPanelClosing;
        BossBossMapController.cardBack += OnCardBack;
        HeroButtonController.tapOn += HeroButtonController_tapOn;
        PlusButtonController.tapOn += PlusButtonController_tapOn;
    }

    protected override void OnDisable()
    {
        Gestures.TouchStarted -= OnTouchStart;
        BossButtonNewMapController.bossButtonTapOn -= BossBossMapController_tapOn;
        NewBossLevelButtonController.tapOn -= NewBossLevelButtonController_tapOn;
        OldBossLevelButtonController.tapOn -= OldBossLevelButtonController_tapOn;
        BossBossMapController.allHelpersBack -= OnVSPanelClosing;
        BossBossMapController.cardBack -= OnCardBack;
        HeroButtonController.tapOn -= HeroButtonController_tapOn;
        PlusButtonController.tapOn -= PlusButtonController_tapOn;
    }

    protected override void OnStart()
    {
        AudioControllerBase.Release();
        AudioControllerBase.PlayMusic(Dice.Pick(Music));
        Game.canTutor = Game.voiceTriger = true;

        targetTutotrialAction = Game.bossMapTutorialAction;
        isTutorial = Game.IsTutorial();
        if (isTutorial)
            replayButton.SetActive(false);
        else
            StartHints();

        StartAfresh();
        Run(FingerVoice());
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            return;

        tutorialAction = Game.bossMapTutorialAction;
        Game.SavePlayerPrefs();

        // At once, not on the way back: a lesson plays on in a window that has lost the focus.
        Game.bossMapTutorialAction = tutorialAction;
    }

    public void ShowAllNewBossesButtons(bool show)
    {
        SetInteractable(allNewBossesButtons, show);
        foreach (var image in allVIPImages)
            image.Tint = show ? Color.White : DisabledVip;
    }

    public void ShowAllOldBossesButtons(bool show) => SetInteractable(allOldBossesButtons, show);

    public void ShowOldBossesLevelsPanels(bool show, int index)
    {
        var panel = oldBossesLevelsPanels[index];
        ShowLevelPanel(panel, show);
        panel.SetActive(show);
    }

    public void ShowNewBossLevelsPanel(bool show, SceneObject? position = null)
    {
        if (show && position != null)
            newBossLevelsPanel.Position = position.Position;
        ShowLevelPanel(newBossLevelsPanel, show);
    }

    static void ShowLevelPanel(SceneObject panel, bool show)
    {
        panel.KillTweens();
        if (show)
        {
            AudioController.PlaySound(MapSounds.Panel);
            Spring(panel, show);
        }
        else
            panel.LocalScale = Vec3.Zero;
    }

    /// <summary>
    /// For the back key: backs out of an open level panel or ladder as a touch on the empty map does, which the
    /// tutorial ignores. Returns false when none is open.
    /// </summary>
    public bool BackOutOfPanels()
    {
        bool isOpen = newBossLevelsPanel.LocalScale.X > 0 || oldBossesLevelsPanels.Any(panel => panel.IsActive);
        if (!isOpen || VSshowed)
            return false;
        if (!isTutorial)
            BackOut();
        return true;
    }

    void OnTouchStart(Gesture gesture)
    {
        if (gesture.Picked == null && !VSshowed && !isTutorial)
            BackOut();
    }

    void BackOut()
    {
        Game.tutorialBlocked = true;
        HideAllPanels();
        ReturnToMap();
        (lastOldBoss, lastNewBoss) = (Bosses.None, MainBosses.None);
        stopHand?.Invoke();
        if (!oldButtonActive)
            StepBack();
    }

    void BossBossMapController_tapOn(NewMapBossType kind, MainBosses boss, Bosses oldBoss, SceneObject button)
    {
        fadeMap.SetActive(true);
        isTutorial = false;
        HideFinger();
        ShowAllBossesButtons(false);
        button.Get<Button>().Interactable = true;
        HideAllPanels();

        Game.tutorialBlocked = oldButtonActive = kind == NewMapBossType.OldBoss;
        if (oldButtonActive)
        {
            memoriedOldBossButtonPos = button;
            OnOldBossTap(oldBoss);
            return;
        }

        DataController.Instance.hasBestWebTime = false;
        SetTargetBoss(boss);
        OnNewBossTap(button, boss);
    }

    void SetTargetBoss(MainBosses boss) =>
        targetBoss = bossesControllers.Find(card => card.GetBossType() == boss) ?? targetBoss;

    void OnNewBossTap(SceneObject position, MainBosses boss)
    {
        levelsBossPanelActive = !levelsBossPanelActive || boss != lastNewBoss;
        if (levelsBossPanelActive)
        {
            (lastOldBoss, lastNewBoss) = (Bosses.None, boss);
            ShowNewBossLevelsPanel(true, position);
            return;
        }

        Game.tutorialBlocked = true;
        ReturnToMap();
        StepBack();
    }

    void OnOldBossTap(Bosses boss)
    {
        levelsBossPanelActive = !levelsBossPanelActive || boss != lastOldBoss;
        if (!levelsBossPanelActive)
        {
            ReturnToMap();
            ShowAllBossesButtons(true);
            return;
        }

        (lastOldBoss, lastNewBoss) = (boss, MainBosses.None);
        if (boss != Bosses.None)
            ShowOldBossesLevelsPanels(true, (int)boss);
    }

    void NewBossLevelButtonController_tapOn(int level)
    {
        isTutorial |= Game.IsTutorial();
        Game.SetLevelWrite(level);
        LoadChosenLevel();
        ShowVsAndHeroesPanels(true);
    }

    void OldBossLevelButtonController_tapOn(Bosses boss, int level)
    {
        HideLadders();
        ShowQuillAndDorrinPanel(true, memoriedOldBossButtonPos?.Position ?? default);
        nextSceneForOldBoss = SceneOfStep(boss, level);
        memoriedOldBossLevel = level;
    }

    void StartLadderStep(Heroes hero)
    {
        ShowQuillAndDorrinPanel(false);
        Game.currentHero = hero;
        if (memoriedOldBossLevel <= LadderStep.Runner)
            Game.isGoToFight = true;
        SceneLoader.SwitchToScene(nextSceneForOldBoss);
    }

    void HideLadders()
    {
        for (var i = 0; i < oldBossesLevelsPanels.Count; i++)
            ShowOldBossesLevelsPanels(false, i);
    }

    void HideAllPanels()
    {
        HideLadders();
        ShowNewBossLevelsPanel(false);
        HidePickPanels();
    }

    void ShowAllBossesButtons(bool show)
    {
        ShowAllNewBossesButtons(show);
        ShowAllOldBossesButtons(show);
    }

    /// <summary>Lights the map again and frees its bosses; in the tutorial only the toad.</summary>
    void ReturnToMap()
    {
        fadeMap.SetActive(false);
        HideFinger();
        ShowAllBossesButtons(!Game.IsTutorial());
        zhabaButton.Interactable = true;
    }

    /// <summary>
    /// However the player backs out, the tutorial goes back to waiting for the tap on the toad. On the first visit
    /// after it, backing out earns the old-boss hint once more.
    /// </summary>
    void StepBack()
    {
        if (Game.IsTutorial())
            Game.bossMapTutorialAction = Game.StartOfTutorialPhase() + 1;
        else if (Game.bossMapTutorialAction > targetTutotrialAction)
            Game.bossMapTutorialAction--;
    }
}
