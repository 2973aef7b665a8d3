using System.Collections;

namespace Qel;

/// <summary>Lets a transition or a routine wait for one of the engine's operations.</summary>
public sealed class LoadableAsyncOperation(Operation? operation) : ILoadable
{
    readonly string hashCode = $"{operation?.GetHashCode()}";
    bool disposed = operation is null;

    public string identifier => hashCode;

    public bool isDone => disposed || operation is not { IsDone: false };

    public float progress => operation?.Progress ?? 1;

    public string? GetProgressBytesString() => null;

    /// <summary>Calls back when the operation ends, or now if there is nothing left to wait for.</summary>
    public LoadableAsyncOperation OnComplete(Action<Operation?> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        if (isDone)
            onComplete(operation);
        else
            operation!.Completed += onComplete;
        return this;
    }

    public LoadableAsyncOperation LoadForNextScene()
    {
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public void Reset() => disposed = false;

    public void Dispose() => disposed = true;

    public IEnumerator<Wait> GetEnumerator()
    {
        while (!isDone)
            yield return Wait.NextFrame;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
