namespace Qel.Utility;

/// <summary>The log channels. Write on one with <see cref="QelDebugExtensions"/>.</summary>
public enum QelDebug
{
    Game,
    ADS,
    Audio,
    Analytics,
    AssetBundles,
    SceneLoader,
    Localization,
}
