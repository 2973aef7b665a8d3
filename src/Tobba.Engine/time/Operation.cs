namespace Tobba.Engine;

/// <summary>Work that takes several frames, such as a scene load or a web request. It ends on the main thread.</summary>
public abstract class Operation : IRunningWork
{
    /// <summary>Raised once, when the work has ended in whatever way.</summary>
    public event Action<Operation>? Completed;

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; protected internal set; }

    protected internal void Finish()
    {
        (IsDone, Progress) = (true, 1);
        foreach (var handler in Delegate.EnumerateInvocationList(Completed))
            Log.Guard(this, handler);
        Completed = null;
    }
}
