using System.Diagnostics.CodeAnalysis;

namespace Qel;

/// <summary>
/// An event that lists each handler once and survives them: one that throws is logged and dropped, and the rest
/// still run. Keep it in a nullable field and use <c>+=</c>, <c>-=</c> and <c>?.Invoke</c> as with a delegate.
/// </summary>
public sealed class SafeEvent<T>()
    where T : Delegate
{
    const string LogPrefix = "SafeEvent";

    /// <summary>A removed handler leaves a gap until no walk is running, so that no walk loses its place.</summary>
    List<T?> invocationList = [];
    int walks;

    public SafeEvent(T handler)
        : this() => invocationList.Add(handler);

    public int Count => invocationList.Count(handler => handler is not null);

    public static implicit operator SafeEvent<T>(T handler) => new(handler);

    public static implicit operator bool([NotNullWhen(true)] SafeEvent<T>? safeEvent) => safeEvent?.Count > 0;

    [return: NotNullIfNotNull(nameof(safeEvent)), NotNullIfNotNull(nameof(handler))]
    public static SafeEvent<T>? operator +(SafeEvent<T>? safeEvent, T? handler)
    {
        if (handler is null)
            return safeEvent;

        safeEvent ??= new();
        if (!safeEvent.invocationList.Contains(handler))
            safeEvent.invocationList.Add(handler);
        return safeEvent;
    }

    [return: NotNullIfNotNull(nameof(safeEvent))]
    public static SafeEvent<T>? operator -(SafeEvent<T>? safeEvent, T? handler)
    {
        if (safeEvent?.invocationList.IndexOf(handler) is >= 0 and var index)
        {
            safeEvent.invocationList[index] = null;
            safeEvent.CloseGaps();
        }
        return safeEvent;
    }

    public void Clear()
    {
        for (var i = 0; i < invocationList.Count; i++)
            invocationList[i] = null;
        CloseGaps();
    }

    public List<T> CopyToList() => [.. invocationList.OfType<T>()];

    public T[] GetInvocationList() => [.. invocationList.OfType<T>()];

    /// <summary>Raises an event of any signature: <paramref name="call"/> passes the arguments to one handler.</summary>
    public void InvokeEach(Action<T> call)
    {
        var handlers = invocationList;
        walks++;
        for (var (i, reachedLast) = (0, false); !reachedLast && i < handlers.Count; i++)
        {
            reachedLast = i == handlers.Count - 1;
            if (handlers[i] is { } handler && !TryCall(call, handler))
                handlers[i] = null;
        }
        walks--;
        CloseGaps();
    }

    /// <summary>Calls every handler once and forgets it. Handlers added meanwhile wait for the next time.</summary>
    public void InvokeEachAndClear(Action<T> call)
    {
        var handlers = invocationList;
        invocationList = [];
        foreach (var handler in handlers.OfType<T>())
            TryCall(call, handler);
    }

    static bool TryCall(Action<T> call, T handler) => CatchedException.Guard(LogPrefix, () => call(handler));

    void CloseGaps()
    {
        if (walks == 0)
            invocationList.RemoveAll(handler => handler is null);
    }
}

/// <summary>Raises the usual kinds of <see cref="SafeEvent{T}"/> with arguments that the compiler checks.</summary>
public static class SafeEventExtensions
{
    public static void Invoke(this SafeEvent<Action> safeEvent) => safeEvent.InvokeEach(handler => handler());

    public static void Invoke<T>(this SafeEvent<Action<T>> safeEvent, T value) =>
        safeEvent.InvokeEach(handler => handler(value));

    public static void InvokeAndClear(this SafeEvent<Action> safeEvent) =>
        safeEvent.InvokeEachAndClear(handler => handler());

    public static void InvokeAndClear<T>(this SafeEvent<Action<T>> safeEvent, T value) =>
        safeEvent.InvokeEachAndClear(handler => handler(value));
}
