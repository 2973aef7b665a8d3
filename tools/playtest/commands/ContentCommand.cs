using System.CommandLine;

namespace Tobba.Playtest;

sealed class ContentCommand : IPlaytestCommand
{
    public Command Define()
    {
        var command = new Command(
            "content",
            "Builds every scene and template and looks up every name that the game puts together, without playing"
        );
        command.SetAction(_ => new ContentCheck().Run());
        return command;
    }
}
