using System.Diagnostics;

namespace Tobba.Playtest;

/// <summary>Starts the game's own program a few times, and waits for its log to tell of the first picture.</summary>
sealed class LaunchTimer : Bot
{
    const int Launches = 7;

    static readonly TimeSpan longestWait = TimeSpan.FromSeconds(30);

    public override void Play()
    {
        using var data = new ScratchFolder();
        double first = Launch(data.Path);
        var times = Enumerable.Range(0, Launches).Select(_ => Launch(data.Path)).Order().ToArray();
        Console.WriteLine(
            $"- Launch to the first picture: {times[Launches / 2]:0.00} s, the median of {Launches}; {first:0.00} s the very first time (at most 0.7 s)"
        );
    }

    /// <summary>What ./run.sh runs, beside this tool's own build: the native program if there is one.</summary>
    static (string File, string[] Words) Program
    {
        get
        {
            var build = SiblingBuild.Of("Tobba.Desktop", "SuperTobba");
            return File.Exists(build + ".dll") ? ("dotnet", [build + ".dll"]) : (build, []);
        }
    }

    static double Launch(string data)
    {
        string log = Path.Combine(data, LogFile.Name);
        File.Delete(log);
        var start = new ProcessStartInfo(Program.File, [.. Program.Words, "--data", data])
        {
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(DesktopGame.FirstPictureNotice))
        {
            if (game.WaitForExit(milliseconds: 5) || watch.Elapsed > longestWait)
            {
                Session.Report("The game showed no picture");
                break;
            }
        }

        // It is asked to quit, since that is when it leaves its notes for the next launch.
        double time = watch.Elapsed.TotalSeconds;
        Process.Start("kill", $"{game.Id}").Dispose();
        game.WaitForExit();
        return time;
    }
}
