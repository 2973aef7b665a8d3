namespace Qel;

/// <summary>Downloaded bundles on disk: a folder for each bundle, and in it a file for each version.</summary>
public static class BundleCache
{
    public static string PathOf(string name, UInt128 version) => Path.Combine(FolderOf(name), $"{version:x32}");

    public static void ClearOtherVersions(string name, UInt128 version)
    {
        if (name is "" or "." or ".." || !Directory.Exists(FolderOf(name)))
            return;

        foreach (var file in Directory.GetFiles(FolderOf(name)).Except([PathOf(name, version)]))
            CatchedException.Guard(nameof(BundleCache), () => File.Delete(file));
    }

    static string FolderOf(string name) => Path.Combine(Host.Current.CacheFolder, "Bundles", name);
}
