/*
 * Gives fixed answers, or hands the caller's default back, so that code which asks about an editor
 * takes the path of a running game. Only the platform and the application identifier are looked
 * up.
 */
namespace Qel.Utility;

/// <summary>What the running game answers to questions meant for a scene editor.</summary>
public static class EditorBridge
{
    public static bool isEditor => false;

    public static bool isPlaying => true;

    /// <summary>
    /// The key is ignored, so the caller's default decides.
    /// </summary>
    public static bool GetBoolEditorPrefs(string key, bool defValue) => defValue;

    /// <summary>False: the caller goes ahead by itself.</summary>
    public static bool DelayCallIfNotPlaying(Action action) => false;

    public static bool StartCoroutineIfNotPlaying(IEnumerable<Wait> routine) => false;

    public static bool DisplayDialog(string title, string message, string ok, string cancel) => false;

    /// <summary>
    /// Null whatever the path, so callers need a fallback of their own.
    /// </summary>
    public static T? LoadAssetAtPathOrFindType<T>(string path)
        where T : class => null;

    public static void SaveAsset(object asset, string path) { }

    public static Platform GetTargetPlatform() => Host.Current.Platform;

    /// <summary>
    /// The same identifier for every platform; the argument is not read.
    /// </summary>
    public static string GetApplicationBundle(Platform platform) => QelSettings.settings.application_identifier;

    public static T? TryReplaceScriptLinkInAsset<T>(string path, string scriptInfo)
        where T : class => null;
}
