/*
 * Lists a winning fight for each boss ladder and one fight in which the player does nothing.
 */
namespace Tobba.Playtest;

sealed class ClassicFightCases : ICaseList
{
    public IEnumerable<PlayCase> Cases =>
        [
            .. Ladder.All.Select(ladder => new PlayCase(ladder.ClassicFight, "wins", () => new ClassicFightBot())
            {
                AllPairs = true,
                Options = OptionsFor(HeroPair.Costumed[(int)ladder.Boss]),
            }),
            new(Scenes.Fight_Meteor, "does-nothing", () => new IdleFightBot())
            {
                Settings = { [AFightTutorial.StoredKey] = 1 },
                Toured = true,
            },
        ];

    /// <summary>
    /// The pair is picked by the boss's number, so HeroPair.Costumed must follow the order of the
    /// bosses.
    /// </summary>
    static string OptionsFor(HeroPair pair) => $"--hero {pair.Hero} --costume {pair.Costume}";
}
