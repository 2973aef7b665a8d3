namespace Tobba.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's log. Any error fails a playtest.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Failure(Exception failure, object? where = null) =>
        Error(where is null ? failure.ToString() : $"{where}: {failure}");

    public static void Missing(string kind, string name) => Error($"Missing {kind} \"{name}\"");

    /// <summary>Runs a callback; if it throws, that is logged and the frame goes on.</summary>
    public static void Guard(Action? action, object? where = null)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            Failure(failure, where);
        }
    }

    /// <summary>Like the plain guard, for a static lambda, which allocates nothing.</summary>
    public static void Guard<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception failure)
        {
            Failure(failure, target);
        }
    }
}
