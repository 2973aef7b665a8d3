/*
 * Holds no state of its own: the Wi-Fi setting and the text are those of WaitAllowInternet, and
 * WaitAllowLoading makes a new wait on each call.
 */
namespace Qel;

/// <summary>A front for <see cref="WaitAllowInternet"/>.</summary>
public static class NetworkReachabilityHandler
{
    public static bool isUseWiFiOnly
    {
        get => WaitAllowInternet.isUseWiFiOnly;
        set => WaitAllowInternet.isUseWiFiOnly = value;
    }

    public static string LangTextWaitNetworcConnection() => WaitAllowInternet.LangTextWaitNetworcConnection();

    public static WaitAllowInternet WaitAllowLoading(
        Func<bool>? IsStillWaitReachable = null,
        Func<bool>? isDisplayDialog = null
    ) => new(IsStillWaitReachable, isDisplayDialog);
}
