namespace Qel;

/// <summary>Local notifications. A desktop has no service to schedule them with.</summary>
public static class NativeNotifications
{
    /// <summary>One notification, with options that chain.</summary>
    public sealed class Builder(string title, string message)
    {
        internal readonly int id = Dice.Range(50, 1500);
        internal readonly string title = title;
        internal readonly string message = message;
        internal long targetTime;
        internal int visibleIcon;
        internal string backgroundName = "";

        public Builder TargetTime(DateTime time) =>
            Set(out targetTime, new DateTimeOffset(time).ToUnixTimeMilliseconds());

        public Builder StyleType(int style) => this;

        public Builder VisibleIcon(bool visible) => Set(out visibleIcon, visible ? 1 : 0);

        public Builder Background(string resource) => Set(out backgroundName, resource);

        public void Build()
        {
            if (targetTime == 0)
                Log.Error("NativeNotifications: Unable to build a notification without target time.");
        }

        Builder Set<T>(out T option, T value)
        {
            option = value;
            return this;
        }
    }
}
