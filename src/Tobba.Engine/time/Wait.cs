namespace Tobba.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    internal enum Kinds
    {
        NextFrame,
        Seconds,
        RealSeconds,
        EndOfFrame,
        PhysicsStep,
        Until,
        While,
        Routine,
        Nested,
    }

    Wait(Kinds kind, float length = 0, object? subject = null) => (Kind, Length, Subject) = (kind, length, subject);

    internal Kinds Kind { get; }
    internal float Length { get; }
    internal object? Subject { get; }

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);
    public static Wait PhysicsStep => new(Kinds.PhysicsStep);

    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);

    /// <summary>Goes on at once when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(Kinds.While, subject: condition);

    /// <summary>Waits until a routine that runs on its own has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(Kinds.Routine, subject: routine);

    /// <summary>Runs the steps as part of this routine, the first of them at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => For(steps.GetEnumerator());

    public static Wait For(IEnumerator<Wait> steps) => new(Kinds.Nested, subject: steps);

    /// <summary>
    /// The same waits with nested routines and conditions unfolded, so that whatever they throw reaches the
    /// code that enumerates them.
    /// </summary>
    public static IEnumerable<Wait> Flatten(IEnumerable<Wait> steps) => Flatten(steps.GetEnumerator());

    static IEnumerable<Wait> Flatten(IEnumerator<Wait> steps)
    {
        while (steps.MoveNext())
        {
            var wait = steps.Current;
            if (wait.Subject is IEnumerator<Wait> nested)
                foreach (var inner in Flatten(nested))
                    yield return inner;
            else if (wait.Subject is Func<bool> condition)
                while (condition() != (wait.Kind == Kinds.Until))
                    yield return NextFrame;
            else
                yield return wait;
        }
    }
}
