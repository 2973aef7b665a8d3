using Qel.Localization;
using static Languages;

namespace Qel;

/// <summary>Schedules a notification for tomorrow, in the device's language. A repeating one is built only once.</summary>
public sealed class NotificationBuilder : Component
{
    const string BuiltKeyPrefix = "BuildNotify_";
    const float BuildDelay = 3;

    public bool awakeBuild = true;

    /// <summary>Here its target time counts minutes after midnight.</summary>
    public NativeNotifications.Builder info = new(NativeNotifications.Builder.NoId, null, null);
    public LocalizedNotify[] localizedText = [];

    public sealed record LocalizedNotify(Language lang, string title, string message);

    public void Build()
    {
        var builtKey = BuiltKeyPrefix + info.id;
        var repeats = info.repeatRate != 0;
        if (repeats && StoredSettings.Has(builtKey))
            return;
        if (SelectText(DeviceLanguage.GetOSLanguage()) is not { } text)
        {
            Log.Error("NotificationBuilder: localized text for not found.");
            return;
        }

        // A copy, so that the id and the minutes stay as they were authored.
        var notification = info.Copy();
        (notification.title, notification.message) = (text.title, text.message);
        notification.TargetTime(Host.Current.Now().Date.AddDays(1).AddMinutes(info.targetTime)).Build();
        if (repeats)
            StoredSettings.SetString(builtKey, "1");
    }

    public LocalizedNotify? SelectText(Language lang) =>
        Array.Find(localizedText, text => text.lang == lang)
        ?? Array.Find(localizedText, text => text.lang == Language.English)
        ?? localizedText.FirstOrDefault();

    protected override void OnCreate()
    {
        if (awakeBuild && Host.Current.Platform == Platform.Android)
            DelayedCallHandler.DelayedCallScaled(Build, BuildDelay, undestroyable: true);
    }
}
