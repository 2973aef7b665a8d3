namespace Qel.AssetBundles;

/// <summary>Loads the bundle that holds the main manifest, and keeps only the manifest.</summary>
public sealed class LoadManifestBundle : LoadAssetBundle
{
    public new SafeEvent<Action<AssetBundleManifest?>>? OnLoadDone;

    public LoadManifestBundle()
        : base(GetMainManifestURL())
    {
        allow_update_app_dialogue = false;
        base.OnLoadDone += ReadManifest;
    }

    /// <summary>The bundle is named after the platform's folder, in which it lies.</summary>
    public static string GetMainManifestURL() => new PathInfo(PathInfo.GetPlatformFolderName(), unique: false).Path();

    public LoadManifestBundle OnComplete(Action<AssetBundleManifest?>? callback)
    {
        OnLoadDone += callback;
        return this;
    }

    void ReadManifest(AssetBundle? bundle)
    {
        OnLoadDone?.InvokeAndClear(bundle?.LoadAsset<AssetBundleManifest>(AssetBundleManifest.AssetName));
        if (bundle is not null)
            NextFrameCall.Add(() => bundle.Unload(unloadAllLoadedObjects: false));
    }
}
