/*
 * Answers lookups through one service, which GetService creates on first need and later calls
 * share. On mobile that is ConfigService; elsewhere, or if it cannot be built, it is
 * InvalidService, which throws for each key. LookUp turns such exceptions into the caller's
 * default unless throwOnNotFound is set. Code that needs the fetched values passes a callback to
 * Update or adds the service to the scene loading.
 */
using System.Collections;

namespace Qel.Services;

/// <summary>Settings that a server may change. Where there is no service, every lookup gives its default.</summary>
public static class RemoteConfig
{
    static IService? service;

    /// <summary>Each lookup throws when its key cannot be served.</summary>
    public interface IService : ILoadable
    {
        /// <summary>Called once, when the remote values are ready.</summary>
        event Action? OnUpdated;

        string GetString(string key);

        int GetInt(string key);

        bool GetBool(string key);

        Dictionary<string, object?>? GetDictionary(string key);
    }

    /// <summary>The one question that does not start the service.</summary>
    public static bool IsUpdated() => service is { isDone: true };

    /// <summary>
    /// When the service is done, the callback runs at once, inside this call; otherwise
    /// ConfigService queues it for a later frame, once the fetch has ended. Either way it also runs
    /// after a failed fetch.
    /// </summary>
    public static void Update(Action? callback)
    {
        if (GetService().isDone)
            callback?.Invoke();
        else
            GetService().OnUpdated += callback;
    }

    public static void UpdateWhileSceneLoading() => SceneLoaderBase.AddLoadable(GetService());

    public static string GetString(string key, string defValue, bool throwOnNotFound = false) =>
        LookUp(GetService().GetString, key, defValue, throwOnNotFound);

    public static int GetInt(string key, int defValue, bool throwOnNotFound = false) =>
        LookUp(GetService().GetInt, key, defValue, throwOnNotFound);

    public static bool GetBool(string key, bool defValue, bool throwOnNotFound = false) =>
        LookUp(GetService().GetBool, key, defValue, throwOnNotFound);

    public static Dictionary<string, object?>? GetDictionary(
        string key,
        Dictionary<string, object?>? defValue,
        bool throwOnNotFound = false
    ) => LookUp(GetService().GetDictionary, key, defValue, throwOnNotFound);

    public static IService GetService()
    {
        // If the constructor throws inside the guard, service stays null and the line below stores
        // an InvalidService. That one is kept, so no new attempt follows until Reset.
        if (service is null && PlatformServices.IsMobile)
            Log.Guard(() => service = new ConfigService());
        return service ??= new InvalidService();
    }

    static T LookUp<T>(Func<string, T> read, string key, T defValue, bool throwOnNotFound)
    {
        try
        {
            // With throwOnNotFound off, any failure of the read counts as not found, an int
            // overflow included. GetInt("x", 5) on InvalidService gives 5; with throwOnNotFound it
            // throws KeyNotFoundException.
            return read(key);
        }
        catch (Exception) when (!throwOnNotFound)
        {
            return defValue;
        }
    }

    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void Reset() => service = null;

    /// <summary>Always ready, and knows no key.</summary>
    public sealed class InvalidService : IService
    {
        /// <summary>
        /// Handlers can be dropped, because isDone is true from the start and Update then calls
        /// back directly.
        /// </summary>
        public event Action? OnUpdated
        {
            add { }
            remove { }
        }

        public string identifier => "RemoteConfig update";
        public bool isDone => true;
        public float progress => 1;

        public string GetString(string key) => throw new KeyNotFoundException(key);

        public int GetInt(string key) => throw new KeyNotFoundException(key);

        public bool GetBool(string key) => throw new KeyNotFoundException(key);

        public Dictionary<string, object?> GetDictionary(string key) => throw new KeyNotFoundException(key);

        public string GetProgressBytesString() => "";

        public IEnumerator<Wait> GetEnumerator() => Enumerable.Empty<Wait>().GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        public void Dispose() { }
    }
}
