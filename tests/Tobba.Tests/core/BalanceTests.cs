/*
 * Checks how the balance tables reach the stores that fights read. CSVLoader parses table text for
 * the boss and levels held in State, and SaveManager and SaveManagerHeroes serve the result by
 * name. State and table text therefore have to be set before a load. The tests cover the packaged
 * tables, hand-written rows, a missing hero and edits that must not outlive their scene.
 */
namespace Tobba.Tests;

public class BalanceTests : CoreTest
{
    [Fact]
    public void ThePackagedTablesCoverEveryLevel()
    {
        Scene.AddBalanceStores();
        // The owner and level go into State before LoadAll, which fills the store for that pair.
        for (var level = 0; level <= BossLevels.Last; level++)
        {
            State.mainBossType = BossLevels.Owner(level);
            State.SetTargetBossLevel(level);
            SaveManager.Instance.LoadAll();

            var boss = State.mainBossType.ToString();
            Assert.True(
                SaveManager.Instance.GetMainBossHeath(boss) > 0 && SaveManager.Instance.GetHeroesBaseHeath(boss) > 0
            );
            // Assert.All passes on an empty list, so this check also proves that the level has
            // minions.
            Assert.Contains(SaveManager.Instance.GetAllCharacters(), minion => minion.active == 1);
            Assert.All(
                SaveManager.Instance.GetAllCharacters(),
                minion => Assert.True(Enum.IsDefined(typeof(Enums.Enemies), minion.name) && minion.health > 0)
            );
        }

        // State.heroesLevel is itself the counter, since GetAllHeroes takes its level from State.
        // The loop leaves it one past MaxHeroLevel.
        for (State.heroesLevel = 1; State.heroesLevel <= C_Game_Controller.MaxHeroLevel; State.heroesLevel++)
            Assert.Equal(5, CSVLoader.GetAllHeroes().Values.Count(hero => hero.health > 0));

        // The map's tutorial grants twenty crystals and then waits for this upgrade.
        Assert.InRange(SaveManagerHeroes.Instance.GetCostUpgrade(Heroes.TobbaBetman), 1, 20);
    }

    [Fact]
    public void ColumnsLandInTheirFieldsAndAShortRowIsReportedWhileTheRestLoad()
    {
        State.mainBossType = Enums.MainBosses.Osa;
        // Osa's levels start at 5, so her second is 6 and selects the level6 rows.
        State.SetLevelWrite(2);
        // Covers a stray space, an exponent, both line endings, a row cut short and level16, which
        // must not pass for level6. The 1.5 in the power column reads as 0 without an error.
        CSVLoader.loadedMobs =
            "header\n,,,,level6,Enemy6,no,2.5,12 ,1.5,4,1e1,6,7,air,8\r\n,,,,level6,Enemy9\n,,,,level16,Enemy1,yes,1,1,1,1,1,1,1,ground,1\n";
        CSVLoader.loadedBoss = "header\nlevel6,1.5,2,3,4,5\n";

        var save = CSVLoader.GetMobsBoss();

        Assert.Equivalent(
            new CharacterInfo(
                "Enemy6",
                2.5f,
                health: 12,
                power: 0,
                distance: 4,
                type: 0,
                active: 0,
                hitDelay: 10,
                activationDelay: 6,
                rewarded: 7,
                limit: 8
            ),
            Assert.Single(save.characters)
        );
        Assert.Equivalent(new GenerationInfo("Osa", 1.5f, 2, 3, 4, 5), Assert.Single(save.info));
        Assert.StartsWith("assetDataMobs.csv, line 3:", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void AHeroWithoutARowIsReportedAndReadsAsZero()
    {
        CSVLoader.loadedHeroes = "header\n,,,,level1,hulk,,1.5,2,3,4,5,6,7,8,9,10,ground,11";
        Scene.AddBalanceStores();

        Assert.Equivalent(
            new CharacterHeroesInfo("TobbaHulk", 1.5f, 2, 3, 4, 5, 6, type: 1, 7, 8, 9, 10, 11),
            SaveManagerHeroes.Instance.characters[Heroes.TobbaHulk]
        );
        Assert.Equal(0, SaveManagerHeroes.Instance.GetHealth(Heroes.IronTobba));
        // One of the five heroes has a row, which leaves four reports.
        Assert.Equal(4, TakeErrors().Length);
    }

    [Fact]
    public void ChangesEndWithTheSceneAndUnknownNamesAreReported()
    {
        SceneDirector.Open("Map", scene => scene.AddBalanceStores());
        SaveManager.Instance.SetMainBossPower("Zhaba", 999);
        SaveManager.Instance.SetHealth("Nobody", 5);
        Assert.Equal(
            (999, 0),
            (SaveManager.Instance.GetMainBossPower("Zhaba"), SaveManager.Instance.GetHealth("Nobody"))
        );
        Assert.Equal(["Character is out of range", "Character not found"], TakeErrors());

        SceneDirector.Open("Battle", scene => scene.AddBalanceStores());
        // Excluding 999 shows that the edit is gone, and excluding 0 that the table was loaded
        // again.
        Assert.InRange(SaveManager.Instance.GetMainBossPower("Zhaba"), 1, 998);
    }
}
