using System.Diagnostics.CodeAnalysis;
using static Languages;

namespace Qel.AssetBundles;

/// <summary>One bundle of the settings: where it lives, which version is wanted, and its copy in memory.</summary>
public sealed partial class ManagedBundle : IDisposable
{
    /// <summary>The version folder that stands for the project's global assets version.</summary>
    public const string globalVersionFolder = "gvf";

    const QelDebug Channel = QelDebug.AssetBundles;

    public PathInfo path = new("");
    public string versionFolder = globalVersionFolder;
    public int allowRestartAfterErrorAttemts = LoadAssetBundle.DefaultAttempts;

    /// <summary>Whether there is one bundle for each language.</summary>
    public bool localized;

    AssetBundle? bundle;
    LoadAssetBundle? loader;
    SafeEvent<Action<AssetBundle>>? eachLoad;

    public string name => Path.GetFileName(loader?.bundle_url ?? ToString());
    public bool isLoaded => bundle is not null;
    public AssetBundle? loadedBundle => bundle;
    public float progress => loader?.progress ?? (isLoaded ? 1 : 0);
    public bool isAllowedRestartAfterError => allowRestartAfterErrorAttemts != 0;
    public bool isInfinityAttemptsRestartAfterError => allowRestartAfterErrorAttemts == int.MaxValue;

    public string GetURL(Language lang) =>
        IsGlobalVersionFolder() ? path.Path(lang) : path.Path(lang, PathInfo.GetPlatformFolderName(), versionFolder);

    public bool IsGlobalVersionFolder() => versionFolder == globalVersionFolder;

    public ILoadable GetLoader() => PrepareLoader();

    /// <summary>The callback hears the result of the next load, once.</summary>
    public ManagedBundle OnNextLoad(Action<AssetBundle?>? callback) => Configure(next => next.OnComplete(callback));

    [Obsolete("Use OnNextLoad.")]
    public ManagedBundle OnComplete(Action<AssetBundle?>? callback) => OnNextLoad(callback);

    public ManagedBundle UnsubscribeNextLoad(Action<AssetBundle?>? callback)
    {
        loader?.OnLoadDone -= callback;
        return this;
    }

    [Obsolete("Use UnsubscribeNextLoad.")]
    public ManagedBundle Unsubscripted(Action<AssetBundle?>? callback) => UnsubscribeNextLoad(callback);

    public ManagedBundle OnEachLoad(Action<AssetBundle>? callback)
    {
        eachLoad += callback;
        return this;
    }

    public ManagedBundle WaitNetworkReachable(bool wait) => Configure(next => next.SetWaitNetworkReachable(wait));

    public ManagedBundle AllowUpdateApp(bool allow) => Configure(next => next.AllowUpdateApp(allow));

    public ManagedBundle AllowRestartAfterError(bool allow) => Configure(next => next.AllowRestartAfterError(allow));

    public ManagedBundle AllowRestartAfterError(int attempts) =>
        Configure(next => next.AllowRestartAfterError(attempts));

    public UInt128 GetHash() => PrepareLoader().bundle_hash;

    public ManagedBundle SetHash(UInt128 hash) => Configure(next => next.SetHash(hash));

    public ManagedBundle SetHash(AssetBundleManifest? manifest) =>
        manifest is null ? this : SetHash(manifest.GetAssetBundleHash(name));

    public ManagedBundle SetTargetLang(Language target)
    {
        PrepareLoader(GetURL(target));
        return this;
    }

    public bool IsCached() => Told(PrepareLoader().IsCached());

    public bool IsCached(Language target, UInt128 hash) => Told(BundleCache.Contains(GetURL(target), hash));

    public ManagedBundle LoadForNextScene()
    {
        Channel.Log($"State: {PrepareLoader().isDone}");
        return Start("Init load for next scene bundle: ", next => next.LoadForNextScene());
    }

    public ManagedBundle LoadAsync() => Start("Init Async load bundle: ", next => next.LoadAsync());

    public ManagedBundle LoadOnZeroScene() => Start("Init Zero scene load bundle: ", next => next.LoadOnZeroScene());

    public bool TryLoadAsset<T>(string name, [NotNullWhen(true)] out T? result)
        where T : class => (result = bundle?.LoadAsset<T>(name)) is not null;

    public void Unload(bool unloadAllLoadedObjects)
    {
        if (isLoaded && dependentAllScenes)
            Channel.Error(
                $"{bundle} is dependent all scenes but you call unload Bundle. You must Load again for use Assets in Bundle"
            );
        Release(unloadAllLoadedObjects);
    }

    public void AbortLoad()
    {
        loader?.Dispose();
        loader = null;
    }

    public void Dispose()
    {
        AbortLoad();
        Unload(false);
    }

    public override string ToString() => GetURL(localized ? GetLanguage() : Language.None);

    public override bool Equals(object? other) => other is ManagedBundle managed && path == managed.path;

    public override int GetHashCode() => path.GetHashCode();

    /// <summary>Swaps the copy in memory for the newest version during the next transition.</summary>
    internal void Reload()
    {
        Release(unloadAllLoadedObjects: false);
        if (loader is { isDone: false })
            InitHash(loader);
        LoadForNextScene();
    }

    static bool Told(bool isCached)
    {
        Channel.Log($"Cached {isCached}");
        return isCached;
    }

    ManagedBundle Configure(Action<LoadAssetBundle> change)
    {
        change(PrepareLoader());
        return this;
    }

    ManagedBundle Start(string logText, Action<LoadAssetBundle> start)
    {
        if (!PrepareLoadAction())
            return this;
        Channel.Log(logText + name);
        return Configure(start);
    }

    LoadAssetBundle PrepareLoader(string url = "")
    {
        // A loader that has ended never runs again, so whatever were added to it would wait for ever.
        if (loader is { isDone: true })
            AbortLoad();
        if (loader is null)
            InitHash(loader = new(url == "" ? ToString() : url));
        else if (url != "")
            InitHash(loader.SetURL(url));
        return loader.AllowRestartAfterError(allowRestartAfterErrorAttemts);
    }

    void InitHash(LoadAssetBundle next)
    {
        if (BundlesManager.settings?.manifest_state.HasState(ManifestLogic.CheckHashVersion) == true)
            MainManifest.GetManifest(manifest => SetHash(manifest), force_up_version: false);
        else if (IsGlobalVersionFolder())
            next.SetGlobalVersion();
        else
            next.SetVersion(ConstSettings.GetVersionNumber(versionFolder));
    }

    /// <summary>False when the right bundle is in memory already, which those who wait are then given.</summary>
    bool PrepareLoadAction()
    {
        loader?.OnLoadDone -= OnBundleLoaded;
        if (bundle?.name != name)
        {
            PrepareLoader().OnComplete(OnBundleLoaded);
            return true;
        }
        Channel.Log($"Already loaded bundle: {name}");

        // An idle loader would report no progress for a bundle that is all there.
        var waiting = loader?.OnLoadDone;
        AbortLoad();
        waiting?.InvokeAndClear(bundle);
        return false;
    }

    void OnBundleLoaded(AssetBundle? arrived)
    {
        if (arrived is null)
        {
            Channel.Log("OnBundleLoaded is Null");
            return;
        }
        Release(unloadAllLoadedObjects: true);
        (bundle, loader) = (arrived, null);
        eachLoad?.Invoke(arrived);
        Channel.Log($"Loaded in memory {arrived}");
    }

    void Release(bool unloadAllLoadedObjects)
    {
        if (bundle is null)
            return;
        Channel.Log($"Unload from memory {bundle}");
        bundle.Unload(unloadAllLoadedObjects);
        bundle = null;
    }
}
