/*
 * Passes the events of AnalyticsManager on to the platform's analytics once Subscrbe has hooked
 * Log to OnLogEvent. Values are reduced to float, int or text on the way, and a screen event is
 * reshaped to a single "screen" field.
 */
using static Qel.AnalyticsManager;

namespace Qel.AnalyticsLog;

/// <summary>The sink that hands events to the platform's own analytics.</summary>
public static class AnalyticsCustomEventLog
{
    const string ScreenField = "screen";

    [StartUp(StartUpMoment.BeforeFirstScene)]
    public static void Subscrbe()
    {
        AwakeStatic.Done(typeof(AnalyticsCustomEventLog));
        if (Host.Current.Platform == Platform.Ios && PlatformServices.PlatformAnalytics is { } analytics)
            (analytics.LimitsUserTracking, analytics.SendsDeviceStatistics) = (true, false);
        // Removing first keeps a repeated call from hooking Log twice.
        OnLogEvent -= Log;
        OnLogEvent += Log;
    }

    /// <summary>
    /// Missing or empty fields are sent as null. A LogScreen event that has fields must have
    /// "message" among them, since the indexer throws without it; its other fields are left out.
    /// </summary>
    public static void Log(string _event, Dictionary<string, object?>? fields) =>
        PlatformServices.PlatformAnalytics?.CustomEvent(
            _event,
            fields is not { Count: > 0 } ? null
                : _event == nameof(AnalyticsEvents.LogScreen)
                    ? new() { [ScreenField] = TextOf(fields[default_field_name]) }
                : fields.ToDictionary(field => field.Key, field => Plain(field.Value))
        );

    /// <summary>
    /// Other types go as text: a double 2.5 becomes "2.5".
    /// </summary>
    static object Plain(object? value) => value is float or int ? value : TextOf(value);
}
