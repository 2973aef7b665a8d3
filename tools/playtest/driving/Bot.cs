using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tobba.Playtest;

/// <summary>
/// A player. Its code runs from top to bottom, and the game moves on only inside the helpers.
/// It may look at anything, but acts through the pointer and the keys alone. Times are real seconds.
/// </summary>
abstract partial class Bot
{
    protected const float Patience = 30;

    readonly HashSet<string> pictured = [];

    /// <summary>How often the game has been restarted on this data folder.</summary>
    protected static int Restarts => Session.Restarts;

    protected static string SceneName => SceneDirector.Active.Name;

    /// <summary>Whether a scene is fading out or in.</summary>
    protected static bool IsChangingScene => SceneLoaderBase.IsChangingScene;

    /// <summary>For the bot's own choices: rolling the game's dice would change the game.</summary>
    protected static Random Chance => field ??= new(Host.Current.Seed);

    /// <summary>Called when the scene has faded in. Returning without an error passes the case.</summary>
    public abstract void Play();

    protected static void WaitFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Session.Step();
    }

    protected static void WaitSeconds(float seconds) => WaitFrames(FramesIn(seconds));

    protected static void WaitUntil(
        Func<bool> done,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(done))] string what = ""
    )
    {
        if (!TryWaitUntil(done, seconds))
            Fail($"Waited {seconds} s in vain for {what.Replace("() => ", "")}");
    }

    protected static bool TryWaitUntil(Func<bool> done, float seconds)
    {
        for (int left = FramesIn(seconds); !done(); left--)
        {
            if (left <= 0)
                return false;
            Session.Step();
        }

        return true;
    }

    /// <summary>Waits until the scene is open and has faded in.</summary>
    protected static void WaitForScene(string name, float seconds = Patience) =>
        WaitUntil(() => SceneName == name && !IsChangingScene, seconds, $"the scene {name}");

    protected static void WaitForScene(Enum scene, float seconds = Patience) => WaitForScene(scene.ToString(), seconds);

    /// <summary>Takes turns until something is so. A turn in which the bot does nothing lasts a frame.</summary>
    protected static void RepeatUntil(Func<bool> done, Action turn)
    {
        while (!done())
        {
            int frame = Clock.Frame;
            turn();
            if (Clock.Frame == frame)
                Session.Step();
        }
    }

    /// <summary>The first such component on an active object, waiting for one if need be.</summary>
    protected static T Find<T>(float seconds = Patience)
        where T : class
    {
        WaitUntil(() => TryFind<T>() is not null, seconds, $"an active {typeof(T).Name}");
        return TryFind<T>()!;
    }

    /// <summary>The active object with that name or end of path, waiting for one if need be.</summary>
    protected static SceneObject Find(string name, float seconds = Patience)
    {
        WaitUntil(() => TryFind(name) is not null, seconds, $"an active object \"{name}\"");
        return TryFind(name)!;
    }

    protected static T? TryFind<T>()
        where T : class => SceneObject.Find<T>();

    protected static SceneObject? TryFind(string name) => Spot.AllNamed(name).FirstOrDefault();

    protected static List<T> FindAll<T>()
        where T : class => SceneObject.FindAll<T>();

    /// <summary>Reads a field or property, private or not; "a.b" goes deeper.</summary>
    protected static T Peek<T>(object target, string member) => (T)MemberPath.From(target, member).Value!;

    protected static void Expect(
        [DoesNotReturnIf(false)] bool holds,
        [CallerArgumentExpression(nameof(holds))] string what = ""
    )
    {
        if (!holds)
            Fail($"Expected {what}");
    }

    protected static void ExpectEqual<T>(
        T expected,
        T actual,
        [CallerArgumentExpression(nameof(actual))] string what = ""
    ) => Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, not {actual}");

    [DoesNotReturn]
    protected static void Fail(string why) => throw new BotFailure(why);

    /// <summary>Names this moment; a tour takes a picture of it.</summary>
    protected static void Shot(string name) => Session.Mark(name);

    /// <summary>Names the moment, unless this bot has named one so before.</summary>
    /// <param name="after">Seconds to wait first.</param>
    protected void ShotOnce(string name, float after = 0)
    {
        if (!pictured.Add(name))
            return;

        if (after > 0)
            WaitSeconds(after);
        Shot(name);
    }

    /// <summary>Quits the game and launches it again on the same data folder, where <see cref="Play"/> starts anew.</summary>
    [DoesNotReturn]
    protected static void Restart() => throw new Session.RestartWanted();

    /// <summary>Like <see cref="Restart"/>, but the process is killed: only what has been saved already is kept.</summary>
    protected static void PullThePlug()
    {
        Session.KillAfter(TimeSpan.Zero);
        Thread.Sleep(Timeout.Infinite);
    }

    static int FramesIn(float seconds) => (int)MathF.Round(seconds / Clock.FrameLength);
}
