namespace Qel;

public static class CoroutineExtensions
{
    public static void Kill(this Routine? handle) => CoroutineHandler.Stop(handle);

    /// <summary>Calls back once the routine has ended.</summary>
    public static Routine OnComplete(this Routine target, Action? complete, bool bindOnScene = true) =>
        CoroutineHandler.Start(Wait.For(target), complete, bindOnScene);
}
