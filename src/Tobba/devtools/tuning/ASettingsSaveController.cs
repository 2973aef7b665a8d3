/// <summary>
/// A panel on which a tester changes the card battle's numbers before it starts. Its fields keep the edited values
/// here, by minion or hero name, until the save button writes them into a balance store.
/// </summary>
public abstract class ASettingsSaveController : Behaviour
{
    const int DefaultCycles = 4;

    static ASettingsSaveController? instance;

    public Label levelText = null!;
    public SceneObject? settingsControlPanel;
    public readonly List<CharacterInfo> characters = [];
    public int[] enemiesIndexes = [];
    public string[] heroesNames = [];

    public readonly Dictionary<string, float> speedList = [];
    public readonly Dictionary<string, int> healthList = [];
    public readonly Dictionary<string, int> powerList = [];
    public readonly Dictionary<string, int> power1List = [];
    public readonly Dictionary<string, int> power2List = [];
    public readonly Dictionary<string, int> distanceList = [];
    public readonly Dictionary<string, int> typeList = [];
    public readonly Dictionary<string, bool> activeList = [];
    public readonly Dictionary<string, float> timeToHit1List = [];
    public readonly Dictionary<string, float> timeToHit2List = [];
    public readonly Dictionary<string, float> hitDelayList = [];
    public readonly Dictionary<string, float> activationDelayList = [];
    public readonly Dictionary<string, int> costUpgradeList = [];
    public readonly Dictionary<string, int> rewardedList = [];
    public readonly Dictionary<string, int> limitList = [];

    public float mainBossHitDelay;
    public int mainBossPower;
    public int mainBossRewarded;
    public int mainBossHealth;
    public int heroesBaseHealth;
    public float mainCyclesInterval = DefaultCycles;
    public float innerCyclesInterval = DefaultCycles;
    public int innerCyclesCount = DefaultCycles;

    /// <summary>A panel has been closed, and the numbers are final.</summary>
    public static event Action? closed;

    /// <summary>Never raised: the fields follow their store's reloads instead.</summary>
    public static event Action levelChanged = delegate { };

    /// <summary>The first panel that was shown in this scene.</summary>
    public static ASettingsSaveController Instance => instance!;

    /// <summary>The name of the panel's root object.</summary>
    public abstract string RootName { get; }

    protected static C_Game_Controller State => C_Game_Controller.Instance;

    public static string MinionKey(int number) => $"Enemy{number}";

    public static void PostEventClosed() => closed?.Invoke();

    public abstract void IncrementLevel();

    public abstract void DecrementLevel();

    public abstract void SaveSettings();

    public virtual void Close()
    {
        settingsControlPanel?.SetActive(false);
        PostEventClosed();
    }

    protected override void OnCreate()
    {
        if (!this.TryBecome(ref instance))
            return;

        InitLists();
        InitSettingsPanel();
        InitEnemiesIndexes();
    }

    /// <summary>Fills in the defaults, which matter only where no field loads the store's number.</summary>
    protected abstract void InitLists();

    protected abstract void InitEnemiesIndexes();

    protected void ShowLevel(int level) => levelText.Text = $"level {level}";

    void InitSettingsPanel() => settingsControlPanel = SceneObject.Find(RootName);
}
