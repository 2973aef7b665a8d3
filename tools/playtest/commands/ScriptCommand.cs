/*
 * Plays one script as a single session in this process, rather than through jobs. Problems are
 * printed with a command that repeats the run, and any of them makes the exit code 1.
 */
using System.CommandLine;

namespace Tobba.Playtest;

sealed class ScriptCommand : IPlaytestCommand
{
    readonly Argument<string> file = new("FILE")
    {
        Description = $"Or - for the standard input. One command a line: {ScriptBot.Commands}",
    };

    public Command Define()
    {
        var command = new Command("script", "Runs the commands in a file") { file };
        LaunchSyntax.AddTo(command);
        command.SetAction(parsed => Run(parsed.GetValue(file)!, LaunchSyntax.Read(parsed)));
        return command;
    }

    static int Run(string file, LaunchOptions given)
    {
        if (file != "-" && !File.Exists(file))
            throw new LaunchException($"There is no script \"{file}\".");

        using var input = file == "-" ? Console.In : File.OpenText(file);
        using var bot = new ScriptBot(input);
        using var scratch = new ScratchFolder();
        // The scratch folder is left out here and added only for the session, so the repeat
        // command below does not name a folder that is gone by then.
        var options = given.Over(new() { Seed = CaseCommand.DefaultSeed });
        var playCase = new PlayCase(options.Scene ?? Game.BootScene, "script", () => bot)
        {
            TimeLimit = float.PositiveInfinity,
        };
        // True means that the bot asks for another launch, which is impossible here: the case
        // hands out the same bot, with its input already partly read.
        if (Session.Run(playCase, options.Over(new() { Data = scratch.Path })))
            throw new LaunchException("A bot that restarts the game cannot play inside a script.");

        string repeat = $"./playtest.sh script {file} {string.Join(' ', LaunchSyntax.Write(options))}";
        Report.Print(Session.Problems.Select(problem => (problem, repeat)));
        return Session.Problems.Any() ? 1 : 0;
    }
}
