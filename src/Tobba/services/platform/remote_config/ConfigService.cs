/*
 * Wraps the platform's remote configuration as a service that can be waited for. The constructor
 * starts Refresh, which awaits an activation and a fetch, sets done and passes the waiting
 * handlers to NextFrameCall. Lookups read remote directly and do not wait for done. Refresh may
 * end on another thread, so waiting is touched only under gate, and done is volatile.
 */
using System.Collections;
using System.Text.Json;

namespace Qel.Services;

/// <summary>Activates the stored remote values and fetches fresh ones. Done means tried, not arrived.</summary>
public sealed class ConfigService : RemoteConfig.IService
{
    readonly IRemoteConfiguration remote =
        PlatformServices.RemoteConfiguration ?? throw new InvalidOperationException("No remote configuration");
    readonly Lock gate = new();
    Action? waiting;
    volatile bool done;

    internal ConfigService() => _ = Refresh();

    /// <summary>The fetch may end just before a handler is added; that handler still runs in the next frame.</summary>
    public event Action? OnUpdated
    {
        add
        {
            // Added before done is read: if Refresh ends in between, its Release or the one below
            // finds the handler. Release empties the list under the lock, so the handler is queued
            // once.
            lock (gate)
                waiting += value;
            if (done)
                Release();
        }
        remove
        {
            lock (gate)
                waiting -= value;
        }
    }

    public string identifier => "Remote Config update";
    public bool isDone => done;
    public bool keepWaiting => !done;
    public float progress => done ? 1 : 0;

    public string GetString(string key) => remote.GetText(key);

    public bool GetBool(string key) => remote.GetBool(key);

    /// <summary>
    /// A value outside the range of int, such as 3000000000, throws OverflowException instead of
    /// wrapping.
    /// </summary>
    public int GetInt(string key) => checked((int)remote.GetLong(key));

    public Dictionary<string, object?>? GetDictionary(string key)
    {
        try
        {
            // Text that is not JSON gives null, while a root that is an array, number or boolean
            // fails the cast and throws.
            return (Dictionary<string, object?>?)ValueOf(JsonElement.Parse(remote.GetText(key)));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string GetProgressBytesString() => "";

    public IEnumerator<Wait> GetEnumerator()
    {
        while (keepWaiting)
            yield return Wait.NextFrame;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose() { }

    /// <summary>
    /// The cast to object keeps 5 a long and 5.5 a double; without it both would become double. A
    /// repeated member name makes ToDictionary throw.
    /// </summary>
    static object? ValueOf(JsonElement json) =>
        json.ValueKind switch
        {
            JsonValueKind.Object => json.EnumerateObject()
                .ToDictionary(member => member.Name, member => ValueOf(member.Value)),
            JsonValueKind.Array => json.EnumerateArray().Select(ValueOf).ToList(),
            JsonValueKind.Number => json.TryGetInt64(out var whole) ? whole : (object)json.GetDouble(),
            JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
            _ => json.GetString(),
        };

    async Task Refresh()
    {
        try
        {
            // Suppressing the failure lets the fetch be tried even when the activation failed.
            await remote.Activate().ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            await remote.FetchAndActivate().ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        finally
        {
            done = true;
            Release();
        }
    }

    void Release()
    {
        lock (gate)
        {
            foreach (var callback in Delegate.EnumerateInvocationList(waiting))
                NextFrameCall.Add(callback);
            waiting = null;
        }
    }
}
