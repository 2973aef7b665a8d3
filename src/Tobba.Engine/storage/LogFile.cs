using System.Text;

namespace Tobba.Engine;

/// <summary>
/// Copies the log into the data folder. A full file takes the place of the older one, so the two
/// together hold the latest lines and never grow past twice the limit.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";
    public const string OlderName = "log.older.txt";
    const int DefaultLimit = 512 * 1024;

    readonly Lock gate = new();
    readonly string folder;
    readonly int limit;
    FileStream? stream;
    string? setAside;

    LogFile(string folder, int limit) => (this.folder, this.limit) = (folder, limit);

    /// <summary>The file could not be written, so from then on the log has to be shown somewhere else.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Starts copying, until disposed. A folder that cannot be written costs the file and nothing else.</summary>
    public static LogFile Open(string folder, int limit = DefaultLimit)
    {
        var file = new LogFile(folder, limit);
        Log.Written += file.Append;
        return file;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        lock (gate)
            stream?.Dispose();
    }

    void Append(LogLevel level, string message)
    {
        var line = Encoding.UTF8.GetBytes($"{Host.Current.Now():yyyy-MM-dd HH:mm:ss} {level}: {message}\n");
        try
        {
            lock (gate)
                Write(line.AsSpan(0, Math.Min(line.Length, limit)));
            if (Interlocked.Exchange(ref setAside, null) is { } aside)
                Log.Warning($"The log in {folder} was no plain file, and is kept as {aside}.");
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            HasFailed = true;
            Dispose();
            Log.Warning($"The log cannot be written in {folder}: {failure.Message}");
        }
    }

    void Write(ReadOnlySpan<byte> line)
    {
        stream ??= OpenStream();
        if (stream.Length + line.Length > limit)
        {
            stream.Dispose();
            File.Move(Path.Combine(folder, Name), Path.Combine(folder, OlderName), overwrite: true);
            stream = OpenStream();
        }
        stream.Write(line);
    }

    /// <summary>Unbuffered: the last lines before a crash are the ones that matter.</summary>
    FileStream OpenStream()
    {
        Directory.CreateDirectory(folder);
        setAside ??= SafeFile.MakeWay(Path.Combine(folder, Name));
        return new(Path.Combine(folder, Name), FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
