/*
 * Holds the project's settings and loads them when they are first read. Init falls back to the
 * default values when there is no asset, and also passes static_awake_initialization on to
 * AwakeStatic. Reset runs before the first scene and drops what is held, so the next read loads
 * again.
 */
namespace Qel;

/// <summary>The project's settings, read once on first use.</summary>
public static class QelSettings
{
    const string AssetName = "ProjectSettings";

    static QelSettingsData? container;

    /// <summary>A developer's switch that opens the whole map. It is never stored.</summary>
    public static bool isUnlockedProgress;

    public static QelSettingsData settings => container ??= Init();

    public static bool AllowedAssetBundles() => settings.asset_bundle_storage_enabled;

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddUnlockProgressToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddToggle(parent, "Unlock progress", isUnlockedProgress, ToggleUnlockProgressInHiddenMenu);

    public static void ToggleUnlockProgressInHiddenMenu(CanvasConstructor.ChangeToggle toggle, bool enabled) =>
        isUnlockedProgress = enabled;

    static QelSettingsData Init()
    {
        var asset = SettingsAsset.Load<QelSettingsData>(AssetName) ?? new();
        AwakeStatic.enabled = asset.static_awake_initialization;
        return asset;
    }

    /// <summary>
    /// AwakeStatic is switched on here, and Init replaces that with the asset's own choice.
    /// </summary>
    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void Reset() => (container, isUnlockedProgress, AwakeStatic.enabled) = (null, false, true);
}
