/*
 * Carries one hero's value between the hero store and the panel's lists, the kind of value being
 * set by parametrType. Initialize, in the base class, runs the load half of Bound: a Set method
 * reads the store and hands the value to the matching Add method, which records it in the panel
 * under Key. A typed edit takes the other half, through Parse to the same record. While enabled,
 * the field listens for the store's reloaded event and loads again.
 */
using static Enums;

/// <summary>A value of a hero on the heroes' tuning panel.</summary>
public sealed class ItemSaverHeroesFieldController : TuningField
{
    static SaveManagerHeroes Store => SaveManagerHeroes.Instance;

    /// <summary>
    /// Parsed anew at each load, and it throws if the object's name is not one of Heroes. Edits use
    /// the bare Key and never come here.
    /// </summary>
    Heroes Hero => Enum.Parse<Heroes>(Key);

    /// <summary>
    /// Type has no edit half because the dropdown calls AddLocalizationType itself. A kind without
    /// an arm yields two null actions, so loading and editing it do nothing.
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
            SettingsParametrs.Power1 => new(SetPower1, AddPower1),
            SettingsParametrs.TimeToHit1 => new(SetTimeToHit1, AddTimeToHit1),
            SettingsParametrs.Power2 => new(SetPower2, AddPower2),
            SettingsParametrs.TimeToHit2 => new(SetTimeToHit2, AddTimeToHit2),
            SettingsParametrs.CostUpgrade => new(SetCostUpgrade, AddCostUpgrade),
            _ => default,
        };

    public void SetSpeed() => Load(Store.GetSpeed(Hero), AddSpeed);

    public void SetHealth() => Load(Store.GetHealth(Hero), AddHealth);

    public void SetPower() => Load(Store.GetPower(Hero), AddPower);

    public void SetDistance() => Load(Store.GetDistance(Hero), AddDistance);

    public void SetLocalizationType() => Load(Store.GetType(Hero), AddLocalizationType);

    public void SetHitDelay() => Load(Store.GetHitDelay(Hero), AddHitDelay);

    public void SetActivationDelay() => Load(Store.GetActivationDelay(Hero), AddActivationDelay);

    public void SetPower1() => Load(Store.GetPower1(Hero), AddPower1);

    public void SetTimeToHit1() => Load(Store.GetTimeToHit1(Hero), AddTimeToHit1);

    public void SetPower2() => Load(Store.GetPower2(Hero), AddPower2);

    public void SetTimeToHit2() => Load(Store.GetTimeToHit2(Hero), AddTimeToHit2);

    public void SetCostUpgrade() => Load(Store.GetCostUpgrade(Hero), AddCostUpgrade);

    /// <summary>
    /// Action&lt;int&gt; selects the int overload, not this method again. "1e2" records 100; "12.5"
    /// is refused and the old number stays.
    /// </summary>
    public void AddPower1(string text) => Parse<int>(text, AddPower1);

    public void AddPower1(int value) => Panel.power1List[Key] = value;

    public void AddTimeToHit1(string text) => Parse<float>(text, AddTimeToHit1);

    public void AddTimeToHit1(float value) => Panel.timeToHit1List[Key] = value;

    public void AddPower2(string text) => Parse<int>(text, AddPower2);

    public void AddPower2(int value) => Panel.power2List[Key] = value;

    public void AddTimeToHit2(string text) => Parse<float>(text, AddTimeToHit2);

    public void AddTimeToHit2(float value) => Panel.timeToHit2List[Key] = value;

    public void AddCostUpgrade(string text) => Parse<int>(text, AddCostUpgrade);

    public void AddCostUpgrade(int value) => Panel.costUpgradeList[Key] = value;

    protected override void OnEnable() => SaveManagerHeroes.reloaded += Reload;

    /// <summary>
    /// The event is static, so without this it would go on holding and calling a disabled field.
    /// </summary>
    protected override void OnDisable() => SaveManagerHeroes.reloaded -= Reload;

    /// <summary>A field whose name is no hero's must not keep the others from loading.</summary>
    void Reload() => Log.Guard(Initialize, this);
}
