using static Enums;

public sealed partial class C_Game_Controller
{
    /// <summary>Far more than play can earn, and far enough from overflowing when more is earned.</summary>
    const int LargestCount = 1_000_000_000;

    /// <summary>The map tutorial can only resume at the first step of one of its phases.</summary>
    static readonly int[] TutorialPhaseStarts = [0, 2, 5, 8, 12, 15, 18];

    internal static readonly (string Key, Heroes Hero)[] HeroKeys =
    [
        ("levelSuperTobba", Heroes.SuperTobba),
        ("levelSpiderTobba", Heroes.SpiderTobba),
        ("levelIronTobba", Heroes.IronTobba),
        ("levelTobbaBet", Heroes.TobbaBetman),
        ("levelTobbaHulk", Heroes.TobbaHulk),
    ];

    internal static readonly (string Key, Bosses Boss)[] LadderKeys =
    [
        ("levelBossFire", Bosses.FireMonster),
        ("levelBossWater", Bosses.WaterMonster),
        ("levelBossMeteor", Bosses.LavaMonster),
        ("levelBossStone", Bosses.StoneMonster),
        ("levelBossIce", Bosses.IceMonster),
    ];

    /// <summary>A ladder is stored as one number: the last step of its unbroken run of flags.</summary>
    readonly Dictionary<Bosses, int> targetOldBossLevels = [];

    int indexBoss = 6;

    /// <summary>Saves on the way out of a scene. The live tutorial goes back to the start of its phase, where the map picks it up.</summary>
    public void SavePlayerPrefs()
    {
        bossMapTutorialAction = StartOfTutorialPhase();
        SaveWithoutLeaving();
    }

    /// <summary>Saves the same progress, but lets a running tutorial go on from the step that it is at.</summary>
    public void SaveWithoutLeaving()
    {
        StoredSettings.SetString("firstIntroPlayed", firstIntroPlayed ? "True" : "False");
        StoredSettings.SetInt("bossMapTutorialAction", StartOfTutorialPhase());
        StoredSettings.SetInt("totalBonusesCount", totalBonusesCount);
        StoredSettings.SetInt("analyticBonusesCount", analyticBonusesCount);
        StoredSettings.SetInt("scoreCompare", scoreCompare);
        StoredSettings.SetInt("indexBoss", indexBoss);

        foreach (var boss in BossLevels.InOrder)
            StoredSettings.SetInt(KeyOf(boss), targetBossLevels[boss]);

        foreach (var (key, hero) in HeroKeys)
            StoredSettings.SetInt(key, OwnLevelOf(hero));

        foreach (var (key, boss) in LadderKeys)
        {
            targetOldBossLevels[boss] = activeLevelsListOldBosses[boss].Skip(1).TakeWhile(done => done).Count();
            StoredSettings.SetInt(key, targetOldBossLevels[boss]);
        }

        StoredSettings.Save();
    }

    /// <summary>Levels are brought into range, as the tables and the map have nothing for any other.</summary>
    void LoadProgress()
    {
        firstIntroPlayed = StoredSettings.GetOneOf("firstIntroPlayed", "", ["True", "False"]) switch
        {
            "True" => true,
            "False" => false,
            _ => firstIntroPlayed,
        };
        bossMapTutorialAction = LoadCount("bossMapTutorialAction", bossMapTutorialAction);
        totalBonusesCount = LoadCount("totalBonusesCount", totalBonusesCount);
        analyticBonusesCount = LoadCount("analyticBonusesCount", analyticBonusesCount);
        scoreCompare = LoadCount("scoreCompare", scoreCompare);
        indexBoss = StoredSettings.GetInt("indexBoss", indexBoss);

        foreach (var boss in BossLevels.InOrder)
        {
            var (first, last) = (BossLevels.Initial(boss), BossLevels.Global(boss, BossLevels.PerBoss));
            targetBossLevels[boss] = StoredSettings.GetInRange(KeyOf(boss), first, first, last);
        }

        foreach (var (key, hero) in HeroKeys)
            targetHeroesLevels[hero] = StoredSettings.GetInRange(key, 1, 1, MaxHeroLevel);

        foreach (var (key, boss) in LadderKeys)
        {
            targetOldBossLevels[boss] = StoredSettings.GetInRange(
                key,
                LadderStep.Start,
                LadderStep.Start,
                LadderStep.ClassicFight
            );
            for (var step = LadderStep.Start; step <= targetOldBossLevels[boss]; step++)
                SetActiveLevelForOldBoss(boss, step);
        }
    }

    static int LoadCount(string key, int fallback) => StoredSettings.GetInRange(key, fallback, 0, LargestCount);

    static string KeyOf(MainBosses boss) => "levelBoss" + boss;

    /// <summary>During a replay the live levels are the recorded player's.</summary>
    int OwnLevelOf(Heroes hero) =>
        replayMode && memoriedHeroesLevels.TryGetValue(hero, out var own) ? own : targetHeroesLevels[hero];

    /// <summary>The step at which the running phase of the map tutorial began; after the tutorial, the step itself.</summary>
    public int StartOfTutorialPhase() =>
        bossMapTutorialAction >= 0 && IsTutorial()
            ? TutorialPhaseStarts.Last(start => start <= bossMapTutorialAction)
            : bossMapTutorialAction;
}
