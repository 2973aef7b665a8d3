/*
 * Passes the events of AnalyticsManager on to the analytics service as typed parameters. Subscribe
 * hooks Log and draws whether this run reports its screens, and each update of the remote settings
 * draws again. Log shortens the name, then Send turns a LogScreen event into the service's own
 * screen view and sends other events under their names, with GetParameter converting the fields.
 */
using static Qel.AnalyticsManager;

namespace Qel.AnalyticsLog;

/// <summary>The sink that hands events to the analytics service. Only a sample of all runs reports its screens.</summary>
public static class AnalyticsServiceLog
{
    /// <summary>The server spells it with a Cyrillic first letter.</summary>
    public const string SamplingKey = "\u0421uttingScreenViewEvent";

    const string ScreenClass = "game.scene";
    const int TextLimit = 100;

    /// <summary>
    /// Used when the remote settings name no other number: at 10, about one run in ten reports its
    /// screens.
    /// </summary>
    public static int screenViewReduceFactor = 10;
    public static bool collectScreenView = true;

    /// <summary>Apart from the game's dice, so that sampling never changes how a level plays.</summary>
    static Random lottery = new();

    [StartUp]
    public static void Subscribe()
    {
        Tobba.Engine.Log.Info("The analytics services are starting.");
        OnLogEvent -= Log;
        OnLogEvent += Log;
        // Has to come before the draw below, so that the draw follows from the host's seed.
        lottery = new(Host.Current.Seed);
        RefreshCollectScreenViewEvent();
        PlatformServices.PlatformAnalytics?.RemoteSettingsUpdated -= RefreshCollectScreenViewEvent;
        PlatformServices.PlatformAnalytics?.RemoteSettingsUpdated += RefreshCollectScreenViewEvent;
    }

    public static void RefreshCollectScreenViewEvent()
    {
        var oneIn =
            PlatformServices.PlatformAnalytics?.GetRemoteInt(SamplingKey, screenViewReduceFactor)
            ?? screenViewReduceFactor;
        // With 10, Next gives 0 to 9 and only 0 wins. At 1 or less screens are reported without a
        // draw, which also keeps negative bounds from Next, as it throws on them.
        collectScreenView = oneIn <= 1 || lottery.Next(oneIn) == 0;
    }

    public static void Log(string _event, Dictionary<string, object?>? fields) =>
        Tobba.Engine.Log.Guard(() => Send(Cut(_event, event_name_limit), fields ?? []));

    /// <summary>
    /// Null is sent as the int 0 and a float is widened to a double. Other types, bool included, go
    /// as trimmed text of at most 100 characters.
    /// </summary>
    public static AnalyticsParameter GetParameter(KeyValuePair<string, object?> field) =>
        field.Value switch
        {
            null => new(field.Key, 0),
            int or long => new(field.Key, Convert.ToInt32(field.Value)),
            float or double => new(field.Key, Convert.ToDouble(field.Value)),
            var other => new(field.Key, Cut(TextOf(other).Trim(), TextLimit)),
        };

    /// <summary>
    /// A LogScreen event without fields goes out as a plain event, since the screen view needs the
    /// "message" field. In a run that lost the draw, screen events with fields are dropped here.
    /// </summary>
    static void Send(string name, Dictionary<string, object?> fields)
    {
        if (name != nameof(AnalyticsEvents.LogScreen) || fields.Count == 0)
            PlatformServices.AnalyticsService?.LogEvent(name, [.. fields.Select(GetParameter)]);
        else if (collectScreenView)
            PlatformServices.AnalyticsService?.LogEvent(
                IAnalyticsService.ScreenViewEvent,
                [
                    new(IAnalyticsService.ScreenClass, ScreenClass),
                    new(IAnalyticsService.ScreenName, TextOf(fields[default_field_name])),
                    .. fields.Where(field => field.Key != default_field_name).Select(GetParameter),
                ]
            );
    }

    static string Cut(string text, int limit) => text.Length > limit ? text[..limit] : text;
}
