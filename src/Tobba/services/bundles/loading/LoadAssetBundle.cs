namespace Qel.AssetBundles;

/// <summary>Loads one bundle: over https through the cache, or from any other address as a packaged file.</summary>
public partial class LoadAssetBundle(string bundle_url) : LoadableObject(bundle_url)
{
    public const int DefaultAttempts = 3;

    const QelDebug Channel = QelDebug.AssetBundles;

    /// <summary>The version asked of the cache; zero stands for the global one.</summary>
    public UInt128 bundle_hash;

    /// <summary>Each handler hears one result and is dropped.</summary>
    public SafeEvent<Action<AssetBundle?>>? OnLoadDone;
    public bool allow_wait_connection = true;
    public bool allow_update_app_dialogue = true;
    public int allowed_attempts = DefaultAttempts;

    /// <summary>It was reset while it ran, so what it is fetching is no longer wanted.</summary>
    bool mustStartOver;

    public string bundle_url => identifier;
    public AssetBundle? loaddedBundle { get; private set; }
    public override float progress => isDone ? 1 : load_operation?.Progress ?? 0;

    bool IsCalledOff => isDone || mustStartOver;

    public static bool IsEditorOrStandalone() => Utils.isEditor || !PlatformServices.IsMobile;

    public LoadAssetBundle OnComplete(Action<AssetBundle?>? callback) => Set(out OnLoadDone, OnLoadDone + callback);

    public LoadAssetBundle SetGlobalVersion() => SetVersion(QelSettings.settings.global_assets_version);

    public LoadAssetBundle SetVersion(uint version) => SetHash(version);

    public LoadAssetBundle SetHash(UInt128 hash) => Set(out bundle_hash, hash);

    public LoadAssetBundle SetWaitNetworkReachable(bool wait) => Set(out allow_wait_connection, wait);

    public LoadAssetBundle AllowUpdateApp(bool allow) => Set(out allow_update_app_dialogue, allow);

    public LoadAssetBundle AllowRestartAfterError(bool allow) => AllowRestartAfterError(allow ? DefaultAttempts : 0);

    public LoadAssetBundle AllowRestartAfterError(int attempts) => Set(out allowed_attempts, attempts);

    public LoadAssetBundle SetURL(string url)
    {
        (identifier, content_length) = (url, 0);
        return Reset();
    }

    public LoadAssetBundle Reset()
    {
        mustStartOver |= loadPrepared && !isDone;
        (isDone, loadPrepared) = (false, false);
        return this;
    }

    public bool IsCached() => BundleCache.Contains(identifier, bundle_hash);

    public void ClearAllCachedVersions() => BundleCache.ClearAllVersions(Path.GetFileName(identifier));

    /// <summary>Reads the packaged file inside this call.</summary>
    public virtual AssetBundle? Load()
    {
        var bundle = ReadPackaged();
        (isDone, loaddedBundle) = (true, bundle);
        OnLoadDone?.InvokeAndClear(bundle);
        return bundle;
    }

    public bool StillWaitReachable() => allow_wait_connection && !isDone;

    public bool StillShowDialog() => loadMode == modeLoadForNextScene && SceneLoaderBase.IsLoadingLevel();

    public override void Dispose()
    {
        base.Dispose();
        OnLoadDone = null;
    }

    protected override IEnumerable<Wait> GetInstruction()
    {
        do
        {
            (mustStartOver, loadPrepared) = (false, true);
            if (bundle_hash == 0)
                SetGlobalVersion();
            yield return Wait.For(IsValidURL ? Download() : LoadPackaged());
        } while (mustStartOver && !isDone);
    }

    IEnumerable<Wait> LoadPackaged()
    {
        Channel.Log($"Start Local load: {identifier}");
        yield return Wait.NextFrame;
        if (!IsCalledOff)
            OnLoadDoneReturn(ReadPackaged());
    }

    AssetBundle? ReadPackaged() => AssetBundle.FromFile(Path.GetFileName(identifier), identifier);

    /// <summary>A load without a bundle is done too, or a transition would try it for ever.</summary>
    void OnLoadDoneReturn(AssetBundle? result)
    {
        (isDone, loaddedBundle) = (true, result);
        if (OnLoadDone)
            OnLoadDone.InvokeAndClear(result);
        else
            Channel.Error(
                $"Load '{result?.name}' bundle has no receiver for OnComplete callback. Is left in memory permanently. "
                    + "It is strongly recommended to manage the downloaded AssetBundles for free resources."
            );
    }

    LoadAssetBundle Set<T>(out T option, T value)
    {
        option = value;
        return this;
    }
}
