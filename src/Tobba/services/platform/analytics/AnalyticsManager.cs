/*
 * Checks each event's name and raises OnLogEvent for the sinks that have subscribed. The other Log
 * and LogEvent overloads only build the field dictionary in different ways and end in the first
 * Log. Scene changes arrive through SceneDirector.ActiveChanged at ReportScreen, which composes a
 * name, lets OnScreenViewLog rewrite it and logs it as LogScreen. Reset empties both events and
 * game_mode at start-up, so a handler added before it runs is lost.
 */
using System.Globalization;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace Qel;

/// <summary>The one way in which events are reported to the analytics sinks.</summary>
public static class AnalyticsManager
{
    public const char field_separator = ';';
    public const char value_separator = ':';
    /// <summary>
    /// A name of 40 characters passes; one of 41 is refused with an error.
    /// </summary>
    public const int event_name_limit = 40;
    public const string default_field_name = "message";
    public const string debug_mode_editor_prefs = "analyticsdebugmodeeditro";

    const QelDebug Channel = QelDebug.Analytics;

    /// <summary>When above 0, its number is appended to every screen's name.</summary>
    public static int game_mode;

    public delegate void EventHandler(string event_name, Fields? fields);

    /// <summary>
    /// The name goes by reference, so several handlers run in turn on the same text and each sees
    /// what the one before made of it.
    /// </summary>
    public delegate void ScreenViewHandler(ref string message, Scene scene);

    /// <summary>The sinks. They hear events on a phone only.</summary>
    public static event EventHandler? OnLogEvent;

    /// <summary>Lets the new scene rewrite the name under which it is reported, or empty it to report nothing.</summary>
    public static event ScreenViewHandler? OnScreenViewLog;

    public static void Log(string? event_name, Fields? fields = null)
    {
        if (event_name is not { Length: > 0 and <= event_name_limit })
        {
            Channel.Error($"Invalid parameter name: Param names can be 1..{event_name_limit} characters long!");
            return;
        }
        // The characters of names are checked in a dev run only, where one bad event or field name
        // drops the whole event after it has been written to the log.
        if (Host.Current.IsDev)
        {
            Channel.Log($"{event_name} {ConvertFieldsToString(fields)}");
            if (!IsValidName(event_name) || fields?.Keys.All(IsValidName) == false)
                return;
        }
        if (PlatformServices.IsMobile)
            CatchedException.Guard(Channel.GetTag() + "Log Event", () => OnLogEvent?.Invoke(event_name, fields));
    }

    public static void Log(AnalyticsEvents event_name, string? value) => Log(event_name.ToString(), value);

    /// <summary>
    /// An empty value gives an event without fields, not one with an empty "message".
    /// </summary>
    public static void Log(string event_name, string? value) =>
        Log(event_name, string.IsNullOrEmpty(value) ? null : new Fields { [default_field_name] = value });

    public static void Log(AnalyticsEvents event_name, string field_name, object? value) =>
        Log(event_name.ToString(), field_name, value);

    public static void Log(string event_name, string field_name, object? value) =>
        Log(event_name, new Fields { [field_name] = value });

    [Obsolete("Use Log with fields.")]
    public static void LogEvent(AnalyticsEvents _event, string? _message) => LogEvent(_event.ToString(), _message);

    /// <summary>
    /// Goes through the text form, so a message such as "level:3" becomes a field "level" holding
    /// the number 3, while plain "hello" becomes the field "message".
    /// </summary>
    [Obsolete("Use Log with fields.")]
    public static void LogEvent(string _event, string? _message) =>
        Log(_event, string.IsNullOrEmpty(_message) ? null : ConvertStringToFieldss(_message));

    public static void LogStartApplication() => Log(nameof(AnalyticsEvents.StartApplication));

    /// <summary>Reads "level:3;time:2.5;hello". Of two fields with one name, the later counts.</summary>
    public static Fields ConvertStringToFieldss(string message)
    {
        // The example gives level = 3 as an int, time = 2.5 as a float and message = "hello".
        // Empty pieces are skipped, "a:b:c" keeps only b as the value of a, and "score:" has a
        // single part left and so counts as a message.
        Fields fields = [];
        foreach (var piece in message.Split(field_separator))
        {
            var parts = piece.Split(value_separator, StringSplitOptions.RemoveEmptyEntries);
            if (parts is [var text])
                fields[default_field_name] = text;
            else if (parts is [var name, var value, ..])
                fields[name] = ParseValue(value.Trim());
        }
        return fields;
    }

    /// <summary>
    /// The counterpart of ConvertStringToFieldss, used for the dev log: level 3 and time 2.5 give
    /// "level:3;time:2.5", and null gives an empty text.
    /// </summary>
    public static string ConvertFieldsToString(Fields? fields) =>
        string.Join(field_separator, (fields ?? []).Select(field => field.Key + value_separator + TextOf(field.Value)));

    /// <summary>
    /// The invariant culture keeps the decimal point a point whatever the phone's language.
    /// </summary>
    internal static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    static object ParseValue(string text)
    {
        // Only digits and points make a number, so "-5" stays text. So do "1.2.3", which does not
        // parse, and "3000000000", which is too large for an int.
        if (!text.All(letter => letter == '.' || char.IsAsciiDigit(letter)))
            return text;
        if (text.Contains('.'))
            return float.TryParse(text, CultureInfo.InvariantCulture, out var fraction) ? fraction : text;
        return int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : text;
    }

    /// <summary>
    /// Refuses a space, a colon or a point and logs the refused name.
    /// </summary>
    static bool IsValidName(string name)
    {
        if (!name.AsSpan().ContainsAny(" :."))
            return true;
        Channel.Error(
            "Invalid parameter name: Param names may only contain alphanumeric characters and underscores '_', "
                + $"and must start with an alphabetic character.\nName: {name}"
        );
        return false;
    }

    /// <summary>
    /// With game_mode 2, a scene named "Shop" is reported as "Shop_2"; with 0 it stays "Shop". The
    /// placeholder scene none_scene is not reported.
    /// </summary>
    static void ReportScreen(Scene previous, Scene scene)
    {
        if (scene.Name == SceneLoaderBase.none_scene)
            return;
        var message = game_mode > 0 ? $"{scene.Name}_{game_mode}" : scene.Name;
        // The lambda captures the local variable itself, so what the handlers write into it is
        // seen by the check below.
        CatchedException.Guard(
            Channel.GetTag() + nameof(OnScreenViewLog),
            () => OnScreenViewLog?.Invoke(ref message, scene)
        );
        if (!string.IsNullOrEmpty(message))
            Log(AnalyticsEvents.LogScreen, message);
    }

    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void Reset()
    {
        (OnLogEvent, OnScreenViewLog, game_mode) = (null, null, 0);
        // Removing first keeps a single hook however often Reset runs.
        SceneDirector.ActiveChanged -= ReportScreen;
        SceneDirector.ActiveChanged += ReportScreen;
    }
}
