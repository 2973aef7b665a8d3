using Qel.Services;

namespace Qel.Simulation;

/// <summary>Plays a phone's plug-ins and services on this machine. Nothing that they are given leaves it.</summary>
static class StandIns
{
    /// <summary>After the old run's state is cleared, and before the first hook that asks for a service.</summary>
    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder + 1)]
    static void Connect()
    {
        if (!PlatformServices.IsMobile)
            return;
        PlatformServices.AnalyticsService = new AnalyticsServiceStandIn();
        PlatformServices.PlatformAnalytics = new PlatformAnalyticsStandIn();
        PlatformServices.RemoteConfiguration = new RemoteConfigurationStandIn();
        if (Host.Current.Platform != Platform.Android)
            return;
        JavaBridge.Connect(AndroidNotification.native_android_class_name, new NotificationPlugIn());
        JavaBridge.Connect(Vibration.native_android_class_name, new VibrationPlugIn());
        JavaBridge.Connect(InAppReviewAndroid.BridgeClass, new ReviewPlugIn());
        JavaBridge.Connect(InAppUpdateAndroid.BridgeClass, new UpdatePlugIn());
        JavaBridge.Connect("java/util/Locale", new JavaLocale());
    }
}
