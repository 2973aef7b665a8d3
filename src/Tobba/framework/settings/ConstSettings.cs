using Qel.AppStore;

namespace Qel;

/// <summary>The framework's constants, and the store links made from the settings.</summary>
public static class ConstSettings
{
    public const string version = "7.9.5";
    public const string cacheIconsFolder = "QelPromo";

    /// <summary>What stands before an app's numeric id in the address of its page.</summary>
    public static string appleStoreUrl => QelSettings.settings.apple_store_url;

    public static string GetApplicationAlias() => GetApplicationAlias(Utils.GetTargetPlatform());

    /// <summary>The name under which a platform's store lists the game.</summary>
    public static string GetApplicationAlias(Platform platform)
    {
        var identifier = Utils.GetApplicationBundle(platform);
        if (platform != Platform.Ios)
            return identifier;

        return ApplicationInfo.GetCurrent() is { } record && record.bundleId == identifier ? record.trackId : "";
    }

    /// <summary>An app's store page. Empty on a desktop, and while the store's address is not set.</summary>
    public static string GetMarketURL(string? app_alias)
    {
        if (app_alias is not { Length: >= 2 })
        {
            Log.Error("ConstSettings: GetMarketURL( app_alias ) is empty");
            return "";
        }

        var androidStore = QelSettings.settings.android_store_url;
        return Utils.GetTargetPlatform() switch
        {
            Platform.Ios when appleStoreUrl != "" => appleStoreUrl + app_alias,
            Platform.Android when androidStore != "" => $"{androidStore}?id={app_alias}",
            _ => "",
        };
    }

    /// <summary>An app's store page, tagged with where the visitor came from.</summary>
    public static string GetUTMLink(
        string? app_alias,
        string? utm_source,
        string? utm_medium,
        string? utm_campaign,
        string? bundleName
    )
    {
        var market = GetMarketURL(app_alias);
        if (market == "" || string.IsNullOrEmpty(utm_source))
            return market;

        var campaign =
            $"utm_source={utm_source}{Parameter("utm_medium", utm_medium)}{Parameter("utm_campaign", utm_campaign)}";
        if (Utils.GetTargetPlatform() == Platform.Android)
            return $"{market}&referrer={Uri.EscapeDataString(campaign)}";

        var linkService = QelSettings.settings.link_service_url;
        var app = string.IsNullOrEmpty(bundleName) ? "" : $"&ibi={bundleName}&isi={app_alias}";
        return linkService == "" ? market : $"{linkService}?link={market}{app}&{campaign}&efr=1";

        static string Parameter(string name, string? value) => string.IsNullOrEmpty(value) ? "" : $"&{name}={value}";
    }

    public static string GetApplicationMarketURL()
    {
        var alias = GetApplicationAlias();
        return GetUTMLink(alias, "OpenSelf", "qel_referral", null, alias);
    }

    public static uint GetVersionNumber() => GetVersionNumber(QelSettings.settings.application_version);

    /// <summary>All digits of a version read as one number: "1.2.10" is 1210. Anything unreadable is 1.</summary>
    public static uint GetVersionNumber(string? version_str) =>
        uint.TryParse(string.Concat((version_str ?? "").Where(char.IsAsciiDigit)), out var number) ? number : 1;

    /// <summary>Where an app's icon is cached, or null when it cannot be.</summary>
    public static string? GetStorageIconPath(string? alias)
    {
        if (string.IsNullOrEmpty(alias))
            return null;

        var folder = $"{Host.Current.DataFolder}/{cacheIconsFolder}/";
        return CatchedException.Guard("Create storage icon", () => Directory.CreateDirectory(folder))
            ? folder + Path.GetFileName(alias.Split('/')[0]) + ".png"
            : null;
    }
}
