/*
 * Leaves the work to ContentCheck in this same process, with no cases or jobs; what its Run
 * returns becomes the exit code.
 */
using System.CommandLine;

namespace Tobba.Playtest;

sealed class ContentCommand : IPlaytestCommand
{
    readonly Option<bool> list = new("--list") { Description = "Print every name that it looks up, and whence" };

    public Command Define()
    {
        var command = new Command(
            "content",
            "Builds every scene and template and looks up every name that the code writes or puts together, without playing"
        )
        {
            list,
        };
        command.SetAction(parsed => new ContentCheck().Run(parsed.GetValue(list)));
        return command;
    }
}
