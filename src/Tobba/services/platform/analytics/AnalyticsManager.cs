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

    public static event EventHandler? OnLogEvent;

    public static void Log(AnalyticsEvents event_name, string? value) =>
        OnLogEvent?.Invoke(event_name.ToString(), string.IsNullOrEmpty(value) ? null : new() { ["message"] = value });
}
