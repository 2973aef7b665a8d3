namespace Qel.AnalyticsLog;

/// <summary>The analytics built into the platform, and the remote settings that come with them.</summary>
public interface IPlatformAnalytics
{
    bool LimitsUserTracking { get; set; }
    bool SendsDeviceStatistics { get; set; }

    event Action? RemoteSettingsUpdated;

    void CustomEvent(string name, Dictionary<string, object>? data);

    int GetRemoteInt(string key, int fallback);
}
