/*
 * Holds delayed and repeated calls in one list until game time reaches their due moment. Advance
 * runs those that are due, then drops the ones that are over. Cancelling only marks an entry, so
 * indexes hold while Advance runs actions that add or cancel calls.
 */
namespace Tobba.Engine;

/// <summary>Delayed and repeated calls, in game time. They go on while their object is switched off.</summary>
static class Calls
{
    sealed class Call(Behaviour host, Action action, float period)
    {
        public Behaviour Host => host;
        public Action Action => action;
        public float Period => period;
        public double Due;
        public int NotInFrame;
        public bool Cancelled;

        public bool IsOver => Cancelled || !host.IsAlive;

        public bool Matches(Behaviour other, Action? wanted) =>
            !IsOver && ReferenceEquals(host, other) && (wanted is null || wanted == action);
    }

    static readonly List<Call> pending = [];

    /// <summary>Even without a delay, the call comes in a later frame, so a call may schedule itself.</summary>
    public static void Add(Behaviour host, Action action, float delay, float period) =>
        pending.Add(new(host, action, period) { Due = Clock.Now + delay, NotInFrame = Clock.Frame });

    public static void Cancel(Behaviour host, Action? action)
    {
        foreach (var call in pending)
            call.Cancelled |= call.Matches(host, action);
    }

    public static bool Has(Behaviour host, Action? action)
    {
        foreach (var call in pending)
            if (call.Matches(host, action))
                return true;
        return false;
    }

    public static void Advance()
    {
        for (int i = 0, count = pending.Count; i < count; i++)
        {
            var call = pending[i];
            if (call.IsOver || call.NotInFrame == Clock.Frame || !Clock.Reached(call.Due, Clock.Now))
                continue;
            // A period of zero or less means a single call, marked over before its action runs, so
            // Has no longer finds it from inside.
            call.Cancelled = call.Period <= 0;
            // Counts on from the due moment, so lateness does not add up: due at 1.0 with period
            // 0.5 gives 1.5, even when run at 1.01.
            call.Due += call.Period;
            Log.Guard(call.Action, call.Host);
        }
        pending.RemoveAll(call => call.IsOver);
    }

    public static void Reset() => pending.Clear();
}
