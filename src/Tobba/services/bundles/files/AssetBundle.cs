using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace Qel.AssetBundles;

/// <summary>
/// A zip file of assets, checked and held in memory. An asset is named after its file: pictures are .png, sounds
/// .ogg and texts .txt. No name in it ever becomes a path on disk.
/// </summary>
public sealed class AssetBundle
{
    const long MaxUnpackedBytes = 256 * 1024 * 1024;

    readonly Dictionary<string, byte[]> files = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, object?> assets = new(StringComparer.OrdinalIgnoreCase);

    AssetBundle(string name, byte[] zip)
    {
        this.name = name;
        using var archive = new ZipArchive(new MemoryStream(zip));
        var room = MaxUnpackedBytes;
        foreach (var entry in archive.Entries)
        {
            if (entry.Length < 0 || (room -= entry.Length) < 0)
                throw new InvalidDataException("it is too large");
            files[entry.Name] = Unpack(entry);
        }

        // Read now, so that a bundle with a broken manifest counts as damaged.
        LoadAsset<AssetBundleManifest>(AssetBundleManifest.AssetName);
    }

    public string name { get; }

    /// <summary>Null, with a warning that says why, when the bytes are no sound bundle.</summary>
    public static AssetBundle? FromBytes(string name, byte[] zip) => TryOpen(name, () => zip);

    public static AssetBundle? FromFile(string name, string file) =>
        TryOpen(name, () => SafeFile.ReadStored(file, HttpCall.MaxBytes));

    /// <summary>A <see cref="Picture"/>, an <see cref="AudioClip"/>, a string or the manifest; null if there is none.</summary>
    public T? LoadAsset<T>(string assetName)
        where T : class
    {
        var asset =
            typeof(T) == typeof(Picture) ? Load(assetName, ".png", ReadPicture)
            : typeof(T) == typeof(AudioClip) ? Load(assetName, ".ogg", ReadSound)
            : typeof(T) == typeof(string) ? Load(assetName, ".txt", (_, bytes) => ReadText(bytes))
            : Load(assetName, ".json", (_, bytes) => AssetBundleManifest.Parse(ReadText(bytes)));
        return asset as T;
    }

    /// <summary>Nothing more can be loaded from it. Pictures that are on show live until they are replaced.</summary>
    /// <param name="unloadAllLoadedObjects">Whether its sounds' files go too.</param>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (unloadAllLoadedObjects)
            foreach (var sound in assets.Values.OfType<AudioClip>())
                BundleCache.OnDisk(() => File.Delete(sound.FilePath));
        files.Clear();
        assets.Clear();
    }

    public override string ToString() => name;

    static AssetBundle? TryOpen(string name, Func<byte[]> read)
    {
        try
        {
            return new(name, read());
        }
        catch (Exception failure)
            when (failure is InvalidDataException or JsonException or ArgumentException or NotSupportedException
                || SafeFile.IsDiskFailure(failure)
            )
        {
            QelDebug.AssetBundles.Warning($"The bundle \"{name}\" cannot be read: {failure.Message}");
            return null;
        }
    }

    static byte[] Unpack(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return Crc32.Of(bytes) == entry.Crc32 ? bytes : throw new InvalidDataException($"{entry.Name} is damaged");
    }

    static string ReadText(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    static Picture? ReadPicture(string assetName, byte[] bytes)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        using var pixels = codec is null ? null : SKBitmap.Decode(codec);
        return pixels is null ? null : new PixelPicture(assetName, pixels);
    }

    /// <summary>The mixer plays files, so the sound is put into the cache under a name of our own.</summary>
    static AudioClip? ReadSound(string assetName, byte[] bytes)
    {
        var file = Path.Combine(Host.Current.CacheFolder, "BundleSounds", Convert.ToHexString(SHA256.HashData(bytes)));
        return BundleCache.OnDisk(() => SafeFile.Write(file, bytes)) && AudioClip.FromFile(file) is { } clip
            ? new(assetName, clip.Length, file, clip.SampleRate)
            : null;
    }

    object? Load(string assetName, string ending, Func<string, byte[], object?> read)
    {
        var file = assetName + ending;
        if (!assets.TryGetValue(file, out var asset) && files.TryGetValue(file, out var bytes))
            asset = assets[file] = read(assetName, bytes);
        return asset;
    }
}
