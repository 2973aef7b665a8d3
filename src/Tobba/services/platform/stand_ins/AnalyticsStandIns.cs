/*
 * Writes analytics events to local journal files and serves remote settings from a JSON file. The
 * constructor queues the one read of that file, so GetRemoteInt gives its fallback until the read
 * has run, and afterwards too if the file held no object.
 */
using Qel.AnalyticsLog;

namespace Qel.Simulation;

sealed class AnalyticsServiceStandIn : IAnalyticsService
{
    readonly StandInFile journal = new("service-events.txt");

    public void LogEvent(string name, params AnalyticsParameter[] parameters) =>
        journal.Note($"{name} {PlainJson.Write(parameters.ToDictionary(each => each.Name, each => each.Value))}");
}

/// <summary>Its remote settings arrive in the first frame, from a file that a tester may write.</summary>
sealed class PlatformAnalyticsStandIn : IPlatformAnalytics
{
    readonly StandInFile journal = new("events.txt");
    Dictionary<string, string>? settings;

    /// <summary>
    /// Putting the read off gives listeners time to subscribe before the event is raised.
    /// </summary>
    public PlatformAnalyticsStandIn() => NextFrameCall.Add(FetchSettings);

    public event Action? RemoteSettingsUpdated;

    public bool LimitsUserTracking { get; set; }
    public bool SendsDeviceStatistics { get; set; } = true;

    public void CustomEvent(string name, Dictionary<string, object>? data) =>
        journal.Note($"{name} {PlainJson.Write(data ?? [])}");

    /// <summary>
    /// A missing key and a text that is no integer both give the fallback: "12" gives 12, "1.5"
    /// does not parse.
    /// </summary>
    public int GetRemoteInt(string key, int fallback) =>
        int.TryParse(settings?.GetValueOrDefault(key), out var value) ? value : fallback;

    void FetchSettings()
    {
        settings = new StandInFile("analytics-settings.json").ReadValues();
        if (settings is not null)
            RemoteSettingsUpdated?.Invoke();
    }
}
