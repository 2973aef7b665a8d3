/*
 * Replaces the bot of a scene's case with a Monkey and runs that as an ordinary session.
 */
using System.CommandLine;

namespace Tobba.Playtest;

sealed class MonkeyCommand()
    : CaseCommand("monkey", "Random taps, drags, holds, keys and focus changes; then back to the map")
{
    readonly Option<float> minutes = new("--minutes")
    {
        Description = "Minutes of game time in each scene",
        HelpName = "N",
        DefaultValueFactory = _ => 2,
    };

    protected override Option[] PassedOptions => [minutes];

    protected override bool Play(PlayCase playCase, LaunchOptions options, int restarts)
    {
        // The default 2 minutes become 120 seconds; the time limit adds SecondsToFinish, so that
        // the way home does not run into it.
        float seconds = 60 * Parsed.GetValue(minutes);
        var monkeyed = playCase with
        {
            Bot = () => new Monkey(playCase.Scene, seconds, goesHome: true),
            TimeLimit = seconds + Monkey.SecondsToFinish,
        };
        return Session.Run(monkeyed, options);
    }
}
