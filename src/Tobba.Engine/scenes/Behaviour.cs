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
    public void StopRoutine(Delegate method) => Routines.Stop(this, method.Method.Name);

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
