namespace Qel;

/// <summary>Delayed calls that need no behaviour. The undestroyable ones outlive the scene.</summary>
public static class DelayedCallHandler
{
    /// <summary>A delay shorter than a frame is simply the next frame: it has no handle and outlives the scene.</summary>
    public static Routine? Invoke(
        this object? any,
        Action callback,
        float time,
        bool realtime = false,
        bool undestroyable = false
    )
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (time >= Clock.Delta)
            return Start(callback, time, repeating: false, realtime, undestroyable);

        NextFrameCall.Add(callback);
        return null;
    }

    public static Routine InvokeRepeating(
        this object? any,
        Action callback,
        float repeat_rate,
        bool realtime = false,
        bool undestroyable = false
    )
    {
        ArgumentNullException.ThrowIfNull(callback);
        return repeat_rate > 0
            ? Start(callback, repeat_rate, repeating: true, realtime, undestroyable)
            : throw new ArgumentException("cannot be zero", nameof(repeat_rate));
    }

    /// <summary>Calls back after some seconds of real time.</summary>
    public static Routine DelayedCall(Action? callback, float t, bool undestroyable = true) =>
        Start(callback, t, repeating: false, realtime: true, undestroyable);

    /// <summary>Calls back after some seconds of game time.</summary>
    public static Routine DelayedCallScaled(Action? callback, float t, bool undestroyable = true) =>
        Start(callback, t, repeating: false, realtime: false, undestroyable);

    public static void StopDelayedCall(Routine? handle) => CoroutineHandler.Stop(handle);

    static Routine Start(Action? callback, float delay, bool repeating, bool realtime, bool undestroyable) =>
        CoroutineHandler.Start(
            new CoroutineHandler.Wait(delay, callback, repeating, realtime),
            bindOnScene: !undestroyable
        );
}
