/*
 * Decides per channel whether plain lines reach the engine's log, and puts the channel's tag
 * before each message. A switch set by SetEnabled or the hidden menu wins; without one, the
 * settings or the host decide at each call. The switches are static and shared by all callers.
 */
namespace Qel.Utility;

/// <summary>Plain lines are written only on channels that are on; warnings and errors always are.</summary>
public static class QelDebugExtensions
{
    /// <summary>
    /// Must stay zero: a new array is filled with it, so each channel starts on its default.
    /// </summary>
    const byte NotSwitched = 0;
    const byte SwitchedOn = 1;
    const byte SwitchedOff = 2;

    /// <summary>
    /// Indexed by the enum's value, so the channels must keep running from 0 without gaps.
    /// </summary>
    static readonly byte[] debugMode = new byte[Enum.GetValues<QelDebug>().Length];

    public static bool IsEnabled(this QelDebug channel) =>
        debugMode[(int)channel] == NotSwitched ? IsOnByDefault(channel) : debugMode[(int)channel] == SwitchedOn;

    public static void SetEnabled(this QelDebug channel, bool on) =>
        debugMode[(int)channel] = on ? SwitchedOn : SwitchedOff;

    public static string GetTag(this QelDebug channel) => $"Qel {channel} ► ";

    public static void Log(this QelDebug channel, string message)
    {
        if (channel.IsEnabled())
            Tobba.Engine.Log.Info(channel.GetTag() + message);
    }

    /// <summary>
    /// The type name and the message are joined without a space, so the message has to bring its
    /// own separator.
    /// </summary>
    public static void Log(this QelDebug channel, object target, string message) =>
        channel.Log(target.GetType().Name + message);

    public static void Warning(this QelDebug channel, string message) =>
        Tobba.Engine.Log.Warning(channel.GetTag() + message);

    public static void Error(this QelDebug channel, string message) =>
        Tobba.Engine.Log.Error(channel.GetTag() + message);

    public static void Exception(this QelDebug channel, string message, Exception e) =>
        CatchedException.Log(channel.GetTag() + message, e);

    /// <summary>
    /// Turning the toggle off stores NotSwitched, which returns all channels to their defaults and
    /// also forgets what SetEnabled stored.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.Utility, priority = 100)]
    public static void AddDebugToggleToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddToggle(
            parent,
            "Debug Qel",
            debugMode[(int)QelDebug.Game] == SwitchedOn,
            (_, on) => Array.Fill(debugMode, on ? SwitchedOn : NotSwitched)
        );

    static bool IsOnByDefault(QelDebug channel) =>
        channel switch
        {
            QelDebug.Audio => QelSettings.settings.audio_controller_debug,
            QelDebug.SceneLoader => QelSettings.settings.scene_loader_debug,
            QelDebug.Analytics => false,
            _ => Host.Current.IsDev,
        };
}
