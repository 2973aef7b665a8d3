/*
 * Turns the engine's pause, focus and quit hooks into static events. The first subscription makes
 * the agent, which adds an Ear to its own object; the Ear receives the hooks and invokes the
 * static handlers. Unsubscribing never makes an agent.
 */
namespace Qel;

/// <summary>Passes the application's pause, focus and quit on to static code, and saves on quit.</summary>
public sealed class ApplicationEventAgent : AgentObject<ApplicationEventAgent>
{
    static SafeEvent<Action<bool>>? applicationPause,
        applicationFocus;
    static SafeEvent<Action>? applicationQuit;

    public static new event Action<bool>? OnPause
    {
        add => Subscribe(ref applicationPause, value);
        remove => applicationPause -= value;
    }

    public static new event Action<bool>? OnFocus
    {
        add => Subscribe(ref applicationFocus, value);
        remove => applicationFocus -= value;
    }

    public static new event Action? OnQuit
    {
        add => Subscribe(ref applicationQuit, value);
        remove => applicationQuit -= value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base call destroys a second instance but still returns here. Without the check it
        // would add another Ear, and handlers would be called twice.
        if (IsAgent)
            Owner.Add<Ear>();
    }

    static void Subscribe<THandler>(ref SafeEvent<THandler>? safeEvent, THandler? handler)
        where THandler : Delegate
    {
        CheckAgent();
        safeEvent += handler;
    }

    /// <summary>
    /// Drops handlers left in the static fields, so subscriptions must come after this start-up
    /// step.
    /// </summary>
    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void Reset() => (applicationPause, applicationFocus, applicationQuit) = (null, null, null);

    /// <summary>A behaviour of its own, because the engine's hooks have the names of the agent's events.</summary>
    sealed class Ear : Behaviour
    {
        protected override void OnPause(bool paused) => applicationPause?.Invoke(paused);

        protected override void OnFocus(bool focused) => applicationFocus?.Invoke(focused);

        protected override void OnQuit()
        {
            applicationQuit?.Invoke();
            // Saved after the handlers, so that settings they change are written too.
            StoredSettings.Save();
        }
    }
}
