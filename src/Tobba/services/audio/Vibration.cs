/*
 * Sends vibration calls to an Android plug-in when the platform and the player's switch allow it.
 * The switch is read from the stored settings on first need and cached in valid_state, which also
 * records a failed plug-in. CallNative checks that state before each call and finds the Java class
 * once.
 */
namespace Qel;

/// <summary>The phone's vibration, and the player's switch for it. Only Android vibrates.</summary>
public static class Vibration
{
    public const string native_android_class_name = "com.qelplugins.nativevibration.Vibration";
    public const string settings_enabled = "vibroEnabled";

    const int code_invalid = -5;
    const int code_unknown = -1;
    const int code_disabled = 0;
    const int code_enabled = 1;

    static IJavaObject? native_android_class;
    static int valid_state = code_unknown;

    /// <summary>
    /// The end of the loop clears the cache, so the next run reads the setting again and gives a
    /// failed plug-in another try.
    /// </summary>
    static Vibration() => Loop.Ended += () => (native_android_class, valid_state) = (null, code_unknown);

    public static event Action<bool>? OnVibroEnabled;

    public static bool IsEnabled()
    {
        // With nothing stored, vibration is on; a stored number other than 1 counts as off.
        if (valid_state == code_unknown)
            valid_state =
                StoredSettings.GetInt(settings_enabled, code_enabled) == code_enabled ? code_enabled : code_disabled;
        return valid_state == code_enabled;
    }

    public static void SetEnabled(bool enabled, bool save_settings)
    {
        var code = enabled ? code_enabled : code_disabled;
        if (save_settings)
        {
            StoredSettings.SetInt(settings_enabled, code);
            NextFrameCall.SavePrefs();
        }
        // A failed plug-in stays marked, so switching vibration on does not call it again. The
        // choice is still saved if asked, and listeners are still told.
        if (valid_state != code_invalid)
            valid_state = code;
        CatchedException.Guard("Vibration", () => OnVibroEnabled?.Invoke(enabled));
    }

    public static void Vibrate(long milliseconds) => CallNative("Vibrate", milliseconds);

    /// <summary>
    /// The array travels as one argument, because a long[] is not an array of objects and is not
    /// spread out.
    /// </summary>
    public static void VibratePattern(long[] pattern) => CallNative("VibratePattern", pattern);

    /// <summary>
    /// Passes the same checks as Vibrate, so to end a running vibration call it before
    /// SetEnabled(false).
    /// </summary>
    public static void Cancel() => CallNative("Stop");

    public static bool IsAllowPlatform(Platform platform) => platform == Platform.Android;

    /// <summary>A plug-in that is missing or fails once is not asked again.</summary>
    static void CallNative(string nameMethod, params ReadOnlySpan<object?> arguments)
    {
        if (!IsAllowPlatform(Host.Current.Platform) || !IsEnabled())
            return;
        try
        {
            native_android_class ??= JavaBridge.FindClass(native_android_class_name);
            if (native_android_class is null)
                valid_state = code_invalid;
            native_android_class?.Call(nameMethod, arguments);
        }
        catch (Exception failure)
        {
            Utils.LogException(failure, $"Vibration: {native_android_class_name} class not found!\n");
            valid_state = code_invalid;
        }
    }
}
