/*
 * Sets up one boss battle and keeps it going. OnStart resets the speed, creates the boss and the
 * pools and calls StartBattle, unless the settings panel is shown first, in which case its closing
 * does so. StartBattle fills a queue for each active minion kind and runs a generator on each; a
 * beaten minion returns through Requeue, so the same minions circulate. Cards, speed buttons, the
 * timer and the fall of base or boss arrive as static events, wired in OnEnable and unwired in
 * OnDisable. The speed flags live in State, and once finish is set, speed taps and crystals are
 * ignored.
 */
using static Enums;

namespace NewFightBoss;

/// <summary>
/// Runs the card battle: it sets up the boss, sends out minions and heroes and switches the speed.
/// The ends of the battle are in the other half of this class.
/// </summary>
public sealed partial class NewFightBossController : Behaviour
{
    public const string BossFolder = "Data/Bosses/";
    public const string PoolFolder = "Data/BossesPools/";
    public const string SettingsPath = "Data/Settings/CanvasSettings";

    public static IReadOnlyList<string> Music { get; } = [Songs.Loop(1), Songs.Loop(2)];

    /// <summary>The narrator's comfort when the base has fallen.</summary>
    public static readonly Voices LossLines = Voices.Narrator(27, 30);

    /// <summary>The left end of the lanes, where the minions' walk ends.</summary>
    public const string BossFinalPoint = "BossFinalPoint";

    /// <summary>The right end of the lanes, where the heroes' walk ends.</summary>
    public const string HeroFinalPoint = "HeroFinalPoint";
    public const int countMonsterHelpers = 4;
    public static readonly Vec3 BossOffset = new(1, 0.12f);

    const float SpawnDepth = 3;
    const float QueuePollSeconds = 0.1f;
    const float SpeedButtonsDelay = 2;

    static NewFightBossController? instance;

    public required FinalMenuNewFightController winMenu;
    public required FinalMenuNewFightController losingMenu;
    public required FinalMenuNewFightController drawMenu;
    public required GatesController gates;
    public required TimerController timer;
    public required ReplayPlayer replayPlayer;
    public required SceneObject bossParent;
    public required SceneObject replayIcon;
    public required UiRect timeButtons;
    public required SceneObject pauseMenu;

    /// <summary>The townspeople who watch.</summary>
    public required SceneObject massovkaSprite;

    public readonly float mainOffsetY = -1.8f;
    /// <summary>
    /// Heights relative to mainOffsetY: with -1.8 the lanes lie at -2.3, -1.8 and -1.3.
    /// </summary>
    public readonly List<float> yOffsets = [-0.5f, 0, 0.5f];

    /// <summary>The hidden minions of each kind, in the order in which they will come out.</summary>
    public readonly OrderedDictionary<string, Queue<Enemy>> enemyQueue = [];
    public Template? settingsPrefab;
    public MainBosses mainBossType;
    public IReadOnlyList<int> indexesSmallBosses = [];
    public Vec3 startHeroPoint;
    public SceneObject? mainBoss;
    public SceneObject? booster;
    public SceneObject? hero;
    public int lastYOffsetHero;

    /// <summary>The crystals that minions have dropped in this battle.</summary>
    public int levelBonusesCount;

    /// <summary>The battle's seconds so far.</summary>
    public int timerCoroutine;

    /// <summary>
    /// An index into yOffsets, not a height, as is lastYOffsetHero. Each side has its own, so a
    /// hero's lane does not restrict the next minion's.
    /// </summary>
    int lastYOffsetEnemy;

    /// <summary>The hand is laid out and this battle is a replay.</summary>
    public static event Action? replayMode;

    /// <summary>Double or triple speed has been switched on.</summary>
    public static event Action? fastMode;
    public static event Action<SceneObject>? heroGenerated;

    /// <summary>
    /// Null until OnCreate has run; the null-forgiving mark only quiets the compiler and checks
    /// nothing.
    /// </summary>
    public static NewFightBossController Instance => instance!;

    static C_Game_Controller State => C_Game_Controller.Instance;

    /// <summary>The numbers of a boss's minion kinds, in the order in which its levels bring them in.</summary>
    public static IReadOnlyList<int> MinionsOf(MainBosses boss) =>
        boss switch
        {
            MainBosses.Zhaba => [13, 7, 15, 16],
            MainBosses.Osa => [6, 14, 9, 17],
            MainBosses.Brain => [8, 11, 10, 18],
            MainBosses.Drago => [12, 5, 2, 19],
            MainBosses.Gorilla => [1, 3, 4, 20],
            _ => [],
        };

    public float GetOffsetForNextEnemy() => NextLane(ref lastYOffsetEnemy);

    public float GetMainOffsetY() => mainOffsetY;

    /// <summary>
    /// The seconds fought so far, not a limit to be reached.
    /// </summary>
    public int GetTargetTime() => timerCoroutine;

    public void TimeScaleX1() => SetSpeed(1);

    /// <summary>
    /// The guard keeps a second tap on the same speed from raising fastMode again. Going from
    /// triple to double passes it, because SetSpeed leaves only the flag of the chosen speed set.
    /// </summary>
    public void TimeScaleX2()
    {
        if (!State.speedIsFasterx2)
            SetSpeed(2);
    }

    public void TimeScaleX3()
    {
        if (!State.speedIsFasterx3)
            SetSpeed(3);
    }

    protected override void OnCreate()
    {
        if (!this.TryBecome(ref instance))
            return;

        // With the panel shown, OnStart stops short of StartBattle, and the panel's closed event
        // starts the battle instead.
        if (!State.showBossSettings)
            return;
        settingsPrefab = Catalog.GetTemplate(SettingsPath);
        settingsPrefab.Instantiate(at: Vec3.Zero);
    }

    protected override void OnEnable()
    {
        CardController.onClick += SendHero;
        HeroesBaseController.onDestroyed += Lose;
        ABigBossController.onDestroyed += Win;
        TimerController.onTimerFinished += Draw;
        ASettingsSaveController.closed += StartBattle;
        Enemy.destroyed += Requeue;
        BoosterController.onPanel += CountCrystals;
        SpeedButtonController.tapOn += ChooseSpeed;
        HeroesCardsAligment.cardAddFinished += AnnounceReplay;
        AnalyticsManager.OnScreenViewLog += DescribeScreen;
        DataController.dataSaved += ReplayController.ClearParametrs;
    }

    /// <summary>
    /// Must mirror OnEnable line for line. The events are static and outlive this object, so a
    /// handler left behind would still run for a battle that is gone.
    /// </summary>
    protected override void OnDisable()
    {
        CardController.onClick -= SendHero;
        HeroesBaseController.onDestroyed -= Lose;
        ABigBossController.onDestroyed -= Win;
        TimerController.onTimerFinished -= Draw;
        ASettingsSaveController.closed -= StartBattle;
        Enemy.destroyed -= Requeue;
        BoosterController.onPanel -= CountCrystals;
        SpeedButtonController.tapOn -= ChooseSpeed;
        HeroesCardsAligment.cardAddFinished -= AnnounceReplay;
        AnalyticsManager.OnScreenViewLog -= DescribeScreen;
        DataController.dataSaved -= ReplayController.ClearParametrs;
    }

    protected override void OnStart()
    {
        // The flags in State are not this object's own, so they are set afresh along with the
        // clock before the battle begins.
        ChooseSpeed(TimeButtons.X1);
        AudioControllerBase.ReleaseLeaveMusic();
        AudioControllerBase.PlayMusic(Dice.Pick(Music));
        AudioControllerBase.SetMusicVolume(1);

        mainBossType = State.mainBossType;
        indexesSmallBosses = MinionsOf(mainBossType);
        // Only a battle that is really played is recorded; a replay must not record itself.
        if (!State.replayMode)
            ReplayController.Begin(State);
        CreateBoss();
        CreatePools();
        if (State.showBossSettings)
            return;

        StartBattle();
        if (!State.replayMode)
            return;
        replayIcon.SetActive(true);
        replayPlayer.StartPlay();
    }

    protected override void OnFocus(bool focused)
    {
        // A battle that stands still is paused, and the pause panel restores the speed itself.
        if (focused && Clock.Scale > 0 && (State.speedIsFasterx2 || State.speedIsFasterx3))
            Clock.Scale = State.speedIsFasterx3 ? 3 : 2;
    }

    void CreateBoss()
    {
        mainBoss = Catalog.GetTemplate(BossFolder + mainBossType).Instantiate(bossParent);
        mainBoss.LocalPosition = BossOffset;

        var boss = mainBoss.Get<ABigBossController>();
        // These objects belong to the scene, not to the boss's template, so they are looked up by
        // tag. The two bars must exist, since Get is called on them at once.
        boss.textDamageHolder = SceneObject.FindWithTag(Tags.Hole)!;
        boss.filled = SceneObject.FindWithTag(Tags.Buckler)!.Get<Slider>();
        boss.filledRed = SceneObject.FindWithTag(Tags.Water)!.Get<Image>();

        var level = State.GetTargetBossLevel(mainBossType);
        // A level outside 0 to BossLevels.Last has no skin to look up, so the boss keeps the look
        // of its template.
        if (level is < 0 or > BossLevels.Last)
            return;
        boss.animatorSkeleton.SetSkin(BossLevels.SkinOf(level));
        boss.animatorSkeleton.ResetPose();
    }

    /// <summary>
    /// A boss without a pool template is allowed and gets none. OnStart runs this before
    /// StartBattle, which takes the minions from PoolManager.
    /// </summary>
    void CreatePools()
    {
        if (Catalog.FindTemplate(PoolFolder + mainBossType) is { } pools)
            pools.Instantiate(at: Vec3.Zero).Name = $"{pools.Name}Pool(Created)";
    }

    void StartBattle()
    {
        timer.StartTimer();
        foreach (var number in indexesSmallBosses)
            FillQueue($"Enemy{number}");
        // Each kind has its own generator, so the activation delay of one kind does not hold up
        // another. End stops them all by the routine's name.
        foreach (var queue in enemyQueue.Values)
            Run(EnemiesGenerator(queue));
        Every(first: 1, period: 1, () => timerCoroutine++);

        // On a long screen the buttons keep clear of its rounded corner.
        var margin = Screen.Width / Screen.Height >= 2 ? 108 : 5;
        // A screen of 2400 by 1080 has a ratio of about 2.2 and gets the margin of 108; one of
        // 1920 by 1080, about 1.8, gets 5.
        timeButtons.TweenAnchored(new(margin, 0), 0.2f).Delay(SpeedButtonsDelay);
    }

    void FillQueue(string kind)
    {
        // An inactive kind gets no queue at all, and so no generator either.
        if (SaveManager.Instance.GetActive(kind) != 1)
            return;

        var queue = enemyQueue[kind] = [];
        // The limit is known only from a minion itself, so one is taken before the first check. A
        // limit of 3 gives three minions; a limit of 1 or less still gives one.
        do
        {
            var minion = PoolManager.Take(kind, Vec3.Zero).Get<Enemy>();
            minion.InitializeHide();
            queue.Enqueue(minion);
        } while (queue.Count < queue.Peek().limit);
    }

    static IEnumerable<Wait> EnemiesGenerator(Queue<Enemy> queue)
    {
        while (true)
        {
            // The minion leaves the queue before its delay, so the delay also spaces out those
            // behind it. An empty queue is not the end: Requeue may refill it, so it is polled
            // until the routine is stopped.
            if (queue.TryDequeue(out var minion))
            {
                yield return Wait.Seconds(minion.activationDelay);
                minion.Show();
            }
            else
                yield return Wait.Seconds(QueuePollSeconds);
        }
    }

    /// <summary>
    /// Turns a beaten minion into a crystal booster and puts it at the back of its queue. The
    /// booster is placed first, while the minion is still where it fell.
    /// </summary>
    void Requeue(SceneObject beaten)
    {
        var minion = beaten.Get<Enemy>();
        booster = PoolManager.Take(BattlePools.Booster, Formation.Seen(beaten));
        booster.Get<BoosterController>().Initialize(minion.deathBonuse);
        // The minion's name must equal the kind that FillQueue used as key, such as Enemy13, or
        // the lookup throws.
        enemyQueue[minion.name.ToString()].Enqueue(minion);
        minion.Hide();
    }

    void CountCrystals(int count)
    {
        // A replay must not earn its crystals again, and those collected after the end no longer
        // count.
        if (State.replayMode || finish)
            return;
        BonusesCounterController.Instance.Add(count);
        levelBonusesCount += count;
    }

    void SendHero(Heroes type, StateQuillAndDorrin costume)
    {
        startHeroPoint = SceneObject.Find(BossFinalPoint)!.Position;
        // The hero appears 3 units to the left of the lanes' left end and walks in from there.
        var place = new Vec3(startHeroPoint.X - SpawnDepth, NextLane(ref lastYOffsetHero));
        var key = new HeroPair(type, costume).Key;
        Log.Info(key);

        hero = PoolManager.Take(key, place);
        var fighter = hero.Get<Hero>();
        fighter.Initialize();
        // A flier leaves its lane: its own offset replaces the lane's, so with 2 it flies at -1.8
        // + 2 = 0.2. The lane drawn still counts as the last one taken.
        if (fighter.offsetFly > 0)
            hero.Position = place with { Y = mainOffsetY + fighter.offsetFly };
        gates.Open(true);
        // Raised last, so that listeners get a hero that is initialized and in its final place.
        heroGenerated?.Invoke(hero);
    }

    /// <summary>The height of any lane but the one taken last.</summary>
    float NextLane(ref int last)
    {
        // Steps on by 1 or 2 and wraps around, so the result differs from the last lane: from
        // index 2, a step of 1 gives 0 and a step of 2 gives 1.
        last = (last + Dice.Range(1, yOffsets.Count)) % yOffsets.Count;
        return mainOffsetY + yOffsets[last];
    }

    void ChooseSpeed(TimeButtons button)
    {
        // A replay leaves by itself, and would take the speed along to the map.
        if (finish)
            return;

        State.voiceTriger = button == TimeButtons.X1;
        if (button == TimeButtons.X1)
            TimeScaleX1();
        else if (button == TimeButtons.X2)
            TimeScaleX2();
        else
            TimeScaleX3();
    }

    /// <summary>
    /// The one place that sets flags and clock, which keeps them in agreement; OnFocus relies on
    /// the flags to restore the clock. End calls it through TimeScaleX1, which, unlike ChooseSpeed,
    /// still works after finish is set.
    /// </summary>
    static void SetSpeed(int factor)
    {
        (State.speedIsFasterx2, State.speedIsFasterx3) = (factor == 2, factor == 3);
        Clock.Scale = factor;
        if (factor > 1)
            fastMode?.Invoke();
    }

    /// <summary>
    /// The hand is laid out in every battle, so the event is passed on only for a replay.
    /// </summary>
    static void AnnounceReplay()
    {
        if (State.replayMode)
            replayMode?.Invoke();
    }

    static void DescribeScreen(ref string message, Scene scene) =>
        message = $"{scene.Name} level: {State.GetTargetBossLevel()}";
}
