/*
 * Flags that turn the main manifest off or pick its uses; HasState passes only when every asked
 * bit is set.
 */
namespace Qel.AssetBundles;

/// <summary>What the main manifest is used for.</summary>
[Flags]
public enum ManifestLogic
{
    Disabled = 1,
    CheckLanguages = 2,
    CheckHashVersion = 4,
    CheckAll = CheckLanguages | CheckHashVersion,
}

public static class BundleManifestStateExtension
{
    public static bool HasState(this ManifestLogic current, ManifestLogic valid) => current.HasFlag(valid);
}
