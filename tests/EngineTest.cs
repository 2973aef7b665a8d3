using System.Reflection;

// The engine is static, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

/// <summary>A running engine with an empty scene and its own data folder. An error that no test took fails it.</summary>
public abstract class EngineTest : IDisposable
{
    readonly List<string> errors = [];
    readonly string folder = Directory.CreateTempSubdirectory("tobba-test-").FullName;

    protected EngineTest()
    {
        Log.Written += Record;
        Restart();
    }

    protected static Scene Scene => SceneDirector.Active;

    /// <summary>The assembly whose scenes, templates and start-up hooks are used, if any.</summary>
    protected virtual Assembly? GameAssembly => null;

    protected virtual Host Configure(Host host) => host;

    /// <summary>Quits and starts again on the same data folder.</summary>
    protected void Restart(string? firstScene = null)
    {
        Loop.Quit();
        var host = new Host { DataFolder = Path.Combine(folder, "data"), CacheFolder = Path.Combine(folder, "cache") };
        Loop.Start(Configure(host), GameAssembly, firstScene);
    }

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Loop.Step();
    }

    /// <summary>Runs frames until the web request is answered, which takes real time.</summary>
    protected static HttpCall Await(HttpCall call)
    {
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Frames();
                    return call.IsDone;
                },
                TimeSpan.FromMinutes(1)
            )
        );
        return call;
    }

    protected static void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Clock.FrameLength));

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }

    public virtual void Dispose()
    {
        Loop.Quit();
        Log.Written -= Record;
        Directory.Delete(folder, recursive: true);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }
}
