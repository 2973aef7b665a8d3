using System.Buffers.Binary;

namespace Tobba.Engine;

/// <summary>An Ogg Vorbis file. The simulation needs only its length; the host decodes it.</summary>
public sealed class AudioClip : IShared
{
    const int LongestPage = 65_307;

    static readonly Dictionary<string, AudioClip?> loaded = [];

    /// <summary>A clip with a length and, in tests, no file.</summary>
    public AudioClip(string name, float length, string filePath = "", int sampleRate = 44_100) =>
        (Name, Length, FilePath, SampleRate) = (name, length, filePath, sampleRate);

    public string Name { get; }
    public float Length { get; }
    public string FilePath { get; }
    public int SampleRate { get; }

    /// <summary>The clip "sounds/PATH.ogg". A missing or malformed file is reported and gives null.</summary>
    public static AudioClip? Load([AssetName(AssetKind.SoundFile)] string path) =>
        FromFile(Content.PathOf($"sounds/{path}.ogg"));

    public static AudioClip? FromFile(string file)
    {
        if (loaded.TryGetValue(file, out var clip))
            return clip;
        if (!File.Exists(file))
        {
            Log.Missing("sound", Path.GetFileNameWithoutExtension(file));
            return null;
        }

        try
        {
            return loaded[file] = Measure(file);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The sound file \"{Path.GetFileName(file)}\" cannot be read: {failure.Message}");
            return loaded[file] = null;
        }
    }

    public override string ToString() => Name;

    /// <summary>The first page gives the sample rate, and the last one the number of samples.</summary>
    static AudioClip Measure(string file)
    {
        using var stream = File.OpenRead(file);
        Span<byte> head = stackalloc byte[44];
        stream.ReadExactly(head);
        var tail = new byte[Math.Min(stream.Length, LongestPage)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);

        var rate = BinaryPrimitives.ReadInt32LittleEndian(head[40..]);
        var lastPage = tail.AsSpan(0, tail.Length - 14).LastIndexOf("OggS\0"u8);
        var samples = lastPage < 0 ? 0 : BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + 6));
        if (!head[29..].StartsWith("vorbis"u8) || rate <= 0 || samples <= 0)
            throw new InvalidDataException("it is not Ogg Vorbis");
        return new(Path.GetFileNameWithoutExtension(file), (float)samples / rate, file, rate);
    }
}
