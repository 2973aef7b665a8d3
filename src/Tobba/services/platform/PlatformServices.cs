using Qel.AnalyticsLog;
using Qel.Services;

namespace Qel;

/// <summary>The outside services that a phone offers. On a desktop none is connected.</summary>
public static class PlatformServices
{
    public static bool IsMobile => Host.Current.Platform != Platform.Desktop;

    public static IAnalyticsService? AnalyticsService { get; set; }
    public static IPlatformAnalytics? PlatformAnalytics { get; set; }
    public static IRemoteConfiguration? RemoteConfiguration { get; set; }

    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void Reset() => (AnalyticsService, PlatformAnalytics, RemoteConfiguration) = (null, null, null);
}
