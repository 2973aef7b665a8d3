/*
 * Plays the world map by button names, with waits short enough to land in the middle of an
 * animation or a pick. OpenVsPanel goes from the map to a level's panel and can plant a server run
 * on the way, and Click then presses what is usable there. The results are read from the shared
 * game controller, which the constructor prepares before any scene is opened. That controller
 * outlives the scene changes, so a test can also see what is left after a return to the map.
 */
using Qel;
using Qel.SceneManagement;

namespace Tobba.Tests;

/// <summary>What a bot cannot reach: taps quicker than a child's, and runs from the server.</summary>
public sealed class WorldMapTests : GameTest
{
    static readonly HeroPair Glider = new(Heroes.TobbaBetman, StateQuillAndDorrin.QuillBat);
    static readonly HeroPair Strongman = new(Heroes.TobbaHulk, StateQuillAndDorrin.DorrinHalk);

    readonly C_Game_Controller game;

    public WorldMapTests()
    {
        game = GameStateSetup.Ensure();
        game.bossMapTutorialAction = 24;
    }

    static NewMapController Map => SceneObject.Find<NewMapController>()!;

    [Fact]
    public void APickThatIsOnItsWayShutsOutOthersAndIsDroppedByClosing()
    {
        OpenVsPanel();
        Click("Plus");
        // No time passes before the second click, so it meets a pick still under way, and only the
        // first hero and its costume are taken.
        Click(Glider.Key, wait: 0);
        Click(Strongman.Key);
        Assert.Equal([Glider.Hero], game.GetHeroesList());
        Assert.Equal([Glider.Costume], game.GetQuillAndDorrinList());

        Map.plusButtons[1].Click();
        Seconds(1);
        // Closing at once must drop the pick in flight as well as the hero already chosen.
        Click(Strongman.Key, wait: 0);
        Click("Close");
        Assert.Empty(game.GetHeroesList());
        Assert.Empty(SceneObject.FindAll<HeroBossMapController>());
    }

    [Fact]
    public void FightJustAfterClosingStartsNoBattleWithoutHeroes()
    {
        OpenVsPanel();
        Click("Plus");
        Click(Glider.Key);
        Click("Close", wait: 0);
        // With no wait after either click, Fight is pressed while the panel is still on its way
        // out.
        Click("Fight", wait: 0);
        Assert.False(SceneLoaderBase.IsLoadingLevel());
    }

    [Fact]
    public void AnUpgradeThatCannotBeAffordedCostsNothing()
    {
        OpenVsPanel();
        // One crystal short of the price, the nearest a purse can come without being enough.
        var crystals = game.totalBonusesCount = SaveManagerHeroes.Instance.GetCostUpgrade(Glider.Hero) - 1;
        Click("Plus");
        Click(Glider.Key);
        Click("Upgrade");
        Assert.Equal((1, crystals), (game.GetHeroesLevel(Glider.Hero), game.totalBonusesCount));
    }

    [Fact]
    public void AServerRunIsCheckedAndItsLevelsAreNeverThePlayersOwn()
    {
        // The player's own level differs from those the run ends up with, so a mix-up between them
        // shows.
        game.SetHeroesLevel(3);
        OpenVsPanel(
            new ReplayParametrs
            {
                heroesList = ["IronTobba", "Nobody", "7", "TobbaBetman", "TobbaHulk"],
                heroesLevels = [99, 2, 2, -4],
            }
        );
        Click("Replay", wait: 0);

        Assert.True(game.replayMode);
        Assert.Equal([Heroes.IronTobba, Heroes.TobbaBetman, Heroes.TobbaHulk], game.GetHeroesList());
        // The unknown name and the bare number are dropped together with their levels. IronTobba's
        // 99 is cut to 7, TobbaBetman's -4 is raised to 1, and TobbaHulk, for whom the list has no
        // level, gets 1.
        Assert.Equal([7, 1, 1], game.GetHeroesList().Select(game.GetHeroesLevel));
        // DorrinHalk goes to IronTobba here, so TobbaHulk has Assistant instead of its partner in
        // Strongman.
        Assert.Equal(
            [StateQuillAndDorrin.DorrinHalk, StateQuillAndDorrin.QuillBat, StateQuillAndDorrin.Assistant],
            game.GetQuillAndDorrinList()
        );

        Seconds(2);
        OpenMap();
        Assert.False(game.replayMode);
        // Back on the map, the run's 7 and 1 have given way to the player's 3.
        Assert.All(game.targetHeroesLevels.Values, level => Assert.Equal(3, level));
    }

    [Fact]
    public void TheUpgradeLessonTopsUpAnEmptyPurse()
    {
        (game.bossMapTutorialAction, game.totalBonusesCount) = (8, 3);
        OpenMap();
        // The purse starts at 3 and must hold at least one upgrade's price after loading, with the
        // counter showing the same sum.
        Assert.True(game.totalBonusesCount >= SaveManagerHeroes.Instance.GetCostUpgrade(Glider.Hero));
        Assert.Equal($"{game.totalBonusesCount}", BonusesCounterController.Instance.textCount.Text);
    }

    static void OpenMap()
    {
        SceneLoader.SwitchToScene(Scenes.NewMap);
        Seconds(2);
    }

    static void OpenVsPanel(ReplayParametrs? topRun = null)
    {
        OpenMap();
        Click("Osa");
        // The short wait puts the server's answer after the tap but before the panel is checked a
        // second later.
        Click("Level1", wait: 0.1f);
        (DataController.Instance.cachedWebTopTimeData, DataController.Instance.hasBestWebTime) = (
            topRun,
            topRun is not null
        );
        Seconds(1);
        Assert.Equal(topRun is not null, Map.replayButton.IsActive);
    }

    static void Click(string name, float wait = 1)
    {
        // Presses the button directly, without a touch on the screen. First throws if no usable
        // button has the name, so a missing or blocked one fails the test here.
        SceneObject.FindAll<Button>().First(button => button.Owner.Name == name && button.IsUsable).Click();
        Seconds(wait);
    }
}
