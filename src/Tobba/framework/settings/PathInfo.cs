/*
 * Builds the paths of bundles and resources from a storage root, folders and a file name. Storage
 * gives the prefix as it stands, or the global path from the settings when the prefix is "main".
 * GetRoot withholds the root from packaged languages, and Path then falls back to the local
 * folder, without a version level. PathResource goes through GetRootForResource instead and adds
 * neither platform nor version.
 */
using System.Text.Json.Serialization;
using static Languages;

namespace Qel;

/// <summary>A path template: a storage root, then platform, version and language, then a postfix.</summary>
[method: JsonConstructor]
public sealed class PathInfo(string prefix, string postfix) : IEquatable<PathInfo>
{
    public const string postfix_bundles = "Bundles";
    public const string osx_standalone_unified = "StandaloneOSX";
    public const string windows_standalone_unified = "StandaloneWindows";
    public const string android_unified = "Android";
    public const string ios_unified = "iOS";
    public const string separator = "/";
    public const string main_project_folder = "main";
    /// <summary>
    /// QelSettingsData answers this value with an empty folder name, which Folder then leaves out
    /// of the path along with its slash.
    /// </summary>
    public const uint without_version_folder = uint.MaxValue;

    /// <summary>The storage root: "main" stands for the project's global one, empty for none.</summary>
    public string prefix = prefix ?? "";
    public string postfix = postfix ?? "";

    /// <summary>
    /// A lone string is the postfix: new("x") sets the postfix, while new("x", "") sets the prefix.
    /// </summary>
    public PathInfo(string postfix, bool unique = true)
        : this(unique ? "" : main_project_folder, postfix) { }

    public bool IsUnique => prefix != main_project_folder;

    /// <summary>
    /// Path adds no slash after this, so a root that is a folder must end in one.
    /// </summary>
    string Storage => IsUnique ? prefix : QelSettings.settings.global_bundle_storage_path;

    public static bool operator ==(PathInfo? left, PathInfo? right) => Equals(left, right);

    public static bool operator !=(PathInfo? left, PathInfo? right) => !Equals(left, right);

    public static string GetPlatformFolderName() => GetPlatformFolderName(Utils.GetTargetPlatform());

    /// <summary>
    /// The suffix joins whichever name the switch gives, as in "AndroidBundles"; a desktop other
    /// than macOS gets "StandaloneWindowsBundles".
    /// </summary>
    public static string GetPlatformFolderName(Platform platform) =>
        platform switch
        {
            Platform.Desktop => OperatingSystem.IsMacOS() ? osx_standalone_unified : windows_standalone_unified,
            Platform.Ios => ios_unified,
            Platform.Android => android_unified,
            _ => platform.ToString(),
        } + postfix_bundles;

    public static void ClearOtherCachedVersions(string bundle, UInt128 version) =>
        BundleCache.ClearOtherVersions(System.IO.Path.GetFileName(bundle), version);

    public void SetUnique(bool unique) => prefix = unique ? "" : main_project_folder;

    /// <summary>The storage root, or null for a language that is packaged with the game.</summary>
    public string? GetRoot(Language lang = Language.None, bool allow_local_lang = true) =>
        IsPackaged(lang, allow_local_lang) ? null : Storage;

    /// <summary>For a packaged language only the root's last folder counts: ".../a/b/" becomes "b/".</summary>
    public string? GetRootForResource(Language lang, bool allow_local_lang = true, bool force_local = false)
    {
        if (prefix == "")
            return null;

        var storage = Storage;
        var lastSlash = storage.LastIndexOf('/');
        // The second search starts just before the last slash, and the cut begins after the slash
        // it finds. With a single slash it finds -1, so the cut starts at 0 and keeps everything.
        // The check on lastSlash keeps the search start from going below 0.
        return lastSlash > 0 && (force_local || IsPackaged(lang, allow_local_lang))
            ? storage[(storage.LastIndexOf('/', lastSlash - 1) + 1)..]
            : storage;
    }

    /// <summary>
    /// Prefix "LanguageText/Text" with an empty postfix gives "LanguageText/Textenglish" for
    /// English; a null root adds nothing.
    /// </summary>
    public string PathResource(Language lang, bool allow_local_lang = true, bool force_local = false) =>
        GetRootForResource(lang, allow_local_lang, force_local) + FileName(lang);

    public string Path(Language lang = Language.None) =>
        Path(lang, GetPlatformFolderName(), QelSettings.settings.global_assets_version_folder);

    /// <summary>
    /// Root "r/", platform "p", version "3" and postfix ".x" give "r/p/3/english.x" for English;
    /// with no root, a content folder "c" gives "c/p/english.x".
    /// </summary>
    public string Path(Language lang, string platform, string version, bool allow_editor_redirect = true) =>
        Path(lang, Host.Current.ContentFolder, platform, version, allow_editor_redirect);

    /// <summary>The whole path. There is no editor to redirect it, so that flag changes nothing.</summary>
    public string Path(
        Language lang,
        string local_root,
        string platform,
        string version,
        bool allow_editor_redirect = true,
        bool allow_local_lang = true
    ) =>
        GetRoot(lang, allow_local_lang) is { Length: > 0 } root
            ? root + Folder(platform) + Folder(version) + FileName(lang)
            : Folder(local_root) + Folder(platform) + FileName(lang);

    /// <summary>
    /// A packaged language has a null root and so counts as local; the scheme must be in lower
    /// case.
    /// </summary>
    public bool IsHttps(Language lang = Language.None, bool allow_local_lang = true) =>
        GetRoot(lang, allow_local_lang)?.StartsWith("https://", StringComparison.Ordinal) == true;

    public bool IsLocal(Language lang = Language.None, bool allow_local_lang = true) =>
        !IsHttps(lang, allow_local_lang);

    public override string ToString() => Path(Language.None, "", "", "", false, true);

    public bool Equals(PathInfo? other) => other is not null && prefix == other.prefix && postfix == other.postfix;

    public override bool Equals(object? obj) => Equals(obj as PathInfo);

    /// <summary>
    /// Both fields can be changed and both feed the hash, so leave them alone while the object is a
    /// key in a dictionary or set. The product may overflow, hence unchecked.
    /// </summary>
    public override int GetHashCode() =>
        unchecked(postfix.GetHashCode() - 1521134295 * prefix.GetHashCode() + 1637367427);

    static bool IsPackaged(Language lang, bool allow_local_lang) => allow_local_lang && IndexOfLocalStorage(lang) >= 0;

    static string Folder(string name) => name == "" ? "" : name + separator;

    string FileName(Language lang) => (lang == Language.None ? "" : lang.ToString().ToLowerInvariant()) + postfix;
}
