namespace Tobba.Engine;

/// <summary>The files packaged with the game, by their path below the content folder.</summary>
public static class Content
{
    public static string PathOf(string path) => Path.Combine(Host.Current.ContentFolder, path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <summary>The file's text, or null when there is no such file.</summary>
    public static string? ReadText(string path) => Exists(path) ? File.ReadAllText(PathOf(path)) : null;

    /// <summary>The paths of the matching files in a folder and below it, in a fixed order.</summary>
    public static string[] List(string folder, string pattern = "*") =>
        Directory.Exists(PathOf(folder))
            ?
            [
                .. Directory
                    .EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
                    .Select(file => Path.GetRelativePath(Host.Current.ContentFolder, file).Replace('\\', '/'))
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    /// <summary>The content folder beside the program or, in a source tree, above it.</summary>
    internal static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
                return content;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
