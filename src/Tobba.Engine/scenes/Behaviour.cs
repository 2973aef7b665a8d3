using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tobba.Engine;

/// <summary>A component that takes part in the frame loop and can run routines and delayed calls.</summary>
public abstract partial class Behaviour : Component
{
    [NotCloned]
    bool hasRoutines;

    [field: NotCloned]
    internal bool HasStarted { get; set; }

    /// <summary>Runs once, before the first frame hook, when everything made with it has been created and enabled.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs after the frame's routines and tweens.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>The object's picture was in the camera's view and no longer is.</summary>
    protected internal virtual void OnBecameInvisible() { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Starts a routine; its first step runs inside this call.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Run(steps.GetEnumerator());

    public Routine Run(IEnumerator<Wait> steps)
    {
        hasRoutines = true;
        return Routines.Start(this, steps);
    }

    /// <summary>Stops this behaviour's routines that came from a method: <c>StopRoutine(Blink)</c>.</summary>
    /// <remarks>
    /// The method's name is read from the call: asking a delegate for its method had the native program build a map of
    /// all of its methods, which held the frame of the first routine stopped, as a panel closed, for 14 to 21 ms.
    /// </remarks>
    public void StopRoutine(Delegate method, [CallerArgumentExpression(nameof(method))] string call = "")
    {
        string name = call[(call.LastIndexOf('.') + 1)..];
        CheckNamed(method, name, call);
        Routines.Stop(this, name);
    }

    /// <summary>In a debug build, where reflection costs little, a call that does not name the method fails.</summary>
    [Conditional("DEBUG")]
    static void CheckNamed(Delegate method, string name, string call)
    {
        if (name != method.Method.Name)
            throw new ArgumentException($"StopRoutine is given a method by its name, not {call}", nameof(method));
    }

    public void StopAllRoutines() => Routines.Stop(this);

    /// <summary>Calls an action after a delay in game time, even if the object is switched off by then.</summary>
    public void After(float seconds, Action action) => Calls.Add(this, action, seconds, period: 0);

    public void Every(float first, float period, Action action) => Calls.Add(this, action, first, period);

    /// <summary>Cancels the delayed and repeated calls of one method, or all of this behaviour's.</summary>
    public void CancelCalls(Action? action = null) => Calls.Cancel(this, action);

    public bool HasCallPending(Action? action = null) => Calls.Has(this, action);

    internal override void Attach() => Hooks.Add(this);

    internal override void Detach() => Hooks.Remove(this);

    internal override void Halt()
    {
        if (hasRoutines)
            Routines.Stop(this);
        hasRoutines = false;
    }
}
