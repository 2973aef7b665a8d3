/*
 * Paints contact sheets for the chosen rigs in this process and prints the path of each file
 * saved. Run starts the game loop on a scratch folder, saves the sheets, then steps the loop once
 * more before quitting. Errors are noticed through the log, so the exit code is settled only at
 * the very end.
 */
using System.CommandLine;

namespace Tobba.Playtest;

sealed class RigsCommand : IPlaytestCommand
{
    readonly Argument<string[]> rigs = new("RIG")
    {
        Description = "Such as cast/quill, or a whole folder; all by default",
    };
    readonly Option<string> folder = new("--out")
    {
        Description = "Where the sheets go",
        HelpName = "DIR",
        DefaultValueFactory = _ => "out/rigs",
    };
    readonly Option<string> drawing = new("--drawing")
    {
        Description = "Another figure to play the maps on",
        HelpName = "RIG",
    };
    readonly Option<string> clips = new("--clips") { Description = "Only these clips", HelpName = "A,B" };

    public Command Define()
    {
        var command = new Command("rigs", "Contact sheets of every skin and of several moments of every clip")
        {
            rigs,
            folder,
            drawing,
            clips,
        };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult parsed)
    {
        var failed = false;
        // Attached before the loop starts, so that errors during start-up count too. Messages go
        // to the error stream, which leaves the standard output to the file names.
        Log.Written += (level, message) =>
        {
            failed |= level == LogLevel.Error;
            Console.Error.WriteLine(message);
        };
        using var scratch = new ScratchFolder();
        Loop.Start(new() { DataFolder = scratch.Path, CacheFolder = scratch.Path });

        var figure = parsed.GetValue(drawing);
        // Without --clips this is an empty list, not null.
        var only = parsed.GetValue(clips)?.Split(',') ?? [];
        foreach (var rig in Named(parsed.GetValue(rigs) ?? []))
        {
            // A rig without a drawing is passed over with a hint and does not make the command
            // fail.
            if (figure is null && !Rig.HasDrawing(rig))
                Console.WriteLine($"{rig} has no drawing of its own: give it one with --drawing");
            else
                foreach (var file in new RigSheets(rig, figure).Save(parsed.GetValue(folder)!, only))
                    Console.WriteLine(file);
        }

        // What went wrong while painting is told at the next frame.
        Loop.Step();
        Loop.Quit();
        return failed ? 1 : 0;
    }

    /// <summary>
    /// The names are looked up lazily, so an unknown one stops the run only when its turn comes,
    /// after the sheets of those before it.
    /// </summary>
    static IEnumerable<string> Named(string[] names) => names.Length == 0 ? Rig.AllNames : names.SelectMany(Matching);

    /// <summary>
    /// Both "cast" and "cast/" match cast/quill, but not a rig in a folder named castle, because
    /// the slash is part of the prefix.
    /// </summary>
    static string[] Matching(string name) =>
        Rig.AllNames.Where(rig => rig == name || rig.StartsWith($"{name.TrimEnd('/')}/")).ToArray() is [_, ..] found
            ? found
            : throw new LaunchException($"There is no rig \"{name}\".");
}
