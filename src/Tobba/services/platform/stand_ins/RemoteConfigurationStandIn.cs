using Qel.Services;

namespace Qel.Simulation;

/// <summary>Its server is a file that a tester may write. What it fetched is kept for runs without a network.</summary>
sealed class RemoteConfigurationStandIn : IRemoteConfiguration
{
    readonly StandInFile server = new("remote-config.json");
    readonly StandInFile stored = new("remote-config.fetched.json");
    Dictionary<string, string> values = [];

    public Task Activate()
    {
        values = stored.ReadValues() ?? values;
        return Task.CompletedTask;
    }

    public Task FetchAndActivate()
    {
        if (!Network.IsReachable || server.ReadValues() is not { } fresh)
            return Task.FromException(new IOException("The server does not answer"));
        stored.Write(PlainJson.Write(values = fresh));
        return Task.CompletedTask;
    }

    public string GetText(string key) => values[key];

    public bool GetBool(string key) => bool.Parse(values[key]);

    public long GetLong(string key) => long.Parse(values[key]);
}
