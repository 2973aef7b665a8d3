using System.Diagnostics;

namespace Tobba.Playtest;

/// <summary>Starts the game's own program a few times, and waits for its log to tell of the first picture.</summary>
sealed class LaunchTimer : Bot
{
    const int Launches = 7;

    static readonly TimeSpan longestWait = TimeSpan.FromSeconds(30);

    public override void Play()
    {
        var times = Enumerable.Range(0, Launches).Select(_ => Launch().TotalSeconds).Order().ToArray();
        Console.WriteLine(
            $"- Launch to the first picture: {times[Launches / 2]:0.00} s, the median of {Launches} (at most 0.7 s)"
        );
    }

    static TimeSpan Launch()
    {
        using var data = new ScratchFolder();
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location, "--data", data.Path])
        {
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        string log = Path.Combine(data.Path, LogFile.Name);
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(DesktopGame.FirstPictureNotice))
        {
            if (game.WaitForExit(milliseconds: 5) || watch.Elapsed > longestWait)
            {
                Session.Report("The game showed no picture");
                break;
            }
        }

        var time = watch.Elapsed;
        game.Kill();
        game.WaitForExit();
        return time;
    }
}
