/*
 * Tours the map's panels, the twenty battle levels and the ladder steps, using the routines of
 * MapBot to move about. MapPanelsBot leans on its case's settings: one ice step done, and crystals
 * enough to bring a hero to the last level. Its order matters, since a panel left open covers the
 * buttons of the next part. EveryLevelBot returns to the map after every battle, because
 * StartBattle begins there.
 */
using static Enums;

namespace Tobba.Playtest;

/// <summary>Opens and closes every panel, and takes a hero to its last level.</summary>
sealed class MapPanelsBot : MapBot
{
    public override void Play()
    {
        WaitUntil(() => Map.finger.IsActive);
        WaitSeconds(1);
        Shot("map");

        Tap("Map/IceMonster");
        WaitSeconds(0.8f);
        Shot("ladder");
        // One ice step is done, so the second is open and the third is not; the open ladder also
        // keeps Osa out of reach.
        Expect(CanTap("Step2") && !CanTap("Step3") && !CanTap("Map/Osa"));
        Tap("Step2");
        WaitSeconds(0.5f);
        Shot("children");
        TouchEmptyMap();
        Expect(!CanTap(HeroPair.Costumed[0].Key));

        Tap("Map/Drago");
        WaitSeconds(0.8f);
        Shot("levels");
        Tap("Map/Drago");

        // The back key folds a ladder away as a touch on the empty map does, and stays on the map.
        Tap("Map/IceMonster");
        // On the bare map the back key leads to the main menu, so the ladder must be fully open
        // before it is pressed.
        WaitUntilOpen(Map.oldBossesLevelsPanels[(int)Bosses.IceMonster]);
        PressKey(Key.Escape);
        WaitUntil(() => !Map.oldBossesLevelsPanels[(int)Bosses.IceMonster].IsActive);
        WaitSeconds(1);
        Expect(CanTap("Map/Home"));

        foreach (var boss in BossLevels.InOrder)
            ExpectMinions(boss, level: 4, faceUp: 4);
        ExpectMinions(MainBosses.Zhaba, level: 1, faceUp: 1);

        OpenLevel(MainBosses.Osa, 2);
        var card = AddHero(HeroPair.Costumed[2]);
        AddHero(HeroPair.Costumed[3]);
        Expect(TryUpgrade(card.type));
        Shot("choosing");
        // A child who is in the line-up in costume cannot be added again without one. The cast
        // needs Solo to be in the order of the Heroes values.
        Expect(!CanTap(HeroPair.Solo[(int)card.type].Key));
        AddHero(HeroPair.Solo[0]);
        AddHero(HeroPair.Solo[2]);
        AddHero(HeroPair.Costumed[1]);

        // TryUpgrade also stops when the crystals run out, so the "Maximum" below fails if the
        // case grants too few.
        while (TryUpgrade(card.type)) { }
        ExpectEqual("Maximum", card.countBonusesToUpLevelText.Text);
        var crystals = State.totalBonusesCount;
        Tap(card.upLevelButton);
        WaitSeconds(1.2f);
        Shot("line-up");
        ExpectEqual(crystals, State.totalBonusesCount);

        // The back key closes the board first, then goes home as the home button does.
        PressKey(Key.Escape);
        WaitUntil(() => !Map.vs.IsActive);
        Expect(State.GetHeroesList().Count == 0 && CanTap("Map/Home"));
        PressKey(Key.Escape);
        WaitForScene(Scenes.MainMenu);
    }

    static void ExpectMinions(MainBosses boss, int level, int faceUp)
    {
        OpenLevel(boss, level);
        // The faces are counted once, with no waiting, so the cards need this time to finish
        // turning.
        WaitSeconds(2.6f);
        Shot($"{boss}-{level}");
        var minions = Map.bossesControllers.Single(card => card.type == boss).helpersHolder;
        ExpectEqual(faceUp, minions.GetAllInChildren<TwoSidedCard>().Count(card => card.face.IsActive));
        CloseVsPanel();
    }
}

/// <summary>Starts each of the twenty levels, with one to five heroes, and leaves it again.</summary>
sealed class EveryLevelBot : MapBot
{
    public override void Play()
    {
        for (var level = 1; level <= BossLevels.Last; level++)
        {
            // The level varies both costumes and numbers: level 7 skips two costumed pairs, takes
            // the next two and allows 1 + 3 = 4 heroes, while level 10 allows one. DistinctBy
            // keeps the first pair of each hero, so a costumed child displaces the same child
            // without a costume.
            var children = HeroPair.Costumed.Skip(level % 5).Take(2);
            List<HeroPair> heroes =
            [
                .. children.Concat(HeroPair.Solo).DistinctBy(pair => pair.Hero).Take(1 + level / 2 % 5),
            ];
            StartBattle(BossLevels.Owner(level), BossLevels.Grade(level), heroes);

            ExpectEqual(level, State.GetTargetBossLevel());
            Expect(
                heroes.SequenceEqual(
                    State
                        .GetHeroesList()
                        .Zip(State.GetQuillAndDorrinList(), (hero, costume) => new HeroPair(hero, costume))
                )
            );
            Expect(heroes.Select(pair => $"{pair.Hero}").SequenceEqual(ReplayController.GetHeroes()));

            Tap("PauseButton");
            Tap("Map");
            WaitForScene(Scenes.NewMap);
        }
    }
}

/// <summary>Starts one step of a ladder.</summary>
sealed class LadderStepBot(Bosses boss, int step) : MapBot
{
    public override void Play()
    {
        // Boss and step together choose the costume, and the remainder keeps the index within the
        // list.
        var pair = HeroPair.Costumed[((int)boss + step) % HeroPair.Costumed.Count];
        StartLadderStep(boss, step, pair);
        ExpectEqual((boss, pair), (State.currentBoss, State.CurrentPair));
    }
}
