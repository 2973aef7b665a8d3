using System.Diagnostics;
using System.Runtime;

namespace Tobba.Desktop;

/// <summary>The game in a window: events in, sixty steps a second, picture and sound out.</summary>
static class DesktopGame
{
    public const string FirstPictureNotice = "The first picture is on the screen.";

    /// <param name="started">Runs once the game has started, before its first frame.</param>
    public static void Run(LaunchOptions options, Action? started = null)
    {
        Allocator.BeThrifty();
        Task.Run(Rasteriser.WarmUp);
        var request = options.ToSceneRequest();
        var host = DesktopHost.Create(options);
        var display = GameWindow.StartDisplay();
        var screen = options.Size ?? display;
        host = host with { ScreenWidth = screen.Width, ScreenHeight = screen.Height };
        RememberStartUpCode(host.CacheFolder);
        using var log = LogFile.Open(host.DataFolder);
        Log.Written += (level, message) => EchoTrouble(level, message, log);

        using var stop = new StopSignals();

        // The game starts while the window opens, and has the main thread to itself from then on.
        var starting = Task.Run(() =>
        {
            Game.Start(host, request);
            started?.Invoke();
            Game.SkipBlankStart();
        });
        try
        {
            using var window = GameWindow.Open(screen, followsWindow: options.Size is null);
            var mixer = new Mixer();
            using var speaker = SoundDevice.TryOpen(mixer);
            starting.Wait();

            using var preloader = new ScenePreloader(window.Painter);
            window.ShowIcon();
            Play(window, preloader, speaker is null ? null : new SoundFollower(mixer), stop.Token);
        }
        finally
        {
            starting.Wait();
            Loop.Quit();
        }
    }

    /// <summary>The runtime notes which code a launch needs, and at the next one prepares it on another core.</summary>
    static void RememberStartUpCode(string cacheFolder)
    {
        try
        {
            ProfileOptimization.SetProfileRoot(Directory.CreateDirectory(cacheFolder).FullName);
            ProfileOptimization.StartProfile("start-up.profile");
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // Every launch is then as slow as the first, and no worse.
        }
    }

    static void Play(GameWindow window, ScenePreloader preloader, SoundFollower? sounds, CancellationToken stop)
    {
        var events = new EventPump(window);
        var pacer = new FramePacer();
        var frame = new DrawList();
        var shown = Stopwatch.StartNew();
        bool isBlank = true;
        while (!stop.IsCancellationRequested && !Loop.QuitRequested)
        {
            int steps = pacer.WaitForSteps();
            events.Pump();
            for (int i = 0; i < steps && !events.IsMinimised; i++)
            {
                Loop.Step();
                sounds?.Follow();
            }

            if (events.IsMinimised)
            {
                sounds?.PauseAll();
                continue;
            }

            window.FollowGame();
            Loop.Draw(frame);
            window.Show(frame);
            if (isBlank && SceneDirector.Active.Name != Game.BootScene)
            {
                isBlank = false;
                Log.Info(FirstPictureNotice);
            }

            Screen.SecondsPerFrame = (float)shown.Elapsed.TotalSeconds;
            shown.Restart();
            preloader.Advance();
        }
    }

    static void EchoTrouble(LogLevel level, string message, LogFile file)
    {
        if (level == LogLevel.Error || (level == LogLevel.Warning && file.HasFailed) || Host.Current.IsDev)
            Console.Error.WriteLine($"{level}: {message}");
    }
}
