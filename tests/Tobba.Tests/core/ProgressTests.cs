/*
 * Checks what C_Game_Controller keeps between runs and how it is brought to a valid state.
 * Progress is written to StoredSettings on quitting or on a key save, and read back when
 * GameStateSetup.Ensure builds the state again, so Relaunch exercises both halves. Other tests
 * cover stored values out of range, a duplicate state object, and SceneRequest, which prepares the
 * state for opening a scene directly.
 */
using static Enums;

namespace Tobba.Tests;

public class ProgressTests : CoreTest
{
    [Fact]
    public void QuittingStoresProgressUnderItsKeysAndTheNextRunLoadsIt()
    {
        (State.firstIntroPlayed, State.bossMapTutorialAction, State.totalBonusesCount) = (true, 23, 140);
        (State.analyticBonusesCount, State.scoreCompare, State.mainBossType) = (260, 300, MainBosses.Drago);
        // Applies to Drago, set just above: his third level is 15, counted from 13.
        State.SetLevelWrite(3);
        // Each hero gets a different level, 2 to 6, so that two swapped keys would show.
        foreach (var hero in Enum.GetValues<Heroes>())
            State.SetHeroesLevel(hero, (int)hero + 2);
        // Each boss climbs as many steps as its own number, from step 0 for Meteor to step 4, the
        // last, for Ice.
        foreach (var ladder in Ladder.All)
            for (var step = 0; step <= (int)ladder.Boss; step++)
                State.SetActiveLevelForOldBoss(ladder.Boss, step);
        // Water already stands at step 1, and this call must leave it there: 1 is stored and two
        // of its five steps are active.
        State.SetActiveLevelForOldBoss(Bosses.WaterMonster, LadderStep.SuperFight);

        Relaunch();

        Dictionary<string, int> expected = new()
        {
            ["bossMapTutorialAction"] = 23,
            ["totalBonusesCount"] = 140,
            ["analyticBonusesCount"] = 260,
            ["scoreCompare"] = 300,
            ["indexBoss"] = 6,
            ["levelBossZhaba"] = 0,
            ["levelBossOsa"] = 5,
            ["levelBossBrain"] = 9,
            ["levelBossDrago"] = 15,
            ["levelBossGorilla"] = 17,
            ["levelSuperTobba"] = 2,
            ["levelTobbaBet"] = 3,
            ["levelSpiderTobba"] = 4,
            ["levelIronTobba"] = 5,
            ["levelTobbaHulk"] = 6,
            ["levelBossMeteor"] = 0,
            ["levelBossWater"] = 1,
            ["levelBossStone"] = 2,
            ["levelBossFire"] = 3,
            ["levelBossIce"] = 4,
        };
        // The default of -1 tells a missing key from a stored 0, which Zhaba and Meteor have.
        // Bosses not yet played hold their first level.
        Assert.Equal(expected, expected.Keys.ToDictionary(key => key, key => StoredSettings.GetInt(key, -1)));
        Assert.Equal("True", StoredSettings.GetString("firstIntroPlayed"));
        // The tutorial step survives because 23 begins its own phase, so quitting has nothing to
        // rewind.
        Assert.Equal(
            (true, 23, 140, 260, 300),
            (
                State.firstIntroPlayed,
                State.bossMapTutorialAction,
                State.totalBonusesCount,
                State.analyticBonusesCount,
                State.scoreCompare
            )
        );
        Assert.Equal((15, 3), (State.GetMemoriedBossLevel(MainBosses.Drago), State.GetHeroesLevel(Heroes.TobbaBetman)));
        Assert.Equal([true, true, false, false, false], State.GetActiveLevelsListForOldBoss(Bosses.WaterMonster));
        Assert.True(State.IsOldBossMissionComplete(Bosses.IceMonster));
    }

    /// <summary>
    /// Each case pairs a step with the start of its phase. Step 11 is stored as 8 but stays 11 in
    /// memory after the key save; SavePlayerPrefs then sets memory to 8 as well.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 2)]
    [InlineData(11, 8)]
    [InlineData(21, 18)]
    [InlineData(23, 23)]
    [InlineData(-1, -1)]
    public void AKeySaveLeavesTheTutorialRunningButLeavingRewindsIt(int step, int phaseStart)
    {
        State.bossMapTutorialAction = step;
        Input.Send(new(InputKind.KeyDown, Key: Key.Home));
        Frames();
        // The default of -9 keeps a missing key apart from the stored -1.
        Assert.Equal(
            (step, phaseStart),
            (State.bossMapTutorialAction, StoredSettings.GetInt("bossMapTutorialAction", -9))
        );

        State.SavePlayerPrefs();
        Assert.Equal(phaseStart, State.bossMapTutorialAction);
    }

    [Fact]
    public void QuittingDuringAReplayKeepsThePlayersOwnLevels()
    {
        State.SetHeroesLevel(2);
        // The levels are remembered before the replay raises them to 7, and the remembered 2 is
        // what must be stored.
        State.FillMemoriedHeroesLevels();
        State.replayMode = true;
        State.SetHeroesLevel(7);

        Relaunch();

        Assert.All(State.targetHeroesLevels.Values, level => Assert.Equal(2, level));
    }

    [Fact]
    public void StoredLevelsOutOfRangeAreBroughtBackToOnesThatTheTablesHave()
    {
        // Restart without Ensure leaves a gap in which the settings can be planted before the
        // state reads them.
        Restart();
        StoredSettings.SetInt("levelBossIce", 9);
        StoredSettings.SetInt("levelBossZhaba", 40);
        StoredSettings.SetInt("levelIronTobba", 0);
        StoredSettings.SetInt("levelTobbaHulk", 8);
        GameStateSetup.Ensure();
        Scene.AddBalanceStores();

        Assert.True(State.IsOldBossMissionComplete(Bosses.IceMonster));
        // Zhaba's 40 falls to 4, the last level before Osa's first, while the hero levels 0 and 8
        // move to 1 and 7.
        Assert.Equal(
            (4, 1, 7),
            (State.GetTargetBossLevel(), State.GetHeroesLevel(Heroes.IronTobba), State.GetHeroesLevel(Heroes.TobbaHulk))
        );
    }

    [Fact]
    public void ASecondCopyGoesWithoutSaving()
    {
        var first = State;
        SceneDirector.Open("Again", scene => scene.AddGameState());
        Frames();

        Assert.Same(first, Assert.Single(SceneObject.FindAll<C_Game_Controller>()));
        // The missing key shows that removing the copy did not run the save that quitting does.
        Assert.False(StoredSettings.Has("totalBonusesCount"));
    }

    [Fact]
    public void ARequestedSceneFindsTheStateThatTheMapWouldHaveSet()
    {
        new SceneRequest("FightSuper_Stone", Hero: "TobbaHulk").Prepare();
        Assert.Equal((Bosses.StoneMonster, StateQuillAndDorrin.DorrinHalk), (State.currentBoss, State.statePers));
        Assert.Equal([true, true, true, false, false], State.GetActiveLevelsListForOldBoss(Bosses.StoneMonster));

        // With a boss named, Level counts within that boss: Brain starts at 9, so 2 means 10. The
        // costume puts its hero first, and the list still holds five different heroes.
        new SceneRequest("New_Fingh_Boss", Costume: "QuillBat", Boss: "Brain", Level: 2).Prepare();
        Assert.Equal(
            (10, Heroes.TobbaBetman, 5),
            (State.GetTargetBossLevel(), State.GetHeroesList()[0], State.GetHeroesList().Distinct().Count())
        );
        Assert.False(State.IsTutorial());

        // Without a boss, Level is the overall number and decides the boss itself.
        new SceneRequest("New_Fingh_Boss", Level: 20).Prepare();
        Assert.Equal((MainBosses.Gorilla, 20), (State.mainBossType, State.GetTargetBossLevel()));
    }
}
