namespace Qel;

public static class LoadableExtensions
{
    /// <summary>Calls back when the operation ends; before returning, if it has ended already.</summary>
    public static LoadableAsyncOperation OnComplete<T>(this T operation, Action<T> callback)
        where T : Operation
    {
        ArgumentNullException.ThrowIfNull(callback);
        return new LoadableAsyncOperation(operation.IsDone ? null : operation).OnComplete(_ => callback(operation));
    }
}
