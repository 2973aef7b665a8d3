namespace Qel;

/// <summary>Downloaded bundles on disk: a folder for each name, and in it a file for each address and version.</summary>
public static class BundleCache
{
    public static string PathOf(string url, UInt128 version) =>
        Path.Combine(FolderOf(Path.GetFileName(url)), PrefixOf(version) + Utils.Md5Sum(url));

    public static bool Contains(string url, UInt128 version) => File.Exists(PathOf(url, version));

    /// <summary>A disk that refuses only costs another download at the next start.</summary>
    public static void Store(string url, UInt128 version, byte[] bundle) =>
        OnDisk(() => SafeFile.Write(PathOf(url, version), bundle));

    public static void Remove(string url, UInt128 version) => OnDisk(() => File.Delete(PathOf(url, version)));

    public static void ClearOtherVersions(string name, UInt128 version) =>
        Clear(name, file => !file.Name.StartsWith(PrefixOf(version), StringComparison.Ordinal));

    public static void ClearAllVersions(string name) => Clear(name, _ => true);

    /// <summary>False, with a warning, when the disk refuses the work.</summary>
    internal static bool OnDisk(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            QelDebug.AssetBundles.Warning($"The bundle cache cannot be changed: {failure.Message}");
            return false;
        }
    }

    static void Clear(string name, Func<FileInfo, bool> isStale) =>
        OnDisk(() =>
        {
            if (new DirectoryInfo(FolderOf(name)) is { Exists: true } folder)
                foreach (var file in folder.GetFiles().Where(isStale))
                    file.Delete();
        });

    static string PrefixOf(UInt128 version) => $"{version:x32}-";

    /// <summary>Escaped and given an ending, so that no name, not even "..", leads out of the cache.</summary>
    static string FolderOf(string name) =>
        Path.Combine(Host.Current.CacheFolder, "Bundles", Uri.EscapeDataString(name) + ".versions");
}
