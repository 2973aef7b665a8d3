namespace Qel.Services;

/// <summary>The remote-configuration service. Its work may end on any thread; a key that it cannot serve throws.</summary>
public interface IRemoteConfiguration
{
    /// <summary>Takes up the values that an earlier run fetched.</summary>
    Task Activate();

    Task FetchAndActivate();

    string GetText(string key);

    bool GetBool(string key);

    long GetLong(string key);
}
