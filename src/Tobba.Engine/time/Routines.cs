/*
 * Keeps the running routines in one list and resumes them phase by phase. Start adds a routine and
 * runs its first steps at once. Stopping only marks it, and finished ones leave the list after the
 * end-of-frame pass, so indexes hold while steps start or stop others.
 */
namespace Tobba.Engine;

enum Phase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>Every running routine, in the order of their starts.</summary>
static class Routines
{
    static readonly List<Routine> running = [];

    public static Routine Start(Behaviour host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (!host.IsAlive || !host.Owner.IsActive)
        {
            Log.Warning($"{host} is switched off and cannot start a routine");
            routine.Stop();
            return routine;
        }
        running.Add(routine);
        routine.Begin();
        return routine;
    }

    public static void Stop(Behaviour host, string? method = null)
    {
        foreach (var routine in running)
            if (ReferenceEquals(routine.Host, host) && (method is null || routine.ComesFrom(method)))
                routine.Stop();
    }

    public static void Resume(Phase phase)
    {
        // The count is taken first, so a routine started during this pass is not resumed until the
        // next.
        for (int i = 0, count = running.Count; i < count; i++)
            if (!running[i].IsDone)
                running[i].Resume(phase);
        if (phase == Phase.EndOfFrame)
            running.RemoveAll(routine => routine.IsDone);
    }

    public static void Reset() => running.Clear();
}
