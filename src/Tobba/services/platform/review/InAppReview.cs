namespace Qel.Services;

/// <summary>Asks for a review by opening the game's page in the store.</summary>
public static class InAppReview
{
    public static void Launch(Action? callback)
    {
        OpenBrowser();
        callback?.Invoke();
    }

    public static void OpenBrowser()
    {
        var address = ConstSettings.GetApplicationMarketURL();
        if (Utils.isEditor)
            QelDebug.SceneLoader.Warning($"Open URL: {address}");
        else if (address.Length > 1)
            ExternalLinksManager.Open(address);
    }
}
