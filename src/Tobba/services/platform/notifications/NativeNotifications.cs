/*
 * Forwards the cancel, restore and query calls to one INativeNotification, picked by platform on
 * first use and then kept in chosen. Off Android that object does nothing and returns null, so
 * callers need no platform check of their own. New notifications are described through a Builder,
 * whose Build ends the chain; Notify wraps the same chain in a single call. Two hidden-menu
 * entries print the current notifications and send a test one.
 */
using System.Text;

namespace Qel;

/// <summary>Local notifications. Only Android has a service to schedule them with.</summary>
public static partial class NativeNotifications
{
    public const string defaultBackgroundName = "qel_style_1";
    public const string defaultSmallIconName = "ic_notify_small_gamepad";
    public const string defaultStyleName = "qel_notification_default";

    const int TestId = 10020;
    /// <summary>
    /// Ten seconds leave time for the game to quit, since the notification shows only while it is
    /// closed.
    /// </summary>
    const int TestDelayMillis = 10_000;

    static INativeNotification? chosen;

    public static INativeNotification instance =>
        chosen ??=
            Host.Current.Platform == Platform.Android ? new AndroidNotification() : new NotSupportedNotification();

    public static void CancelById(int id) => instance.CancelById(id);

    public static void CancelAllNotifications() => instance.CancelAllNotifications();

    public static void CancelObsoleteNotifications() => instance.CancelObsoleteNotifications();

    /// <summary>What the notification that opened the game carried.</summary>
    public static string? GetLaunchIntent() => instance.GetLaunchIntent();

    public static string? GetAllNotifications() => instance.GetAllNotifications();

    [Obsolete("Use Builder.")]
    public static void Notify(
        string title,
        string message,
        long delay,
        long repeatRate = 0,
        string intentInfo = "",
        bool sound = true,
        bool vibrate = true,
        string url = "",
        string backgroundName = ""
    ) =>
        new Builder(title, message)
            .DelayMillis(delay)
            .RepeatMillis(repeatRate)
            .OpenIntent(intentInfo)
            .Sound(sound)
            .OpenUrl(url)
            .Background(backgroundName)
            .Build();

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddTestButtonToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddButton(parent, "Test Push", CreateTestNotificationAndQuit);

    /// <summary>
    /// Where GetAllNotifications returns null, Append adds nothing and only the line break is left.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo)]
    public static void AddActiveNotificationInfoToHiddenMenu(StringBuilder info) =>
        info.Append(GetAllNotifications()).Append('\n');

    /// <summary>A notification shows only while the game is closed.</summary>
    public static void CreateTestNotificationAndQuit()
    {
        // Built before the quit is requested, so the notification is handed over while the game
        // still runs.
        new Builder(TestId, "Test Title", "Test message").DelayMillis(TestDelayMillis).Build();
        Loop.RequestQuit();
    }

    static void RestorePausedNotifications() => instance.RestorePausedNotifications();

    /// <summary>
    /// Dropping the object makes the next use of instance check the platform again.
    /// </summary>
    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void Reset() => chosen = null;
}
