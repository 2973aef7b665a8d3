/*
 * Checks that a replay is fought with the hero levels of the win, and that the current levels are
 * back afterwards. WinAndUpgrade has to run first: it makes the win to replay, then raises one
 * hero to level 2. StartReplay expects all five at level 1 inside the battle, and ExpectMap
 * expects the upgraded levels again on the map.
 */
using NewFightBoss;
using static Enums;

namespace Tobba.Playtest;

/// <summary>Wins the first level with five heroes at level 1 and then upgrades one, so that the run's levels are not its own.</summary>
abstract class ReplayBot : MapBot
{
    const float LongestBattle = 260;

    /// <summary>
    /// DistinctBy keeps the first pair of each hero, so a costumed pair wins over a solo one of the
    /// same hero. The order matters: Team[0] is the hero upgraded, hence the 2 at the front of "2 1
    /// 1 1 1".
    /// </summary>
    static readonly HeroPair[] Team =
    [
        .. HeroPair.Costumed.Take(2).Concat(HeroPair.Solo).DistinctBy(pair => pair.Hero),
    ];

    /// <summary>
    /// Read from the state anew at each enumeration, so the same property serves before, during and
    /// after a replay.
    /// </summary>
    static IEnumerable<int> Levels => Team.Select(pair => State.GetHeroesLevel(pair.Hero));

    protected static void WinAndUpgrade()
    {
        // The check also opens the VS panel and leaves it open for the steps that follow.
        Expect(!OffersReplay());
        foreach (var pair in Team)
            AddHero(pair);
        Fight();
        new BattleBot { Fast = true, Expected = BattleEnd.Win }.Play();

        Expect(OffersReplay());
        AddHero(Team[0]);
        Expect(TryUpgrade(Team[0].Hero));
        CloseVsPanel();

        OpenLevel(MainBosses.Zhaba, 2);
        Expect(!Map.replayButton.IsActive, "no replay of a level that nobody has won");
        CloseVsPanel();

        // The map saves when it loses the focus.
        SetFocus(false);
        SetFocus(true);
        ExpectOwnLevels();
    }

    /// <summary>Opens the level's VS panel.</summary>
    protected static bool OffersReplay()
    {
        OpenLevel(MainBosses.Zhaba, 1);
        WaitUntilOpen(Map.vs);
        WaitFrames();
        return Map.replayButton.IsActive;
    }

    protected static NewFightBossController StartReplay()
    {
        Expect(OffersReplay());
        WaitSeconds(1);
        Shot("offer");
        Tap(Map.replayButton);
        WaitForScene(Scenes.New_Fingh_Boss);

        var battle = Find<NewFightBossController>();
        Expect(battle.replayIcon.IsActive);
        Expect(State.GetHeroesList().SequenceEqual(Team.Select(pair => pair.Hero)));
        ExpectEqual("1 1 1 1 1", string.Join(' ', Levels));
        return battle;
    }

    /// <summary>Touches nothing between the replay button and the map.</summary>
    protected static void WatchToTheEnd()
    {
        // Taken before the replay starts, so that the last check proves it paid no crystals.
        var crystals = State.totalBonusesCount;
        var battle = StartReplay();
        WaitUntil(() => TryFind<Hero>() is not null, seconds: 3);
        WaitUntil(() => FindAll<Hero>().Count == Team.Length, LongestBattle);
        Shot("replay");

        WaitUntil(() => battle.finish, LongestBattle);
        Expect(State.isWinner);
        ExpectMap();
        ExpectEqual(crystals, State.totalBonusesCount);
    }

    protected static void ExpectMap()
    {
        WaitForScene(Scenes.NewMap);
        ExpectEqual((false, 1), (State.replayMode, Clock.Scale));
        ExpectOwnLevels();
    }

    protected static void ExpectOwnLevels()
    {
        ExpectEqual("2 1 1 1 1", string.Join(' ', Levels));
        // Compares storage with memory as well, so replay levels that had been saved over a hero's
        // own would show.
        foreach (var (key, hero) in C_Game_Controller.HeroKeys)
            ExpectEqual(State.GetHeroesLevel(hero), StoredSettings.GetInt(key));
    }
}
