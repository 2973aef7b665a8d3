namespace Qel.AssetBundles;

/// <summary>The managed bundles, and their loading at launch. All of it is idle unless the settings allow bundles.</summary>
public static class BundlesManager
{
    public const int localizedBundle = 0;
    public const int nonLocalizedBundle = 1;

    const string AssetName = "AssetBundlesSettings";

    static BundlesSettingsData? loaded;

    /// <summary>The next bundle that the background preparation looks at.</summary>
    static int prepareNowIndex;

    /// <summary>Null while bundles are switched off.</summary>
    public static BundlesSettingsData? settings => loaded ??= Init();

    public static int CountBundles => Bundles.Length;

    static ManagedBundle[] Bundles => settings?.bundles ?? [];

    public static ManagedBundle GetBundle(int index) => Bundles[index];

    public static ManagedBundle? GetBundle(string postfix) =>
        Array.Find(Bundles, bundle => bundle.path.postfix == postfix);

    public static void LoadForNextScene(int bundleIndex, Action<AssetBundle?>? callback) =>
        GetBundle(bundleIndex).OnNextLoad(callback).LoadForNextScene();

    public static void LoadAsync(int bundleIndex, Action<AssetBundle?>? callback) =>
        GetBundle(bundleIndex).OnNextLoad(callback).LoadAsync();

    /// <summary>Fetches the manifest anew. If one comes, the languages, the loaded bundles and the scene follow it.</summary>
    public static void UpdateAndReloadAllBundles()
    {
        MainManifest.GetManifest(MainManifest.UpdateAvailableLanguagesList, force_up_version: true);
        MainManifest.GetManifest(ReloadAllBundlesAndScene, force_up_version: false);
    }

    public static void ReloadAllBundlesAndScene(AssetBundleManifest? manifest)
    {
        if (manifest is not null)
            ReloadAllBundlesAndScene();
    }

    public static void ReloadAllBundlesAndScene()
    {
        foreach (var bundle in Bundles.Where(bundle => bundle.isLoaded))
            bundle.Reload();

        // The developers' menu cannot be loaded by name, and closing it is no transition that would load bundles.
        var scene = SceneLoaderBase.GetCurrentSceneName();
        SceneLoaderBase.SwitchToScene(scene == HiddenInformation.SceneName ? HiddenInformation.LeftScene : scene);
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddReloadBundlesToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddButton(parent, "Update bundles", UpdateAndReloadAllBundles);

    static BundlesSettingsData? Init()
    {
        if (!QelSettings.AllowedAssetBundles())
            return null;
        var asset =
            SettingsAsset.Load<BundlesSettingsData>(AssetName)
            ?? Utils.CreateScriptableAsset<BundlesSettingsData>($"Assets/Resources/{AssetName}.asset");
        QelDebug.AssetBundles.SetEnabled(asset.debug_mode);
        return asset;
    }

    [StartUp]
    static void StaticAwake()
    {
        AwakeStatic.Done(typeof(BundlesManager));
        if (QelSettings.AllowedAssetBundles())
            MainManifest.GetManifest(PrepareLoaders, force_up_version: false);
    }

    static void PrepareLoaders(AssetBundleManifest? manifest)
    {
        foreach (var bundle in Bundles)
            bundle.InitDependentLogic();
        SceneDirector.Unloaded += ZeroSceneUnload;
    }

    static void ZeroSceneUnload(Scene scene)
    {
        if (scene.Name != SceneLoaderBase.zero_scene)
            return;
        SceneDirector.Unloaded -= ZeroSceneUnload;
        PrepareNext(null);
    }

    /// <summary>Starts one bundle; its end, good or bad, starts the next.</summary>
    static void PrepareNext(AssetBundle? previous)
    {
        while (prepareNowIndex < CountBundles)
        {
            var bundle = GetBundle(prepareNowIndex++);
            if (!bundle.IsNeedPrepareLoad())
                continue;
            bundle.OnNextLoad(PrepareNext).LoadAsync();
            return;
        }
    }

    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void Reset()
    {
        (loaded, prepareNowIndex) = (null, 0);
        SceneDirector.Unloaded -= ZeroSceneUnload;
    }
}
