/*
 * Links one control on a boss panel to one number. parametrType selects a pair of operations in
 * Bound: a Set method loads the value from SaveManager into the panel, and an Add method takes
 * typed text, parses it and stores it in the panel. Nothing is written to SaveManager here; that
 * happens in the panel's SaveSettings. While enabled, the field runs Initialize again at each
 * reload of the store.
 */
using static Enums;

/// <summary>A value of a minion, or of the current main boss, on a boss's tuning panel.</summary>
public sealed class ItemSaverFieldController : TuningField
{
    /// <summary>A battle builds every minion of a limit before its first frame, so a huge one would freeze the game.</summary>
    const int MostMinions = 99;

    /// <summary>Any such field has loaded its value.</summary>
    public static event Action? initializeFinished;

    static SaveManager Store => SaveManager.Instance;

    /// <summary>
    /// Read anew at each use, so a field follows a change of the current boss at its next load.
    /// </summary>
    static string Boss => C_Game_Controller.Instance.mainBossType.ToString();

    /// <summary>
    /// The first operation loads, the second accepts text. Type and Active have no second one, as
    /// their values are not typed in as text. A parameter without a case here gets an empty pair. A
    /// new parameter needs a case as well as its methods.
    /// </summary>
    protected override Operations Bound =>
        parametrType switch
        {
            SettingsParametrs.Speed => new(SetSpeed, AddSpeed),
            SettingsParametrs.Health => new(SetHealth, AddHealth),
            SettingsParametrs.Power => new(SetPower, AddPower),
            SettingsParametrs.Distance => new(SetDistance, AddDistance),
            SettingsParametrs.Type => new(SetLocalizationType),
            SettingsParametrs.HitDelay => new(SetHitDelay, AddHitDelay),
            SettingsParametrs.ActivationDelay => new(SetActivationDelay, AddActivationDelay),
            SettingsParametrs.Active => new(SetActive),
            SettingsParametrs.Rewarded => new(SetRewarded, AddRewarded),
            SettingsParametrs.Limit => new(SetLimit, AddLimit),
            SettingsParametrs.HitMainBossDelay => new(SetHitMainBossDelay, AddHitMainBossDelay),
            SettingsParametrs.MainBossPower => new(SetMainBossPower, AddMainBossPower),
            SettingsParametrs.MainBossRewarded => new(SetMainBossRewarded, AddMainBossRewarded),
            SettingsParametrs.MainBossHealth => new(SetMainBossHealth, AddMainBossHealth),
            SettingsParametrs.HeroesBaseHealth => new(SetHeroesBaseHealth, AddHeroesBaseHealth),
            SettingsParametrs.MainCyclesInterval => new(SetMainCyclesInterval, AddMainCyclesInterval),
            SettingsParametrs.InnerCyclesInterval => new(SetInnerCyclesInterval, AddInnerCyclesInterval),
            SettingsParametrs.InnerCyclesCount => new(SetInnerCyclesCount, AddInnerCyclesCount),
            _ => default,
        };

    public override void Initialize()
    {
        // The base call comes first, so listeners find the value loaded. The event is static and
        // raised by each field, so a panel with ten fields raises it ten times per reload.
        base.Initialize();
        initializeFinished?.Invoke();
    }

    /// <summary>
    /// Load gets the stored number and the method that puts it into the panel. The overload taking
    /// a number is meant here, not the one for text. Key names the minion.
    /// </summary>
    public void SetSpeed() => Load(Store.GetSpeed(Key), AddSpeed);

    public void SetHealth() => Load(Store.GetHealth(Key), AddHealth);

    public void SetPower() => Load(Store.GetPower(Key), AddPower);

    public void SetDistance() => Load(Store.GetDistance(Key), AddDistance);

    public void SetLocalizationType() => Load(Store.GetType(Key), AddLocalizationType);

    public void SetHitDelay() => Load(Store.GetHitDelay(Key), AddHitDelay);

    public void SetActivationDelay() => Load(Store.GetActivationDelay(Key), AddActivationDelay);

    public void SetRewarded() => Load(Store.GetRewarded(Key), AddRewarded);

    public void SetLimit() => Load(Store.GetLimit(Key), AddLimit);

    /// <summary>
    /// From here to SetInnerCyclesCount the numbers belong to the boss, so they are looked up by
    /// Boss and not by Key.
    /// </summary>
    public void SetHitMainBossDelay() => Load(Store.GetHitMainBossDelay(Boss), AddHitMainBossDelay);

    public void SetMainBossPower() => Load(Store.GetMainBossPower(Boss), AddMainBossPower);

    public void SetMainBossRewarded() => Load(Store.GetMainBossRewarded(Boss), AddMainBossRewarded);

    public void SetMainBossHealth() => Load(Store.GetMainBossHeath(Boss), AddMainBossHealth);

    public void SetHeroesBaseHealth() => Load(Store.GetHeroesBaseHeath(Boss), AddHeroesBaseHealth);

    public void SetMainCyclesInterval() => Load(Store.GetMainCycleInterval(Boss), AddMainCyclesInterval);

    public void SetInnerCyclesInterval() => Load(Store.GetInnerCycleInterval(Boss), AddInnerCyclesInterval);

    public void SetInnerCyclesCount() => Load(Store.GetInnerCyclesCount(Boss), AddInnerCyclesCount);

    /// <summary>
    /// The store keeps the flag as a number: 1 is on, and anything else, such as 0 or 2, is off.
    /// The panel is updated even when there is no checkmark.
    /// </summary>
    public void SetActive() =>
        Load(
            Store.GetActive(Key),
            flag =>
            {
                AddActive(flag == 1);
                checkmark?.SetSilently(flag == 1);
            }
        );

    public void AddActive(bool isOn) => Panel.activeList[Key] = isOn;

    public void AddRewarded(string text) => Parse<int>(text, AddRewarded);

    public void AddRewarded(int value) => Panel.rewardedList[Key] = value;

    /// <summary>
    /// The bound of 99 goes only to the parsing of typed text. The overload below stores its number
    /// as it is, so a limit loaded from the store is not held to it.
    /// </summary>
    public void AddLimit(string text) => Parse<int>(text, AddLimit, MostMinions);

    public void AddLimit(int value) => Panel.limitList[Key] = value;

    public void AddHitMainBossDelay(string text) => Parse<float>(text, AddHitMainBossDelay);

    /// <summary>
    /// The boss's numbers are single fields of the panel rather than dictionary entries, so two
    /// controls for the same one would overwrite each other.
    /// </summary>
    public void AddHitMainBossDelay(float value) => Panel.mainBossHitDelay = value;

    public void AddMainBossPower(string text) => Parse<int>(text, AddMainBossPower);

    public void AddMainBossPower(int value) => Panel.mainBossPower = value;

    public void AddMainBossRewarded(string text) => Parse<int>(text, AddMainBossRewarded);

    public void AddMainBossRewarded(int value) => Panel.mainBossRewarded = value;

    public void AddMainBossHealth(string text) => Parse<int>(text, AddMainBossHealth);

    public void AddMainBossHealth(int value) => Panel.mainBossHealth = value;

    public void AddHeroesBaseHealth(string text) => Parse<int>(text, AddHeroesBaseHealth);

    public void AddHeroesBaseHealth(int value) => Panel.heroesBaseHealth = value;

    public void AddMainCyclesInterval(string text) => Parse<float>(text, AddMainCyclesInterval);

    public void AddMainCyclesInterval(float value) => Panel.mainCyclesInterval = value;

    public void AddInnerCyclesInterval(string text) => Parse<float>(text, AddInnerCyclesInterval);

    public void AddInnerCyclesInterval(float value) => Panel.innerCyclesInterval = value;

    public void AddInnerCyclesCount(string text) => Parse<int>(text, AddInnerCyclesCount);

    public void AddInnerCyclesCount(int value) => Panel.innerCyclesCount = value;

    protected override void OnEnable() => SaveManager.reloaded += Initialize;

    /// <summary>
    /// The event is static, so without this it would keep a disabled field alive and go on calling
    /// it. Reloads that happen while the field is disabled do not reach it.
    /// </summary>
    protected override void OnDisable() => SaveManager.reloaded -= Initialize;
}
