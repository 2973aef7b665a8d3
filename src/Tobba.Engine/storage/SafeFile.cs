namespace Tobba.Engine;

/// <summary>File operations after which a crash or a full disk has cost the player nothing.</summary>
public static class SafeFile
{
    /// <summary>Whether a failure is the file system's doing rather than a bug of ours.</summary>
    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Replaces the file in one step: a reader finds all of the old contents or all of the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";

        // Unshared, so that two copies of the game cannot mix their bytes in one draft.
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Renames a file that could not be read, so that nothing overwrites it. Returns its new path.</summary>
    public static string SetAside(string path)
    {
        var aside = FreePlaceBeside(path);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Copies a file of which only some could be read, before it is written anew. Returns the copy's path.</summary>
    public static string CopyAside(string path)
    {
        var aside = FreePlaceBeside(path);
        Write(aside, File.ReadAllBytes(path));
        return aside;
    }

    static string FreePlaceBeside(string path) =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged{number}")
            .First(aside => !Path.Exists(aside));
}
