/*
 * Drives a campaign over many launches, with Restarts as the index of the sitting to play. Each
 * launch goes to the map, compares the game's state with the note of the launch before, plays its
 * sitting, writes a new note and restarts. Conquer puts a ladder between the second and third
 * levels of a main boss; Win repeats one level until it is won, and Climb follows a ladder through
 * its scenes. The sittings build on each other's progress, so their order matters.
 */
using static Enums;

namespace Tobba.Playtest;

/// <summary>
/// Plays the whole game from an empty data folder, one sitting a launch. A sitting ends with a quit or with a
/// killed process, and the next must find the progress as it was left.
/// </summary>
sealed class CampaignBot : MapBot
{
    const int MostTries = 4;

    /// <summary>Each takes on one main boss and one ladder; some ladders are broken off, and taken up in the next sitting.</summary>
    static readonly Action[] sittings =
    [
        () => new MapTutorialBot().Play(),
        () => Conquer(MainBosses.Zhaba, Bosses.LavaMonster),
        () => Conquer(MainBosses.Osa, Bosses.WaterMonster, upTo: LadderStep.Runner),
        () => Climb(Bosses.WaterMonster),
        () => Conquer(MainBosses.Brain, Bosses.StoneMonster, upTo: LadderStep.Playground),
        () => Conquer(MainBosses.Drago, Bosses.StoneMonster),
        () => Climb(Bosses.FireMonster, upTo: LadderStep.SuperFight),
        () => Climb(Bosses.FireMonster),
        () => Conquer(MainBosses.Gorilla, Bosses.IceMonster),
    ];

    /// <summary>
    /// The note lies in the data folder beside the game's own data, and so outlasts the process.
    /// </summary>
    static string Note => Path.Combine(Host.Current.DataFolder, "progress.note");

    /// <summary>
    /// This text is both written to the note and compared with it, so a value left out here goes
    /// unchecked after a restart.
    /// </summary>
    static string Progress =>
        $"tutorial step {State.bossMapTutorialAction}, {State.totalBonusesCount} crystals of {State.analyticBonusesCount}, "
        + $"heroes {string.Join(' ', State.targetHeroesLevels.Values)}, "
        + $"bosses {string.Join(' ', State.targetBossLevels.Values)}, "
        + $"ladders {string.Join(' ', Ladder.All.Select(ladder => StepsDone(ladder.Boss)))}";

    public override void Play()
    {
        if (Restarts == 0)
            new FirstLaunchBot().Play();
        else
        {
            new LaterLaunchBot().Play();
            ExpectEqual(File.ReadAllText(Note), Progress);
        }

        // Once all the sittings are played, one more launch only checks that the last one was kept
        // and that each ladder is complete.
        if (Restarts == sittings.Length)
        {
            Expect(Ladder.All.All(ladder => State.IsOldBossMissionComplete(ladder.Boss)));
            Console.WriteLine($"     after {Restarts} restarts: {Progress}");
            return;
        }

        sittings[Restarts]();
        File.WriteAllText(Note, Progress);
        // The note is written before this, so it holds the state just ahead of the break. Odd
        // numbers pull the plug: 1, 3, 5 and 7 of the nine sittings, counted from 0.
        if (Restarts % 2 == 1)
            PullThePlug();
        Restart();
    }

    /// <summary>
    /// Entry 0 is not counted as a step, and counting stops at the first gap: after entry 0, done,
    /// done, open, done gives 2.
    /// </summary>
    static int StepsDone(Bosses boss) =>
        State.GetActiveLevelsListForOldBoss(boss).Skip(1).TakeWhile(done => done).Count();

    static void Conquer(MainBosses mainBoss, Bosses oldBoss, int upTo = LadderStep.ClassicFight)
    {
        Win(mainBoss, level: 1);
        Win(mainBoss, level: 2);
        Climb(oldBoss, upTo);
        Win(mainBoss, level: 3);
        Win(mainBoss, level: 4);
    }

    /// <summary>Lines up all five heroes, spends the crystals on the weakest, and fights until the level is won.</summary>
    static void Win(MainBosses boss, int level)
    {
        for (var tries = 1; tries <= MostTries; tries++)
        {
            OpenLevel(boss, level);
            // Two costumed pairs of different heroes come first, and the solo pairs fill up the
            // rest. DistinctBy keeps the first of each hero, so a solo pair never displaces a
            // costumed one.
            var children = Shuffled(HeroPair.Costumed).DistinctBy(pair => pair.Hero).Take(2);
            foreach (var pair in children.Concat(Shuffled(HeroPair.Solo)).DistinctBy(pair => pair.Hero))
                AddHero(pair);
            // The weakest hero is looked up anew after each upgrade, which spreads the crystals
            // evenly until an upgrade is refused.
            while (TryUpgrade(State.GetHeroesList().MinBy(State.GetHeroesLevel))) { }
            Fight();
            ExpectEqual(BossLevels.Global(boss, level), State.GetTargetBossLevel());

            // Even levels are fought with Fast set and odd ones without, so both ways occur for
            // each boss.
            var battle = new BattleBot { Fast = level % 2 == 0 };
            battle.Play();
            ExpectNothingLeftOver();
            if (battle.End == BattleEnd.Win)
                return;
        }

        Fail($"Level {level} of {boss} was not won in {MostTries} tries, with {Progress}");
    }

    /// <summary>Starts the first step that is not done, and plays on from scene to scene as the game leads.</summary>
    static void Climb(Bosses boss, int upTo = LadderStep.ClassicFight)
    {
        // One past the steps done is the first open step, which is how a ladder broken off earlier
        // is taken up again.
        StartLadderStep(boss, StepsDone(boss) + 1, Shuffled(HeroPair.Costumed)[0]);
        while (SceneName != nameof(Scenes.NewMap))
        {
            // The break comes once the wanted steps are done and the game has moved on to a scene
            // other than the map; that scene is left through the pause menu. A full climb never
            // breaks off and runs until the game itself returns to the map.
            if (upTo < LadderStep.ClassicFight && StepsDone(boss) == upTo)
            {
                Tap("PauseButton");
                Tap("Body/Map");
                WaitForScene(Scenes.NewMap);
            }
            else
                BotFor(Enum.Parse<Scenes>(SceneName), Ladder.Of(boss)!).Play();
        }

        ExpectNothingLeftOver();
        // Checks the exact number, so a step too many fails as well as one too few.
        ExpectEqual(upTo, StepsDone(boss));
    }

    /// <summary>
    /// The playground and the classic fight differ from ladder to ladder, so they are compared at
    /// run time, after the scenes that can be named outright. An unexpected scene throws, which
    /// keeps Climb from looping on it.
    /// </summary>
    static Bot BotFor(Scenes scene, Ladder ladder) =>
        scene switch
        {
            Scenes.DressUpNew => new BoothBot(),
            Scenes.PlaygroundRoad => new RunBot(steers: true),
            Scenes.PlayGroundSpace => new SpaceBot(steers: true),
            Scenes.GameRefillPipes or Scenes.GameRefillWires => new NetworkBot(ladder.SuperFight),
            Scenes.GameRefillMirrors => new MirrorBot(),
            Scenes.GameRefillSliceIce => new SliceBot(),
            Scenes.FightSuper_Water => new CloudTapper(),
            Scenes.FightSuper_Fire => new FireFighter(),
            Scenes.FightSuper_Ice => new TownThawer(),
            Scenes.FightSuper_Meteor => new VolcanoCooler(),
            Scenes.FightSuper_Stone => new StoneSmasher(),
            _ when scene == ladder.Playground => new LaneBot(),
            _ when scene == ladder.ClassicFight => new ClassicFightBot(),
            _ => throw new BotFailure($"The ladder of {ladder.Boss} led to {scene}"),
        };

    /// <summary>
    /// Sorting by a random key shuffles the pairs, and the result is an array, so Climb can take
    /// its first entry.
    /// </summary>
    static HeroPair[] Shuffled(IEnumerable<HeroPair> pairs) => [.. pairs.OrderBy(_ => Chance.Next())];
}
