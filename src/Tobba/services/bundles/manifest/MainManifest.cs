/*
 * Holds the content server's manifest for the whole program and works out which languages it
 * offers. GetManifest answers from the held state, joins a download under way, or starts a
 * LoadManifestBundle whose version depends on NextCounter. BufferManifest then stores the outcome
 * in instance and manifest_state, which later calls read. Unload drops the manifest, while Reset
 * returns to the state in which the counter may rise without being forced.
 */
using static Languages;

namespace Qel.AssetBundles;

/// <summary>The content server's index. It comes from the cache until a counter in its version goes up.</summary>
public static class MainManifest
{
    public const string timeCheckManifestPref = "MainManifestLastTime";
    public const string lastManifestCachePref = "MainManifestCacheVersion";

    const int CounterWrap = 15;

    static State manifest_state;
    static LoadManifestBundle? loader;

    public enum State : byte
    {
        /// <summary>Asked for, not arrived.</summary>
        Empty,
        /// <summary>
        /// Dropped by Unload. It differs from Empty so that loading again does not raise the
        /// counter unless forced.
        /// </summary>
        Unloaded,
        Loaded,
        /// <summary>
        /// The load failed or the logic is disabled. GetManifest does not try again until it is
        /// forced or Unload is called.
        /// </summary>
        NotFound,
    }

    /// <summary>
    /// Can hold an earlier manifest while the state is NotFound, since a failed reload does not
    /// clear it.
    /// </summary>
    public static AssetBundleManifest? instance { get; private set; }

    public static State GetState() => manifest_state;

    /// <summary>
    /// Missing settings count as disabled, so GetManifest can use them without a null check once
    /// this is true.
    /// </summary>
    public static bool IsEnabledManifestLogic() =>
        BundlesManager.settings?.manifest_state.HasState(ManifestLogic.Disabled) == false;

    /// <summary>Answers at once when it can, and returns the loader when it cannot.</summary>
    public static LoadManifestBundle? GetManifest(Action<AssetBundleManifest?> result_call, bool force_up_version)
    {
        ArgumentNullException.ThrowIfNull(result_call, "resul_call");
        if (!force_up_version && manifest_state is State.Loaded or State.NotFound)
        {
            new CallResult(result_call).Call();
            return null;
        }
        // A call during a download joins it, even a forced one, and leaves the counter alone.
        if (loader is { isDone: false })
            return loader.OnComplete(result_call);
        if (!IsEnabledManifestLogic())
        {
            manifest_state = State.NotFound;
            result_call(null);
            return null;
        }

        var settings = BundlesManager.settings!;
        // Asked before the state becomes Empty, because NextCounter takes Empty to mean that
        // nothing has been loaded yet.
        var counter = NextCounter(settings.update_manifest_delay, force_up_version);
        manifest_state = State.Empty;
        // The local copy is what gets returned, as BufferManifest sets loader to null when the
        // load ends.
        var download = loader = new LoadManifestBundle().OnComplete(BufferManifest).OnComplete(result_call);
        download
            .SetVersion(QelSettings.settings.global_assets_version * (uint)(counter + 1))
            .AllowRestartAfterError(false)
            .SetWaitNetworkReachable(settings.wait_network_for_sounds)
            .LoadOnZeroScene();
        return download;
    }

    /// <summary>
    /// A download under way is not stopped, and sets the state again when it ends.
    /// </summary>
    public static void Unload() => (instance, manifest_state) = (null, State.Unloaded);

    public static void UpdateAvailableLanguagesList(AssetBundleManifest? manifest)
    {
        if (
            manifest is not null
            && !Utils.isEditor
            && BundlesManager.settings?.manifest_state.HasState(ManifestLogic.CheckLanguages) == true
            && GetAvailableInManifes(manifest, null) is { Length: > 0 } languages
        )
            QelSettings.settings.available_languages = languages;
    }

    /// <summary>The packaged languages, then those that the server has a bundle for.</summary>
    public static Language[]? GetAvailableInManifes(AssetBundleManifest? manifest, List<string>? not_localized_result)
    {
        if (manifest is null)
        {
            if (Host.Current.IsDev)
                QelDebug.AssetBundles.Warning(
                    "Main Asset Bundle Manifest are not found and added available languages skipped.\n"
                        + $"Asset Bundle with main Manifest must be placed: {LoadManifestBundle.GetMainManifestURL()}"
                );
            return null;
        }
        List<Language> languages = [.. QelSettings.settings.localized_local_storage];
        var postfix = BundlesManager.GetBundle(BundlesManager.localizedBundle).path.postfix;
        foreach (var name in manifest.GetAllAssetBundles())
        {
            // With a postfix of ".x", "French.x" is cut to "French" and added unless it is
            // packaged, while "props.x" gives None and goes to the other list.
            var lang = name.EndsWith(postfix, StringComparison.Ordinal)
                ? Utils.ToEnum(name[..^postfix.Length], Language.None)
                : Language.None;
            if (lang == Language.None)
                not_localized_result?.Add(name);
            else if (!languages.Contains(lang))
                languages.Add(lang);
        }
        return [.. languages];
    }

    /// <summary>
    /// Gives the stored counter, raised by one when forced or due, and only if the network is
    /// reachable. A stored 3 becomes 4, and the version is then multiplied by 5.
    /// </summary>
    static int NextCounter(int delayDays, bool isForced)
    {
        var counter = StoredSettings.GetInt(lastManifestCachePref) % CounterWrap;
        var isDue =
            manifest_state == State.Empty && (delayDays <= 0 || Utils.HasTimePassed(timeCheckManifestPref, delayDays));
        if (!Network.IsReachable || !(isForced || isDue))
            return counter;
        StoredSettings.SetInt(lastManifestCachePref, ++counter);
        if (delayDays > 0)
            Utils.SetCurrentTimeToPref(timeCheckManifestPref);
        return counter;
    }

    static void BufferManifest(AssetBundleManifest? manifest)
    {
        instance = manifest ?? instance;
        (manifest_state, loader) = (manifest is null ? State.NotFound : State.Loaded, null);
    }

    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void Reset() => (instance, manifest_state, loader) = (null, State.Empty, null);

    /// <summary>A callback that is given whichever manifest is known when it is called.</summary>
    public readonly struct CallResult(Action<AssetBundleManifest?> callback)
    {
        public void Call() => callback(instance);
    }
}
