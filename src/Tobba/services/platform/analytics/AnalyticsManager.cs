namespace Qel;

public enum AnalyticsEvents
{
    LogScreen,
}

/// <summary>The one way in which events are reported to the analytics sinks.</summary>
public static class AnalyticsManager
{
    /// <summary>When above 0, its number is appended to every screen's name.</summary>
    public static int game_mode;

    public delegate void EventHandler(string event_name, Dictionary<string, object?>? fields);

    public delegate void ScreenViewHandler(ref string message, Scene scene);

    public static event EventHandler? OnLogEvent;

    /// <summary>Lets the new scene rewrite the name under which it is reported.</summary>
    public static event ScreenViewHandler? OnScreenViewLog;

    internal static string DescribeScreen(Scene scene)
    {
        var message = scene.Name;
        OnScreenViewLog?.Invoke(ref message, scene);
        return message;
    }

    public static void Log(AnalyticsEvents event_name, string? value) =>
        OnLogEvent?.Invoke(event_name.ToString(), string.IsNullOrEmpty(value) ? null : new() { ["message"] = value });
}
