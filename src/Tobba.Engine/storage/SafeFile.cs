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
        for (var number = 1; ; number++)
        {
            var aside = $"{path}.damaged{number}";
            if (Path.Exists(aside))
                continue;

            File.Move(path, aside);
            return aside;
        }
    }
}
