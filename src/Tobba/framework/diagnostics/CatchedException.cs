using System.Collections;

namespace Qel;

/// <summary>Carries a caught failure to the log together with the place that caught it. It is never thrown.</summary>
public sealed class CatchedException(string prefix, Exception e)
    : Exception($"{prefix} {e.GetType().Name} - {e.Message}")
{
    const string NoSourceLocation = " (at <00000000000000000000000000000000>:0)";

    public override string StackTrace => e.StackTrace?.Replace(NoSourceLocation, "") + "\n^^^";

    public override string? Source
    {
        get => e.Source;
        set => e.Source = value;
    }

    public override IDictionary Data => e.Data;

    public static void Log(string prefix, Exception e) => Tobba.Engine.Log.Failure(new CatchedException(prefix, e));

    /// <summary>Runs somebody else's code at a callback boundary. False when it threw, which is logged.</summary>
    public static bool Guard(string prefix, Action? action)
    {
        try
        {
            action?.Invoke();
            return true;
        }
        catch (Exception failure)
        {
            Log(prefix, failure);
            return false;
        }
    }
}
