/*
 * Gives each main boss a tuning panel that edits its level, its minions' numbers and its own.
 * Defaults are filled in first, fields then overwrite them in the inherited dictionaries, and
 * SaveSettings copies the result into SaveManager. The sealed classes at the end only choose the
 * boss and, for Drago, another power for the first minion.
 */
using NewFightBoss;
using static Enums;

/// <summary>Tunes a main boss and its four minions.</summary>
public abstract class BossSettingSaverController(MainBosses boss, int firstMinionPower = 6) : ASettingsSaveController
{
    public MainBosses Boss => boss;

    public IReadOnlyList<int> Minions => NewFightBossController.MinionsOf(boss);

    public override string RootName => $"Settings{boss}";

    /// <summary>The player's real level, which the next save of the progress keeps.</summary>
    int Level => State.GetTargetBossLevel(boss);

    /// <summary>
    /// At either bound SetLevel still runs with the unchanged level, so the store is reloaded all
    /// the same.
    /// </summary>
    public override void IncrementLevel() => SetLevel(Math.Min(Level + 1, BossLevels.Global(boss, BossLevels.PerBoss)));

    public override void DecrementLevel() => SetLevel(Math.Max(Level - 1, BossLevels.Initial(boss)));

    public override void SaveSettings()
    {
        var store = SaveManager.Instance;
        characters.Clear();
        // The lookups throw on a missing key. They rely on InitLists and InitEnemiesIndexes both
        // using Minions, so each saved minion has an entry.
        foreach (var minion in enemiesIndexes.Select(MinionKey))
        {
            store.SetSpeed(minion, speedList[minion]);
            store.SetHealth(minion, healthList[minion]);
            store.SetPower(minion, powerList[minion]);
            store.SetDistance(minion, distanceList[minion]);
            store.SetType(minion, typeList[minion]);
            store.SetHitDelay(minion, hitDelayList[minion]);
            store.SetActivationDelay(minion, activationDelayList[minion]);
            store.SetActive(minion, activeList[minion] ? 1 : 0);
            store.SetRewarded(minion, rewardedList[minion]);
            store.SetLimit(minion, limitList[minion]);
        }

        // The boss's own numbers are stored under the controller's current boss, the same key from
        // which ItemSaverFieldController loads them.
        var name = State.mainBossType.ToString();
        store.SetHitMainBossDelay(name, mainBossHitDelay);
        store.SetMainBossPower(name, mainBossPower);
        store.SetMainBossRewarded(name, mainBossRewarded);
        store.SetMainBossHealth(name, mainBossHealth);
        store.SetHeroesBaseHealth(name, heroesBaseHealth);
        store.SetMainCycleInterval(name, mainCyclesInterval);
        store.SetInnerCycleInterval(name, innerCyclesInterval);
        store.SetInnerCycleCount(name, innerCyclesCount);
        store.WriteSaves();
    }

    protected override void OnEnable() => ShowLevel(Level);

    protected override void InitLists()
    {
        (float Speed, int Health, int Power, int Distance, EnemyTypes Type)[] defaults =
        [
            (10, 10, firstMinionPower, 6, EnemyTypes.air),
            (10, 10, 2, 6, EnemyTypes.ground),
            (8, 7, 12, 5, EnemyTypes.ground),
            (5, 20, 18, 4, EnemyTypes.ground),
        ];
        // Pairs minions and rows by position, so the order of Minions matters: the third one gets
        // speed 8, health 7 and power 12. Zip stops at the shorter list.
        foreach (var (minion, row) in Minions.Select(MinionKey).Zip(defaults))
        {
            (speedList[minion], healthList[minion], powerList[minion]) = (row.Speed, row.Health, row.Power);
            (distanceList[minion], typeList[minion], activeList[minion]) = (row.Distance, (int)row.Type, true);
            hitDelayList[minion] = activationDelayList[minion] = 3;
            (rewardedList[minion], limitList[minion]) = (5, 1);
        }
    }

    protected override void InitEnemiesIndexes() => enemiesIndexes = [.. Minions];

    void SetLevel(int level)
    {
        // The level has to be set before the reload, so that whatever runs during it sees the new
        // one.
        State.targetBossLevels[boss] = level;
        ShowLevel(level);
        SaveManager.Instance.ReloadAll();
    }
}

public sealed class ZabaSettingSaverController() : BossSettingSaverController(MainBosses.Zhaba);

public sealed class OsaSettingSaverController() : BossSettingSaverController(MainBosses.Osa);

public sealed class BrainSettingSaverController() : BossSettingSaverController(MainBosses.Brain);

public sealed class DragoSettingSaverController() : BossSettingSaverController(MainBosses.Drago, firstMinionPower: 5);

public sealed class GorillaSettingSaverController() : BossSettingSaverController(MainBosses.Gorilla);
