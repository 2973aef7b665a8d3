/*
 * Plays one case from the boot scene in which a DoomedSaver is given the number of kills, with the
 * restart count passed on to each session.
 */
using System.CommandLine;

namespace Tobba.Playtest;

sealed class KillsCommand()
    : CaseCommand("kills", "Kills the game while it saves; each next start must find the old progress or the new")
{
    readonly Option<int> times = new("--times")
    {
        Description = "How many kills",
        HelpName = "N",
        DefaultValueFactory = _ => 200,
    };

    protected override Option[] PassedOptions => [times];

    protected override IEnumerable<string> AllScenes => [Game.BootScene];

    /// <summary>
    /// The count is read in the playing process, which is why --times must be among PassedOptions.
    /// </summary>
    protected override IEnumerable<PlayCase> CasesOf(string scene) =>
        [new(Game.BootScene, "kills", () => new DoomedSaver(Parsed.GetValue(times)))];

    protected override bool Play(PlayCase playCase, LaunchOptions options, int restarts) =>
        Session.Run(playCase, options, restarts);
}
