namespace Qel;

/// <summary>For the platforms that have nothing to schedule a notification with.</summary>
public sealed class NotSupportedNotification : INativeNotification
{
    public void CancelById(int id) { }

    public void CancelAllNotifications() { }

    public void RestorePausedNotifications() { }

    public string? GetLaunchIntent() => null;

    public string? GetAllNotifications() => null;

    public void CancelObsoleteNotifications() { }

    public void InitNotification(NativeNotifications.Builder builder) { }
}
