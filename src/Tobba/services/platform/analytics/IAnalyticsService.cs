namespace Qel.AnalyticsLog;

/// <summary>An analytics service that takes events with typed parameters.</summary>
public interface IAnalyticsService
{
    const string ScreenViewEvent = "ScreenView";
    const string ScreenClass = "ScreenClass";
    const string ScreenName = "ScreenName";

    void LogEvent(string name, params AnalyticsParameter[] parameters);
}

/// <param name="Value">An int, a double or a string.</param>
public readonly record struct AnalyticsParameter(string Name, object Value);
