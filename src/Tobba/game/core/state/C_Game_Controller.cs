using static Enums;

/// <summary>
/// The one game state of a run. It outlives every scene, and the game modes talk to each other through its fields.
/// Loading and saving are in the other half of this class.
/// </summary>
public sealed partial class C_Game_Controller : Behaviour
{
    public const int MaxHeroLevel = 7;

    /// <summary>More effects than this at once are just noise.</summary>
    const int MaxEffectSounds = 15;

    static readonly Heroes[] AllHeroes = Enum.GetValues<Heroes>();
    static readonly Bosses[] OldBosses = [.. Enum.GetValues<Bosses>().Where(boss => boss != Bosses.None)];

    static C_Game_Controller? instance;

    // What the player chose on the map.
    public Bosses currentBoss = Bosses.LavaMonster;
    public Heroes currentHero = Heroes.SuperTobba;
    public StateQuillAndDorrin statePers = StateQuillAndDorrin.QuillCap;
    public Children quill = Children.Quill;
    public Children dorrin = Children.Dorrin;
    public MainBosses mainBossType = MainBosses.Zhaba;

    /// <summary>The booth dresses for the way to a level; when clear it undresses after the ladder.</summary>
    public bool isGoToFight = true;

    // The kind of level in progress, and how it ended.
    public bool isFightLevel;
    public bool isRoadLevel;
    public bool isSkyLevel;
    public bool isRoadMylt;
    public bool isAllFight;
    public bool fuelEnd;
    public bool timelEnd;
    public bool levelIsDone;
    public int score;
    public bool boss_is_win;
    public bool hero_is_win;
    public bool need_final_fall;
    public bool startStarBlock;
    public bool myltPlay;
    public int countWin;
    public int CountFightScenes;

    // What has been shown already.
    public bool firstIntroPlayed;
    public bool handCloudShowed;
    public bool handKranShowed;
    public bool handLukShowed;
    public bool handMeteorShowed;
    public bool handStoneShowed;
    public bool handFirstPlayed;
    public int lastIndexLogo;
    public readonly Dictionary<MainBosses, bool> cardsHelpersShowed = BossLevels.InOrder.ToDictionary(
        boss => boss,
        _ => false
    );

    /// <summary>Hint hands on screen. An object shows its own only while there is none.</summary>
    public int countHintHand;

    // The map's tutorial and hints.
    public int bossMapTutorialAction;
    public int maxBossMapTutorialAction = 21;
    public bool tutorialBlocked;
    public bool canTutor = true;

    /// <summary>Counts the battle results shown; the map points at an old boss only while it is even.</summary>
    public int winTutorial = 2;

    /// <summary>While clear, two minion kinds are weaker by <see cref="incrementMobPoverValueLvl2"/>, so that a lost tutorial battle gets easier.</summary>
    public bool level2IsWinn;
    public int incrementMobPoverValueLvl2 = 1;

    // The card battle.
    public readonly List<Heroes> addedHeroesInFight = [];
    public readonly List<StateQuillAndDorrin> addedQuillandDorrinFight = [];
    public bool speedIsFasterx2;
    public bool speedIsFasterx3;
    public bool isWinner = true;
    public bool replayMode;

    /// <summary>Heroes speak only while this is set; they would gabble at double speed.</summary>
    public bool voiceTriger = true;

    /// <summary>The crystals for beating the main-boss level chosen last.</summary>
    public int totalRewarded = 50;

    /// <summary>The global level chosen last.</summary>
    public int mainBossLevelsCounter;

    // Progress.
    public readonly Dictionary<Heroes, int> targetHeroesLevels = AllHeroes.ToDictionary(hero => hero, _ => 1);
    public readonly Dictionary<MainBosses, int> targetBossLevels = BossLevels.InOrder.ToDictionary(
        boss => boss,
        BossLevels.Initial
    );
    public readonly Dictionary<Bosses, List<bool>> activeLevelsListOldBosses = OldBosses.ToDictionary(
        boss => boss,
        _ => new List<bool> { true, false, false, false, false }
    );
    public int totalBonusesCount;

    /// <summary>The player's own hero levels, put aside while a replay runs with the recorded ones.</summary>
    public readonly Dictionary<Heroes, int> memoriedHeroesLevels = [];

    /// <summary>Each main boss's level as its card last showed it.</summary>
    public readonly Dictionary<MainBosses, int> memoriedBossLevels = [];

    /// <summary>All crystals ever earned; passing <see cref="scoreCompare"/> is reported to analytics.</summary>
    public int analyticBonusesCount;
    public int scoreCompare = 100;

    // Developer switches.
    public bool showHeroesSettings;
    public bool showBossSettings;

    /// <summary>The level at which the tuning panel shows all heroes.</summary>
    public int heroesLevel = 1;

    /// <summary>Reads the balance tables from the data folder instead of the packaged ones.</summary>
    public bool isPCLoadingData;

    /// <summary>The game state. The first scene creates it, so every other scene can rely on it.</summary>
    public static C_Game_Controller Instance => instance!;

    /// <summary>The hero and costume of the ladder level in progress.</summary>
    public HeroPair CurrentPair
    {
        get => new(currentHero, statePers);
        set => (currentHero, statePers) = value;
    }

    bool IsTheInstance => ReferenceEquals(instance, this);

    protected override void OnCreate()
    {
        if (!this.TryBecome(ref instance, takesOwnerAlong: true))
            return;

        LoadProgress();
        foreach (var boss in BossLevels.InOrder)
            SaveMemoriedBossLevel(boss);
        Owner.MakePersistent();
    }

    protected override void OnEnable()
    {
        MainMenuController.heroesToggle += ShowHeroesSettings;
        MainMenuController.bossToggle += ShowBossSettings;
    }

    protected override void OnDisable()
    {
        MainMenuController.heroesToggle -= ShowHeroesSettings;
        MainMenuController.bossToggle -= ShowBossSettings;
    }

    protected override void OnStart() => mainBossLevelsCounter = BossLevels.Last;

    protected override void OnFrame()
    {
        if (Input.KeyHeld(Key.Home) || Input.KeyHeld(Key.Escape) || Input.KeyHeld(Key.Menu))
        {
            Log.Info("PRESSED HOME");
            SaveWithoutLeaving();
        }
    }

    protected override void OnQuit() => SavePlayerPrefs();

    protected override void OnDestroy()
    {
        if (!IsTheInstance)
            return;

        SavePlayerPrefs();
        instance = null;
    }

    public void LoadLocalData()
    {
        CSVLoader.LocalInitializeHeroes();
        CSVLoader.LocalInitializeBosses();
    }

    public void LoadRemoteData()
    {
        CSVLoader.RemoteInitializeHeroes();
        CSVLoader.RemoteInitializeBosses();
    }

    /// <summary>Forgets everything about the last level, before the next one starts.</summary>
    public void ReloadGameController()
    {
        ResetLevels();
        speedIsFasterx2 = speedIsFasterx3 = false;
        timelEnd = fuelEnd = false;
        need_final_fall = boss_is_win = hero_is_win = false;
        score = 0;
    }

    public void ResetLevels() => isAllFight = isFightLevel = isRoadLevel = isSkyLevel = isRoadMylt = false;

    public void UnlockProgress()
    {
        SkipTutorial();
        SetEveryLadder(open: true);
    }

    public void LockProgress()
    {
        bossMapTutorialAction = 0;
        SetEveryLadder(open: false);
    }

    public bool IsTutorial() => bossMapTutorialAction <= maxBossMapTutorialAction;

    public void SkipTutorial() => bossMapTutorialAction = maxBossMapTutorialAction + 1;

    /// <summary>Whether there is room for one more hit or death sound.</summary>
    public bool IsCanPlayFX() => AudioController.GetGroup(StreamGroup.FX).PlayingCount < MaxEffectSounds;

    public void ShowHeroesSettings(bool show) => showHeroesSettings = show;

    public void ShowBossSettings(bool show) => showBossSettings = show;

    public int GetHeroesLevel(Heroes hero) => targetHeroesLevels[hero];

    public void SetHeroesLevel(Heroes hero, int level) => targetHeroesLevels[hero] = level;

    public void SetHeroesLevel(int level)
    {
        foreach (var hero in AllHeroes)
            SetHeroesLevel(hero, level);
    }

    public void FillMemoriedHeroesLevels()
    {
        foreach (var (hero, level) in targetHeroesLevels)
            memoriedHeroesLevels[hero] = level;
    }

    public void FillTargetHeroesLevels()
    {
        foreach (var (hero, level) in memoriedHeroesLevels)
            targetHeroesLevels[hero] = level;
    }

    public int GetTargetBossLevel() => GetTargetBossLevel(mainBossType);

    public int GetTargetBossLevel(MainBosses boss) => targetBossLevels.GetValueOrDefault(boss);

    public void SetTargetBossLevel(int level) => targetBossLevels[mainBossType] = level;

    public void UpTargetBossLevel() => UpTargetBossLevel(mainBossType);

    public void UpTargetBossLevel(MainBosses boss) => targetBossLevels[boss]++;

    public void DownTargetBossLevel(MainBosses boss) => targetBossLevels[boss]--;

    /// <summary>Chooses a level, 1 to 4, of the current main boss.</summary>
    public void SetLevelWrite(int level)
    {
        mainBossLevelsCounter = BossLevels.Global(mainBossType, level);
        SetTargetBossLevel(mainBossLevelsCounter);
    }

    /// <summary>The number that a boss card shows for a global level.</summary>
    public int GetLevelWrite(int level) => BossLevels.Grade(level);

    public void SaveMemoriedBossLevel(MainBosses boss) => memoriedBossLevels[boss] = targetBossLevels[boss];

    public int GetMemoriedBossLevel(MainBosses boss) => memoriedBossLevels[boss];

    /// <summary>The live flags of a ladder, indexed by <see cref="LadderStep"/>.</summary>
    public IReadOnlyList<bool> GetActiveLevelsListForOldBoss(Bosses boss) => activeLevelsListOldBosses[boss];

    public void SetActiveLevelForOldBoss(Bosses boss, int step)
    {
        if (activeLevelsListOldBosses.TryGetValue(boss, out var ladder))
            ladder[Math.Clamp(step, LadderStep.Start, LadderStep.ClassicFight)] = true;
    }

    public bool IsOldBossMissionComplete(Bosses boss) =>
        activeLevelsListOldBosses.TryGetValue(boss, out var ladder) && !ladder.Contains(false);

    /// <summary>Adds a hero to the card team, in the costume chosen last.</summary>
    public void AddHeroInList(Heroes hero) => AddHeroInListReplay(hero, statePers);

    public void AddHeroInListReplay(Heroes hero, StateQuillAndDorrin child)
    {
        addedHeroesInFight.Add(hero);
        addedQuillandDorrinFight.Add(child);
    }

    public void ClearHeroesList()
    {
        addedHeroesInFight.Clear();
        addedQuillandDorrinFight.Clear();
    }

    public void ClearHeroInList() => ClearHeroesList();

    public List<Heroes> GetHeroesList() => addedHeroesInFight;

    public List<StateQuillAndDorrin> GetQuillAndDorrinList() => addedQuillandDorrinFight;

    void SetEveryLadder(bool open)
    {
        foreach (var ladder in activeLevelsListOldBosses.Values)
        {
            for (var step = LadderStep.Runner; step < LadderStep.Count; step++)
                ladder[step] = open;
        }
    }
}
