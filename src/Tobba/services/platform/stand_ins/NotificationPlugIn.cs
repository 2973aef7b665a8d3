using System.Text.Json;

namespace Qel.Simulation;

/// <summary>Keeps the scheduled notifications in a file, one record a line. None is ever shown.</summary>
sealed class NotificationPlugIn : JavaObject
{
    const int MostKept = 50;

    readonly StandInFile schedule = new("notifications.txt");

    public void initNotification(object activity, string record)
    {
        var id = Parse(record)?.id ?? throw new ArgumentException("This is not a notification", nameof(record));
        schedule.WriteLines(Scheduled(other => other.id != id).Append(record).TakeLast(MostKept));
    }

    public void cancelAllNotification(object activity) => schedule.WriteLines([]);

    public void cancelNotificationById(object activity, int id) =>
        schedule.WriteLines(Scheduled(other => other.id != id));

    /// <summary>Obsolete are those whose only time is over.</summary>
    public void cancelObsoleteNotifications(object activity)
    {
        var now = NativeNotifications.Builder.MillisecondsAt(Host.Current.Now());
        schedule.WriteLines(Scheduled(other => other.repeatRate != 0 || other.targetTime > now));
    }

    public string getAllSavedNotificationsString(object activity) =>
        string.Join('\n', schedule.ReadLines().Select(Parse).OfType<Entry>().Prepend<object>("Notifications:"));

    /// <summary>The game is never opened from a notification here.</summary>
    public string getLastIntentContent(object activity) => "";

    /// <summary>A file outlasts a restart, so there is nothing to bring back.</summary>
    public void restoreNotifications(object activity) { }

    static Entry? Parse(string record)
    {
        try
        {
            return PlainJson.Read<Entry>(record);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    IEnumerable<string> Scheduled(Func<Entry, bool> keep) =>
        schedule.ReadLines().Where(line => Parse(line) is { } entry && keep(entry));

    internal sealed record Entry(int id, string? title, long targetTime, long repeatRate)
    {
        public override string ToString() =>
            $"{id} \"{title}\" at {DateTimeOffset.FromUnixTimeMilliseconds(targetTime).LocalDateTime:s}"
            + (repeatRate == 0 ? "" : $", then every {TimeSpan.FromMilliseconds(repeatRate)}");
    }
}
