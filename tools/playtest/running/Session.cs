using System.Diagnostics;

namespace Tobba.Playtest;

/// <summary>This process's one run of the game, stepped as fast as the processor allows.</summary>
static class Session
{
    const int MostProblems = 40;
    const float OpeningSeconds = 20;

    /// <summary>Nothing is rasterised, but the list is built now and then, to catch a renderer that throws.</summary>
    const int FramesBetweenDrawLists = 30;

    static readonly OrderedDictionary<string, Problem> problems = [];
    static readonly DrawList scratch = new();
    static PlayCase playing = null!;

    /// <summary>A scene that is being left by force knows nothing of it, and may ask in vain for a switch of its own.</summary>
    static Scene? leftByForce;

    /// <summary>Moves the game on by a frame. A command may wrap it to watch or to measure.</summary>
    public static Action Advance { get; set; } = Loop.Step;

    /// <summary>The bot has named a moment.</summary>
    public static event Action<string>? Marked;

    public static LaunchOptions Options { get; private set; } = new();
    public static int Restarts { get; private set; }
    public static IEnumerable<Problem> Problems => problems.Values;

    /// <summary>Launches the game, lets the bot play and quits. Tells whether the bot wants it launched again.</summary>
    /// <param name="beforeQuit">Runs however the play ended, while the last scene still stands.</param>
    public static bool Run(PlayCase playCase, LaunchOptions options, int restarts = 0, Action? beforeQuit = null)
    {
        (playing, Options, Restarts) = (playCase, options, restarts);
        var request = options.ToSceneRequest();
        string data = DesktopHost.UsableFolder(options.Data!);
        var host = playCase.Host(options.ToHost(data, Path.Combine(data, "cache")));
        if (restarts == 0 && playCase.Settings.Count > 0)
            Store(playCase.Settings, host);

        Log.Written += Record;
        bool again = false;
        try
        {
            Game.Start(host, request);
            if (request is not null)
                AwaitScene(request.Scene);
            playCase.Bot().Play();
        }
        catch (RestartWanted)
        {
            again = true;
        }
        catch (SeenEnough) { }
        catch (Exception failure) when (failure is not LaunchException)
        {
            Report(failure is BotFailure ? $"{failure.Message}\n{failure.StackTrace}" : failure.ToString());
        }

        beforeQuit?.Invoke();
        Loop.Quit();
        return again;
    }

    public static void Step()
    {
        if (Clock.RealTime > playing.TimeLimit)
            throw new BotFailure($"Not finished after {playing.TimeLimit} s");
        Advance();
        if (Clock.Frame % FramesBetweenDrawLists == 0)
            Loop.Draw(scratch);
    }

    /// <summary>Goes to a scene as --scene does, with the run's hero, costume, boss and level.</summary>
    public static void Open(string scene)
    {
        StepUntil(() => !SceneLoaderBase.IsChangingScene, "The scene change under way did not end");
        leftByForce = SceneDirector.Active;

        // The scene may be paused, and is not left by the button that would undo that.
        Clock.Scale = 1;
        Game.Open(
            (Options with { Scene = scene }).ToSceneRequest() ?? throw new BotFailure($"{scene} opens only at launch")
        );
        AwaitScene(scene, leftByForce);
    }

    /// <summary>Kills this process after a while, whatever the game is doing then: no quit hook runs.</summary>
    public static void KillAfter(TimeSpan delay)
    {
        Job.AnnounceKill(Problems);
        var self = Process.GetCurrentProcess();
        new Thread(() =>
        {
            Thread.Sleep(delay);
            self.Kill();
        }).Start();
    }

    public static void Mark(string name) => Marked?.Invoke(name);

    /// <summary>A scene may pass on to the next at once, so it is enough that it has been there.</summary>
    static void AwaitScene(string name, Scene? old = null)
    {
        bool seen = false;
        StepUntil(
            () =>
                (seen |= SceneDirector.Active.Name == name && SceneDirector.Active != old)
                && !SceneLoaderBase.IsChangingScene,
            $"{name} did not open and fade in"
        );
    }

    static void StepUntil(Func<bool> done, string complaint)
    {
        for (float start = Clock.RealTime; !done(); Step())
        {
            if (Clock.RealTime > start + OpeningSeconds)
                throw new BotFailure($"{complaint} within {OpeningSeconds} s");
        }
    }

    static void Store(Dictionary<string, object> settings, Host host)
    {
        Loop.Start(host);
        foreach (var (key, value) in settings)
        {
            if (value is string text)
                StoredSettings.SetString(key, text);
            else if (value is float or double)
                StoredSettings.SetFloat(key, Convert.ToSingle(value));
            else
                StoredSettings.SetInt(key, Convert.ToInt32(value));
        }

        StoredSettings.Save();
        Loop.Quit();
    }

    static void Record(LogLevel level, string message)
    {
        if (SceneDirector.Active == leftByForce && message.Contains(SceneLoaderBase.BusyError))
            return;
        if (level == LogLevel.Error && !playing.ExpectedErrors.Any(message.Contains))
            Report(message);
    }

    public static void Report(string text)
    {
        string headline = text.Split('\n', 2)[0];
        lock (problems)
        {
            if (problems.Count < MostProblems && !problems.ContainsKey(headline))
                problems[headline] = Problem.Now(text.Contains("   at ") ? text : $"{text}\n{Environment.StackTrace}");
        }
    }

    /// <summary>Unwinds the bot, which goes on in a new process.</summary>
    public sealed class RestartWanted : Exception;

    /// <summary>Unwinds the bot when a command needs no more of its play.</summary>
    public sealed class SeenEnough : Exception;
}
