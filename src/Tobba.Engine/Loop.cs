using System.Collections.Concurrent;
using System.Reflection;

namespace Tobba.Engine;

/// <summary>The life of a run: start, one frame after another, quit.</summary>
public static class Loop
{
    static readonly ConcurrentQueue<Action> posted = new();

    public static bool IsRunning { get; private set; }
    public static bool HasFocus { get; private set; }

    /// <summary>The game has asked to end; the host answers by calling <see cref="Quit"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Raised after the quit hooks, when the last object is gone.</summary>
    public static event Action? Ended;

    /// <summary>Starts a run with the scenes, templates and start-up hooks of an assembly.</summary>
    public static void Start(Host host, Assembly? game = null, string? firstScene = null)
    {
        Quit();
        Host.Current = host;
        Reset();
        IsRunning = HasFocus = true;

        var types = game?.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal).ToArray() ?? [];
        Catalog.Fill(types);
        var hooks = StartUpAttribute.FindIn(types);
        foreach (var hook in hooks[StartUpMoment.BeforeFirstScene])
            Log.Guard(hook);
        if (firstScene is not null)
            SceneDirector.LoadNow(firstScene);
        foreach (var hook in hooks[StartUpMoment.AfterFirstScene])
            Log.Guard(hook);
    }

    /// <summary>Moves the world on by one frame.</summary>
    public static void Step()
    {
        Clock.BeginFrame();
        Input.BeginFrame();
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Log.Guard(action);
        SceneDirector.AdvanceLoads();
        Hooks.StartPending();

        Physics.MoveBodies();
        while (Clock.TakePhysicsStep())
        {
            Hooks.PhysicsStep.Call();
            Physics.Step();
            Routines.Resume(Phase.PhysicsStep);
        }

        Hooks.StartPending();
        Gestures.Pick();
        EventSystem.Step();
        Gestures.Step();
        Hooks.StartPending();
        Hooks.Frame.Call();

        Calls.Advance();
        Routines.Resume(Phase.Frame);
        Tweens.Step();

        Hooks.StartPending();
        Hooks.Animate.Call();
        Hooks.LateFrame.Call();
        Canvas.FitAll();

        AudioListener.Advance();
        Graveyard.Empty();
        Renderers.WatchVisibility();
        Routines.Resume(Phase.EndOfFrame);
    }

    /// <summary>Fills the list with the frame's picture. Drawing never changes the simulation.</summary>
    public static void Draw(DrawList list) => Renderers.Draw(list);

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Hooks.Broadcast(behaviour => behaviour.OnFocus(focused));
    }

    /// <summary>The app went to the background, or came back.</summary>
    public static void SetPaused(bool paused) => Hooks.Broadcast(behaviour => behaviour.OnPause(paused));

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Runs the quit hooks and destroys everything.</summary>
    public static void Quit()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Hooks.Broadcast(behaviour => behaviour.OnQuit());
        SceneDirector.UnloadEverything();
        Log.Guard(Ended);
        StoredSettings.Save();
    }

    static void Reset()
    {
        QuitRequested = false;
        posted.Clear();
        Dice.Seed(Host.Current.Seed);
        StoredSettings.Reset();
        Screen.Reset();
        Clock.Reset();

        Input.Reset();
        EventSystem.Reset();
        Gestures.Reset();
        Routines.Reset();
        Calls.Reset();
        Tweens.Reset();
        Physics.Reset();

        AudioListener.Reset();
        SceneDirector.Reset();
    }
}
