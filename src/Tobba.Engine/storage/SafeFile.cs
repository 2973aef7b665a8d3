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
        if (MakeWay(draft) is { } aside)
            Log.Warning($"The draft {draft} was no plain file, and is kept as {aside}.");

        // Unshared, so that two copies of the game cannot mix their bytes in one draft.
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Adds text to the end of a file that the game keeps, once its place is clear.</summary>
    public static void Append(string path, string text)
    {
        if (MakeWay(path) is { } aside)
            Log.Warning($"The file {path} was no plain file, and is kept as {aside}.");
        File.AppendAllText(path, text);
    }

    /// <summary>
    /// Clears the place of a file that the game is about to open for writing. A pipe there would hold up the opening
    /// until a reader came: it is set aside, as a damaged file is. A device is left, since writing to one is done or
    /// fails at once. Returns where the pipe is kept, or null when the way was clear.
    /// </summary>
    public static string? MakeWay(string path) => FileKinds.Of(path) == FileKind.Pipe ? SetAside(path) : null;

    /// <summary>
    /// The contents of a file that the game stored, which must be within the limit. A file that is no plain file, such
    /// as a pipe or a device, reads as nothing, as an empty one does, without being opened, so that a read cannot wait
    /// on a writer or go on for ever.
    /// </summary>
    /// <exception cref="IOException">The file is missing, unreadable or too long.</exception>
    public static byte[] ReadStored(string path, int mostBytes)
    {
        // A link tells the size of its own text, so the size that counts is that of what it leads to.
        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
            file = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
        if (!file.Exists)
            throw new FileNotFoundException("There is no such file.", path);
        if (file.Length == 0 || FileKinds.Of(path) != FileKind.PlainFile)
            return [];
        if (file.Length > mostBytes)
            throw new IOException($"It is {file.Length} bytes long, far more than any that the game writes.");

        // It may have grown since, so the limit holds for the reading too.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        var contents = new MemoryStream((int)file.Length);
        var chunk = new byte[Math.Min(file.Length + 1, mostBytes + 1)];
        for (int read; (read = stream.Read(chunk)) > 0; contents.Write(chunk, 0, read))
            if (contents.Length + read > mostBytes)
                throw new IOException($"It has grown past {mostBytes} bytes, far more than any that the game writes.");
        return contents.ToArray();
    }

    /// <summary>A text file that the game stored, read as <see cref="ReadStored"/> reads it; UTF-8 unless it begins with another mark.</summary>
    public static string ReadStoredText(string path, int mostBytes)
    {
        using var text = new StreamReader(
            new MemoryStream(ReadStored(path, mostBytes)),
            detectEncodingFromByteOrderMarks: true
        );
        return text.ReadToEnd();
    }

    /// <summary>Renames a file that could not be read, so that nothing overwrites it. Returns its new path.</summary>
    public static string SetAside(string path)
    {
        var aside = FreePlaceBeside(path);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Keeps what was read of a file of which only some could be used, before it is written anew. Returns the copy's path.</summary>
    public static string CopyAside(string path, ReadOnlySpan<byte> contents)
    {
        var aside = FreePlaceBeside(path);
        Write(aside, contents);
        return aside;
    }

    static string FreePlaceBeside(string path) =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged{number}")
            .First(aside => !Path.Exists(aside));
}
