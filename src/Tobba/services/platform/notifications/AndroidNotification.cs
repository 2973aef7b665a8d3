/*
 * Turns each notification request into a call on the plug-in's Java class, with the app's activity
 * as the first argument. The public methods go through CallNative, which returns the answer if it
 * is a string and null otherwise. Its first failure clears valid_class, after which calls return
 * null without reaching Java.
 */
namespace Qel;

/// <summary>Talks to the notification plug-in. One that has failed once is not asked again in this run.</summary>
public sealed class AndroidNotification : INativeNotification
{
    public const string native_android_class_name = "com.qelplugins.notification.Notification";

    const string ObsoleteCancelledKey = "ObsoleteNotifications";

    bool valid_class = true;

    public void CancelById(int id) => CallNative("cancelNotificationById", id);

    public void CancelAllNotifications() => CallNative("cancelAllNotification");

    public void RestorePausedNotifications() => CallNative("restoreNotifications");

    public string? GetLaunchIntent() => CallNative("getLastIntentContent");

    public string? GetAllNotifications() => CallNative("getAllSavedNotificationsString");

    public void CancelObsoleteNotifications() => CallNative("cancelObsoleteNotifications");

    public void InitNotification(NativeNotifications.Builder builder)
    {
        // The stored flag limits this clean-up to the first notification. It is set before the
        // call, so a clean-up that fails is not tried again in a later run.
        if (StoredSettings.GetInt(ObsoleteCancelledKey) != 1)
        {
            StoredSettings.SetInt(ObsoleteCancelledKey, 1);
            CancelObsoleteNotifications();
        }
        CallNative("initNotification", builder.ToJson());
    }

    string? CallNative(string method, params ReadOnlySpan<object?> further)
    {
        if (!valid_class)
            return null;
        object?[] arguments = [JavaBridge.CurrentActivity, .. further];
        try
        {
            // An answer that is not a string becomes null, so callers cannot tell it from a
            // failure.
            return JavaBridge.GetClass(native_android_class_name).Call(method, arguments) as string;
        }
        catch (Exception failure)
        {
            Log.Error($"NativeNotifications: Exeption in method {method} with {arguments.Length} args\n");
            Log.Failure(failure);
            // A class that is not connected ends here too, because GetClass throws.
            valid_class = false;
            return null;
        }
    }
}
