/*
 * Keeps one store record of the game in memory and in a cache file. GetCurrent fills the static
 * record from the cache, else from the packaged text for the platform. UpdateCurrent starts an
 * ApplicationInfoLoader or joins the one under way, which the static loader field marks. Save ends
 * that look-up and stores what it found, and Reset clears both statics before the first scene.
 */
using System.Text;
using System.Text.Json.Serialization;

namespace Qel.AppStore;

/// <summary>The game as a store lists it: from the cache, else as packaged, or freshly looked up.</summary>
public sealed class ApplicationInfo
{
    public const string fileName = "AppStoreInfo";
    public const string androidAccountIdPrefix = "store/apps/dev";
    public const string updateTimeStampPref = "AppStoreInfoUpdateTime";

    const int FreshDays = 2;

    static ApplicationInfo? current;
    static ApplicationInfoLoader? loader;

    // The names are the keys of the store's own reply.
    public string artworkUrl100 = "";
    public string[] ipadScreenshotUrls = [];
    public string trackName = "";
    public string description = "";

    /// <summary>The store's numeric id of the app.</summary>
    public string trackId = "";
    public string artistId = "";
    public string version = "";
    public string bundleId = "";
    public bool updateDisabled;

    /// <summary>
    /// This and the properties below mirror stored fields, so they are kept out of the cached JSON.
    /// </summary>
    [JsonIgnore]
    public string name => trackName;

    [JsonIgnore]
    public string iconURL => artworkUrl100;

    [JsonIgnore]
    public string accountId => artistId;

    [JsonIgnore]
    public string imageURL
    {
        get => ipadScreenshotUrls.FirstOrDefault() ?? "";
        // Replaces the whole list with one address. The Android page parser sets it this way,
        // while the other store's reply fills the array itself.
        set => ipadScreenshotUrls = [value];
    }

    /// <summary>The store's record of an app is a few kilobytes.</summary>
    const int MostCached = 1 << 20;

    static string CacheFile => Path.Combine(Host.Current.CacheFolder, fileName + ".json");

    /// <summary>
    /// A cache file that is missing, empty or unreadable gives null, which leads on to the packaged
    /// record.
    /// </summary>
    public static ApplicationInfo? GetCurrent() =>
        current ??=
            Read(
                "Read AppStore Info from Cache",
                () => File.Exists(CacheFile) ? SafeFile.ReadStoredText(CacheFile, MostCached) : null
            ) ?? GetCurrentFromResources(Utils.GetTargetPlatform());

    public static ApplicationInfo? GetCurrentFromResources(Platform platform) =>
        Read(
            "Read AppStore Info from Resources",
            () =>
                platform switch
                {
                    Platform.Android => Content.ReadText($"text/Android{fileName}.json"),
                    Platform.Ios => Content.ReadText($"text/iOS{fileName}.json"),
                    _ => null,
                }
        );

    /// <summary>Looks the record up unless it is fresh. Whoever asks meanwhile shares the one request.</summary>
    public static HttpCall? UpdateCurrent(Action<ApplicationInfo?>? callback, bool force = false)
    {
        if (loader is not null)
        {
            loader.onLoaded += callback;
            return loader.operation;
        }
        // Without a request the callback runs before this method returns, and the null result
        // tells the caller that there is nothing to wait for.
        if (!force && !Utils.HasTimePassed(updateTimeStampPref, FreshDays))
        {
            callback?.Invoke(GetCurrent());
            return null;
        }
        var platform = Utils.GetTargetPlatform();
        var appId = Utils.GetApplicationBundle(platform);
        loader = new(platform, new() { bundleId = appId }) { onLoaded = callback };
        // Added after the caller's callback, so during that callback GetCurrent does not yet give
        // the new record, and a further UpdateCurrent still joins this loader.
        loader.onLoaded += Save;
        return loader.LoadAppInfo(
            platform == Platform.Android
                ? ApplicationInfoLoader.GetAndroidAppInfoURL(appId, Languages.Language.English)
                : ApplicationInfoLoader.GetiOSAppInfoURL(appId, Languages.Language.English)
        );
    }

    static ApplicationInfo? Read(string label, Func<string?> source)
    {
        // Stays null when the source has no text or the guarded work throws.
        ApplicationInfo? record = null;
        CatchedException.Guard(
            label,
            () => record = source() is { Length: > 0 } json ? PlainJson.Read<ApplicationInfo>(json) : null
        );
        return record;
    }

    static void Save(ApplicationInfo? record)
    {
        // Cleared after a failure too, or later calls would join a loader that has already
        // finished.
        loader = null;
        if (record is null)
            return;
        // A failed look-up never gets here: the older record and time stamp stay, so it does not
        // count as an update.
        current = record;
        Utils.SetCurrentTimeToPref(updateTimeStampPref);
        CatchedException.Guard(
            "Save Curren Application info to cache",
            () => SafeFile.Write(CacheFile, Encoding.UTF8.GetBytes(PlainJson.Write(record)))
        );
    }

    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void Reset() => (current, loader) = (null, null);
}
