/*
 * Collects the settings of one local notification and hands them to the platform's implementation
 * in Build. Each option writes its field through Set and returns the same builder, so calls change
 * it in place and the last one for a field wins. Delays and dates both end up in targetTime as UTC
 * milliseconds, without which Build refuses. ToJson copies the fields into a Record, whose member
 * names are the ones that the plug-in reads.
 */
namespace Qel;

public static partial class NativeNotifications
{
    /// <summary>One notification, with options that chain.</summary>
    public sealed class Builder(int id, string? title, string? message)
    {
        /// <summary>
        /// Lies below LowestId, so a drawn id cannot be mistaken for it.
        /// </summary>
        internal const int NoId = -1;

        const int LowestId = 50;
        const int HighestId = 1499;

        internal int id = id;
        internal string? title = title;
        internal string? message = message;

        /// <summary>Milliseconds since the start of 1970 in UTC; 0 while unset.</summary>
        internal long targetTime;

        /// <summary>Milliseconds between repeats; 0 for none.</summary>
        internal long repeatRate;
        internal string? intentInfo = "";
        internal int sound = 1;
        internal int visibleIcon = 1;
        internal string? url = "";
        internal string? backgroundName = defaultBackgroundName;
        internal string? smallIconName = defaultSmallIconName;
        internal string? styleName = defaultStyleName;

        /// <summary>
        /// Starts with NoId; if no stored id replaces it, Build draws one.
        /// </summary>
        [Obsolete("Only for reading a stored record.")]
        public Builder()
            : this(NoId, null, null) { }

        public Builder(string title, string message)
            : this(DrawId(), title, message) { }

        /// <summary>
        /// Counts from the moment of this call, not from Build. It writes the same field as
        /// TargetTime, so the later of the two calls holds.
        /// </summary>
        public Builder DelayMillis(long delay) => Set(out targetTime, MillisecondsAt(Host.Current.Now()) + delay);

        public Builder DelaySeconds(long delay) => DelayMillis(delay * TimeSpan.MillisecondsPerSecond);

        public Builder TargetTime(DateTime time) => Set(out targetTime, MillisecondsAt(time));

        /// <summary>A minute after that time on the next such weekday. Today counts, even if the time is over.</summary>
        public Builder TargetTime(DayOfWeek day, int hours, int minutes)
        {
            // Adding 7 before the remainder keeps the difference from being negative: from a
            // Wednesday (3) to Monday (1) it is (1 - 3 + 7) % 7 = 5 days, and for the same weekday
            // 0. With 18 and 30 the time is 18:31; with 59 minutes it rolls over into the next
            // hour.
            var today = Host.Current.Now().Date;
            return TargetTime(today.AddDays((day - today.DayOfWeek + 7) % 7).AddHours(hours).AddMinutes(minutes + 1));
        }

        public Builder RepeatMillis(long rate) => Set(out repeatRate, rate);

        public Builder RepeatSeconds(long rate) => RepeatMillis(rate * TimeSpan.MillisecondsPerSecond);

        /// <summary>
        /// One day gives 86,400,000. The constant is a long, so the product is computed as a long
        /// and many days do not overflow an int.
        /// </summary>
        public Builder RepeatDays(int days) => RepeatMillis(days * TimeSpan.MillisecondsPerDay);

        /// <summary>What the game is handed when it is opened from the notification.</summary>
        public Builder OpenIntent(string? content) => Set(out intentInfo, content);

        /// <summary>
        /// Kept as 1 or 0 because the record carries an int here, as it does for visibleIcon.
        /// </summary>
        public Builder Sound(bool plays) => Set(out sound, plays ? 1 : 0);

        public Builder VisibleIcon(bool visible) => Set(out visibleIcon, visible ? 1 : 0);

        public Builder OpenUrl(string? address) => Set(out url, address);

        public Builder Background(string? resource) => Set(out backgroundName, resource);

        public Builder SmallIcon(string? resource) => Set(out smallIconName, resource);

        public Builder StyleType(string? style) => Set(out styleName, style);

        /// <summary>Styles go by name now; a number changes nothing.</summary>
        public Builder StyleType(int style) => this;

        public void Build()
        {
            // A missing time is logged, not thrown, and nothing is scheduled.
            if (targetTime == 0)
            {
                Log.Error("NativeNotifications: Unable to build a notification without target time.");
                return;
            }
            // The drawn id stays in the builder, so building it again uses the same id. An id that
            // was given or read from a record is kept.
            if (id == NoId)
                id = DrawId();
            // Hands over the builder itself, not a copy; AndroidNotification turns it into JSON
            // during this call.
            instance.InitNotification(this);
            if (Host.Current.IsDev)
                Log.Info(
                    $"""
                    Build NativeNotification Id: {id}
                    Title: {title} Message: {message}
                    Target time: {targetTime} Repeat rate: {repeatRate}
                    Style: {styleName} Background: {backgroundName} Small icon: {smallIconName}
                    Visible icon: {visibleIcon} URL: {url}
                    """
                );
        }

        /// <summary>
        /// A time of unspecified kind is taken as local by ToUniversalTime. The integer division
        /// drops fractions of a millisecond, so one second after the start of 1970 in UTC gives
        /// 1000.
        /// </summary>
        internal static long MillisecondsAt(DateTime time) =>
            (time.ToUniversalTime() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

        /// <summary>
        /// A shallow copy is enough, since the fields are numbers and immutable strings: options
        /// set on the copy leave this builder as it was.
        /// </summary>
        internal Builder Copy() => (Builder)MemberwiseClone();

        /// <summary>The record as the plug-in reads it.</summary>
        internal string ToJson() =>
            PlainJson.Write(
                new Record(
                    id,
                    title ?? "",
                    message ?? "",
                    targetTime,
                    repeatRate,
                    intentInfo ?? "",
                    sound,
                    visibleIcon,
                    url ?? "",
                    backgroundName ?? "",
                    smallIconName ?? "",
                    styleName ?? ""
                )
            );

        static int DrawId() => Dice.Range(LowestId, HighestId + 1);

        /// <summary>
        /// The out parameter lets one helper assign a field of any type, so that each option stays
        /// a single expression.
        /// </summary>
        Builder Set<T>(out T option, T value)
        {
            option = value;
            return this;
        }
    }

    /// <summary>One notification as the plug-in reads it, member by member.</summary>
    internal sealed record Record(
        int id,
        string title,
        string message,
        long targetTime,
        long repeatRate,
        string intentInfo,
        int sound,
        int visibleIcon,
        string url,
        string backgroundName,
        string smallIconName,
        string styleName
    );
}
