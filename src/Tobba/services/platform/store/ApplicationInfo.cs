namespace Qel.AppStore;

/// <summary>The game as a store lists it.</summary>
public sealed class ApplicationInfo
{
    public string bundleId = "";

    /// <summary>The store's numeric id of the app.</summary>
    public string trackId = "";

    public static ApplicationInfo? GetCurrent() => SettingsAsset.Load<ApplicationInfo>("iOSAppStoreInfo");
}
