/*
 * Starts an update check through the Java bridge, with itself as the listener that the bridge
 * calls by method name. A skipped update disposes the loadable and so ends its wait; the other
 * reports change its figures.
 */
namespace Qel.Services;

/// <summary>Asks the update plug-in, and passes what it reports on to the loadable.</summary>
public sealed class InAppUpdateAndroid()
    : JavaProxy("com.qelplugins.appupdate.AppUpdateListener"),
        InAppUpdate.IPlatform
{
    public const string BridgeClass = "com.qelplugins.appupdate.AppUpdateBridge";

    InAppUpdateLoadable? loadable;

    public void CheckForUpdates(InAppUpdateLoadable loadable)
    {
        // Set first, since the plug-in may answer within the call.
        this.loadable = loadable;
        JavaBridge.GetClass(BridgeClass).Call("check", this);
    }

    public void onSkippedAppUpdate() => loadable?.Dispose();

    public void onBeginLoadAppUpdate(long totalBytes) => loadable?.OnBeginLoadUpdate(totalBytes);

    public void onLoadProgressAppUpdated(long loadedBytes) => loadable?.OnLoadProgressChanged(loadedBytes);
}
