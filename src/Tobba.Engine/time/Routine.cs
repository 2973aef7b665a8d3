/*
 * Runs an iterator of waits step by step, with nested iterators on a stack whose top is the one in
 * progress. Begin takes the first steps at once; Resume goes on if the current wait is due in the
 * given phase. Steps then follow one another until a wait has to pause or the routine is done. An
 * exception from a step or a condition ends the routine and is logged.
 */
using static Tobba.Engine.Wait;

namespace Tobba.Engine;

/// <summary>A running sequence of steps and waits. It ends when its object is switched off or destroyed.</summary>
public sealed class Routine : IRunningWork
{
    readonly Stack<IEnumerator<Wait>> stack = [];
    readonly Type source;
    Wait wait;
    double due;
    int waitingSince;

    internal Routine(Behaviour host, IEnumerator<Wait> steps)
    {
        Host = host;
        source = steps.GetType();
        stack.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Behaviour Host { get; }

    public void Stop() => IsDone = true;

    /// <summary>The compiler names an iterator's class after its method.</summary>
    internal bool ComesFrom(string method) => source.Name.StartsWith($"<{method}>", StringComparison.Ordinal);

    internal void Begin() => Advance(null);

    internal void Resume(Phase phase) => Advance(phase);

    void Advance(Phase? phase)
    {
        try
        {
            if (phase is null || IsDue(phase.Value))
                while (!IsDone && TakeStep()) { }
        }
        catch (Exception failure)
        {
            IsDone = true;
            Log.Failure(failure, Host);
        }
    }

    /// <summary>Runs up to the next yield and returns whether to go straight on.</summary>
    bool TakeStep()
    {
        if (!stack.Peek().MoveNext())
        {
            // The outer iterator goes on in the same pass; with none left, the routine is done.
            stack.Pop();
            IsDone |= stack.Count == 0;
            return true;
        }

        wait = stack.Peek().Current;
        waitingSince = Clock.Frame;
        due = wait.Length + (wait.Kind == Kinds.RealSeconds ? Clock.RealNow : Clock.Now);
        if (wait.Kind != Kinds.Nested)
            return ConditionHolds();
        stack.Push((IEnumerator<Wait>)wait.Subject!);
        return true;
    }

    /// <summary>
    /// The order of cases matters: a wait for a routine comes before the frame test, so it can end
    /// in the frame it began, while timed waits and conditions are checked from a later frame on.
    /// </summary>
    bool IsDue(Phase phase) =>
        wait.Kind switch
        {
            Kinds.EndOfFrame => phase == Phase.EndOfFrame,
            Kinds.PhysicsStep => phase == Phase.PhysicsStep,
            _ when phase != Phase.Frame => false,
            Kinds.Routine => ConditionHolds(),
            _ when waitingSince == Clock.Frame => false,
            Kinds.NextFrame => true,
            Kinds.Seconds => Clock.Reached(due, Clock.Now),
            Kinds.RealSeconds => Clock.Reached(due, Clock.RealNow),
            _ => ConditionHolds(),
        };

    /// <summary>
    /// Until goes on when its condition gives true, While when it gives false. Timed waits have no
    /// subject, so they pause here.
    /// </summary>
    bool ConditionHolds() =>
        wait.Subject switch
        {
            Routine other => other.IsDone,
            Func<bool> condition => condition() == (wait.Kind == Kinds.Until),
            _ => false,
        };
}
