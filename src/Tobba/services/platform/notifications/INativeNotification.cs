/*
 * Separates the builder, which describes a notification, from the platform code that schedules,
 * cancels, restores and lists them.
 */
namespace Qel;

/// <summary>One platform's way of scheduling local notifications.</summary>
public interface INativeNotification
{
    void CancelById(int id);

    void CancelAllNotifications();

    void RestorePausedNotifications();

    /// <summary>
    /// AndroidNotification also returns null when the call failed.
    /// </summary>
    string? GetLaunchIntent();

    string? GetAllNotifications();

    void CancelObsoleteNotifications();

    void InitNotification(NativeNotifications.Builder builder);
}
