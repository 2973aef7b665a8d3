/*
 * Supplies play-throughs that test the playtest's own search for a way home and the game's
 * handling of stored progress. The dead-end cases sabotage a scene and pass only when WayHomeBot
 * fails. The others start from altered settings, either nonsense in each key that RangeBot lists
 * or a tutorial step of 4 or 10. CaseBook groups them by scene and rejects two of the same name
 * within one.
 */
namespace Tobba.Playtest;

sealed class WholeGameCases : ICaseList
{
    public IEnumerable<PlayCase> Cases =>
        [
            new(Scenes.NewMap, "a-covered-map-is-a-dead-end", () => new DeadEndBot(Cover)),
            new(Scenes.NewMap, "a-frozen-map-is-a-dead-end", () => new DeadEndBot(() => Clock.Scale = 0)),
            new(Scenes.New_Fingh_Boss, "a-covered-battle-is-a-dead-end", () => new DeadEndBot(Cover)),
            OutOfRange("far-too-high", int.MaxValue),
            OutOfRange("far-too-low", int.MinValue),
            OutOfRange("words-for-numbers", "many"),
            .. new[] { 4, 10 }.Select(step => new PlayCase(
                Scenes.NewMap,
                $"stored-at-step-{step}",
                () => new MapTutorialBot()
            )
            {
                Settings = { [nameof(C_Game_Controller.bossMapTutorialAction)] = step },
                TimeLimit = 3000,
            }),
        ];

    /// <summary>
    /// One value goes under each key whatever its type, so "many" also lands where a number is
    /// expected.
    /// </summary>
    static PlayCase OutOfRange(string name, object value) =>
        new(Scenes.NewMap, name, () => new RangeBot())
        {
            Settings = RangeBot.Keys.ToDictionary(key => key, _ => value),
        };

    /// <summary>
    /// Runs only when the bot plays, so Active is the scene under test by then.
    /// </summary>
    static void Cover() => SceneDirector.Active.AddCanvas("Cover", order: 5000).AddDimmer();

    /// <summary>Checks the check: makes a dead end, which the search for the way home must then report.</summary>
    sealed class DeadEndBot(Action sabotage) : Bot
    {
        public override void Play()
        {
            sabotage();
            try
            {
                new WayHomeBot().Play();
            }
            catch (BotFailure)
            {
                // Only a BotFailure counts as noticing the dead end; another exception still
                // escapes.
                return;
            }

            // Stays outside the try, whose catch would turn a BotFailure raised here into a pass.
            Fail("The dead end went unnoticed");
        }
    }

    /// <summary>Plays a battle on progress in which every number is nonsense.</summary>
    sealed class RangeBot : MapBot
    {
        public static IEnumerable<string> Keys =>
            [
                "bossMapTutorialAction",
                "totalBonusesCount",
                "analyticBonusesCount",
                "scoreCompare",
                "indexBoss",
                .. BossLevels.InOrder.Select(boss => $"levelBoss{boss}"),
                .. C_Game_Controller.HeroKeys.Select(hero => hero.Key),
                .. C_Game_Controller.LadderKeys.Select(ladder => ladder.Key),
            ];

        public override void Play()
        {
            new WayHomeBot().Play();
            new BattleBot { Fast = true, Expected = BattleEnd.Win }.Play();
            // A total that wrapped past int.MaxValue, or stayed at int.MinValue, is negative and
            // fails here.
            Expect(State.totalBonusesCount > 0 && State.analyticBonusesCount >= 0);
        }
    }
}
