/*
 * Lets a tester edit the heroes' numbers and the one level they share. The dictionaries are keyed
 * by the enum names, which InitLists and InitEnemiesIndexes both take from InOrder, and
 * SaveSettings turns them back into heroes for SaveManagerHeroes.
 */
using static Enums;

/// <summary>Tunes the five heroes at a common level. What it saves lasts until it is closed.</summary>
public sealed class HeroesSettingSaverController : ASettingsSaveController
{
    public const string Root = "SettingsHeroes";

    public static readonly IReadOnlyList<Heroes> InOrder =
    [
        Heroes.SuperTobba,
        Heroes.SpiderTobba,
        Heroes.IronTobba,
        Heroes.TobbaBetman,
        Heroes.TobbaHulk,
    ];

    public override string RootName => Root;

    /// <summary>
    /// Together with DecrementLevel it keeps the level between 1 and MaxHeroLevel.
    /// </summary>
    public override void IncrementLevel() => SetLevel(Math.Min(State.heroesLevel + 1, C_Game_Controller.MaxHeroLevel));

    public override void DecrementLevel() => SetLevel(Math.Max(State.heroesLevel - 1, 1));

    public override void SaveSettings()
    {
        var store = SaveManagerHeroes.Instance;
        foreach (var name in heroesNames)
        {
            // Parsing works because heroesNames was made with ToString from the same enum; any
            // other text would throw here.
            var hero = Enum.Parse<Heroes>(name);
            store.SetSpeed(hero, speedList[name]);
            store.SetHealth(hero, healthList[name]);
            store.SetPower(hero, powerList[name]);
            store.SetDistance(hero, distanceList[name]);
            store.SetType(hero, typeList[name]);
            store.SetPower1(hero, power1List[name]);
            store.SetPower2(hero, power2List[name]);
            store.SetTimeToHit1(hero, timeToHit1List[name]);
            store.SetTimeToHit2(hero, timeToHit2List[name]);
            store.SetHitDelay(hero, hitDelayList[name]);
            store.SetActivationDelay(hero, activationDelayList[name]);
            store.SetCostUpgrade(hero, costUpgradeList[name]);
            // Written once per hero, after all of that hero's values are set.
            store.WriteSaves(hero);
        }
    }

    public override void Close()
    {
        // Handlers of the closed event run inside this call, so they come before the store is
        // loaded again.
        base.Close();
        SaveManagerHeroes.Instance.LoadAll();
    }

    protected override void InitLists()
    {
        foreach (var hero in InOrder)
        {
            var name = hero.ToString();
            speedList[name] = healthList[name] = 10;
            powerList[name] = power1List[name] = power2List[name] = distanceList[name] = 6;
            // SuperTobba is the one hero that starts as an air type.
            typeList[name] = (int)(hero == Heroes.SuperTobba ? HeroTypes.air : HeroTypes.ground);
            timeToHit1List[name] = timeToHit2List[name] = hitDelayList[name] = 3;
            (activationDelayList[name], costUpgradeList[name]) = (2, 20);
        }
    }

    protected override void InitEnemiesIndexes() => heroesNames = [.. InOrder.Select(hero => hero.ToString())];

    void SetLevel(int level)
    {
        // Set first, so that code run by ReloadAll finds the new level.
        State.heroesLevel = level;
        ShowLevel(level);
        SaveManagerHeroes.Instance.ReloadAll();
    }
}
