using NewFightBoss;

namespace Tobba.Playtest;

sealed class BattleCases : ICaseList
{
    const Scenes Battle = Scenes.New_Fingh_Boss;

    /// <summary>The heroes' base stands at the left end of the field, past the frame's edge, and they come out of its gates.</summary>
    public static readonly Meant[] TheBase = Meant.SetPiece("Gates/gates");

    /// <summary>
    /// The minions step out of a portal at the boss's feet and fight there: a small figure drawn whole in front of one
    /// three or four times its size, told apart by size, colour and side.
    /// </summary>
    static readonly IEnumerable<Meant> AtTheBossFeet =
        from boss in Enum.GetValues<Enums.MainBosses>()
        from minion in Enum.GetValues<Enums.Enemies>()
        select new Meant(StagingRule.Heap, Name(minion), With: Name(boss));

    /// <summary>
    /// A fighter's bar stands over its head; a minion's before its boss, or before the portal it stepped out of, is a
    /// label in front of them, not the interface over the world.
    /// </summary>
    static readonly IEnumerable<Meant> BarsBeforeTheBoss =
        from behind in Enum.GetValues<Enums.MainBosses>().Select(boss => Name(boss)).Append("portal")
        select new Meant(StagingRule.OverInterface, "Health/Bar", With: behind);

    /// <summary>
    /// The townspeople cheer from behind their fence at the far verge of the road, a backdrop behind the heroes of the
    /// back row, whose feet stand within a tenth of the screen of theirs.
    /// </summary>
    static readonly Meant Onlookers = new(StagingRule.Heap, "Crowd");

    /// <summary>The strongman's mitten lands on the minion he punches, at the reach the fight gives the two.</summary>
    static readonly IEnumerable<Meant> Blows = Enum.GetValues<Enums.Enemies>()
        .Select(minion => new Meant(StagingRule.Heap, "dorrin-halk", With: Name(minion)));

    /// <summary>The heroes come out of their gates, and the minions step out of a portal that opens before the boss.</summary>
    public static readonly Meant[] Doorways =
    [
        .. TheBase,
        .. Meant.SetPiece("Portal/portal"),
        .. AtTheBossFeet,
        .. BarsBeforeTheBoss,
        Onlookers,
        .. Blows,
    ];

    static string Name(Enum value) => value.ToString().ToLowerInvariant();

    public IEnumerable<PlayCase> Cases =>
        [
            new(Battle, "wins", () => new BattleBot { Expected = BattleEnd.Win })
            {
                Options = "--level 4",
                AllPairs = true,
                Meant = Doorways,
            },
            Beats("Osa", level: 3, heroLevel: 4),
            Beats("Brain", level: 2, heroLevel: 5),
            Beats("Drago", level: 4, heroLevel: 7),
            Beats("Gorilla", level: 1, heroLevel: 7),
            new(Battle, "loses", () => new Onlooker { Expected = BattleEnd.Loss })
            {
                Options = "--boss Gorilla --level 4",
                Toured = true,
                Meant = Doorways,
            },
            new(Battle, "draws", () => new Onlooker { Expected = BattleEnd.Draw })
            {
                Options = "--level 1",
                Toured = true,
                Meant = Doorways,
            },
            new(Battle, "restarts-and-leaves", () => new Waverer { Fast = true }),
        ];

    static PlayCase Beats(string boss, int level, int heroLevel) =>
        new(Battle, $"beats-{boss}", () => new BattleBot { Expected = BattleEnd.Win, Fast = true })
        {
            Options = $"--boss {boss} --level {level} --hero SuperTobba --costume Assistant",
            Settings = C_Game_Controller.HeroKeys.ToDictionary(hero => hero.Key, object (_) => heroLevel),
            Toured = true,
            Meant = Doorways,
        };

    /// <summary>Never taps a card.</summary>
    sealed class Onlooker : BattleBot
    {
        protected override void Fight(NewFightBossController battle)
        {
            WaitUntil(() => battle.finish || Find<HeroesCardsAligment>().handHint.IsActive, seconds: 60);
            Shot("hint");
            WaitUntil(() => battle.finish, LongestBattle);
            WaitSeconds(1.3f);
            Shot("over");
        }
    }

    /// <summary>Plays again from the result menu, then pauses at double speed, resumes, and leaves half way.</summary>
    sealed class Waverer : BattleBot
    {
        public override void Play()
        {
            Tap(PlayToMenu().restartButton);
            WaitUntil(() => !IsChangingScene && TryFind<NewFightBossController>() is { finish: false });
            ExpectEqual(1, Clock.Scale);

            ChooseSpeed(3);
            ChooseSpeed(2);
            Tap("PauseButton");
            WaitUntil(() => Clock.Scale == 0);
            SetFocus(false);
            SetFocus(true);
            ExpectEqual(0, Clock.Scale);
            Tap("Resume");
            WaitUntil(() => Clock.Scale == 2);

            Tap("PauseButton");
            Tap("Body/Map");
            WaitForScene(Scenes.NewMap);
            ExpectEqual(1, Clock.Scale);
        }
    }
}
