/*
 * Routes running behaviours to the hooks they override. Add puts a behaviour in the lists that
 * want it and, until it has started, in a queue as well. StartPending empties that queue and marks
 * each as started, which the lists require before they call it. Broadcast goes round the lists and
 * searches the scene objects instead.
 */
namespace Tobba.Engine;

/// <summary>Calls the behaviours' hooks, skipping those that a class does not override.</summary>
static class Hooks
{
    public static readonly HookList PhysicsStep = new(nameof(Behaviour.OnPhysicsStep), b => b.OnPhysicsStep());
    public static readonly HookList Frame = new(nameof(Behaviour.OnFrame), b => b.OnFrame());
    public static readonly HookList Animate = new(nameof(Behaviour.OnAnimate), b => b.OnAnimate());
    public static readonly HookList LateFrame = new(nameof(Behaviour.OnLateFrame), b => b.OnLateFrame());
    /// <summary>
    /// Members are chosen by their override of the hook, but the call goes to Renderers.Watch.
    /// </summary>
    public static readonly HookList Visibility = new(nameof(Behaviour.OnBecameInvisible), Renderers.Watch);

    static readonly HookList[] lists = [PhysicsStep, Frame, Animate, LateFrame, Visibility];
    static readonly PriorityQueue<Behaviour, (int Order, long Arrival)> unstarted = new();
    /// <summary>
    /// Breaks ties between equal orders, since a PriorityQueue does not keep them in arrival order.
    /// </summary>
    static long arrivals;

    public static void Add(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            unstarted.Enqueue(behaviour, (behaviour.Order, arrivals++));
        foreach (var list in lists)
            list.Add(behaviour);
    }

    public static void Remove(Behaviour behaviour)
    {
        foreach (var list in lists)
            list.Remove(behaviour);
    }

    public static void StartPending()
    {
        // Behaviours that an OnStart switches on are started in this same loop.
        while (unstarted.TryDequeue(out var behaviour, out _))
        {
            // One switched off before its start is dropped here and queued again by its next Add.
            // Switching off and on can queue it twice, hence the second test.
            if (!behaviour.IsRunning || behaviour.HasStarted)
                continue;
            behaviour.HasStarted = true;
            Log.Guard(behaviour, static b => b.OnStart());
        }
    }

    /// <summary>For the rare hooks, which need no list of their own.</summary>
    public static void Broadcast(Action<Behaviour> hook)
    {
        foreach (var behaviour in SceneObject.FindAll<Behaviour>().OrderBy(b => b.Order))
            if (behaviour.IsRunning)
                Log.Guard(behaviour, hook);
    }
}
