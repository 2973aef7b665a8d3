/*
 * Turns image bytes into bitmaps and back, and keeps icons on disk under a path derived from their
 * alias. CacheLikeIconFor writes an icon as PNG, and TryLoadIconFor reads it from the same path
 * through TryLoadSprite and TryLoad, which report failure as false.
 */
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Qel;

/// <summary>Reads and writes pixel images, for the cache of other apps' icons.</summary>
public static class Texture2DUtils
{
    const int JpegQuality = 75;

    /// <summary>Decodes a PNG or JPEG file's bytes.</summary>
    public static SKBitmap Create(byte[] data, SKColorType format = SKColorType.Rgba8888)
    {
        // The decoded bitmap is disposed on return, so the caller gets a separate copy in the
        // wanted format and owns it.
        using var decoded = SKBitmap.Decode(data) ?? throw new InvalidDataException("The bytes are not a picture.");
        return decoded.Copy(format);
    }

    public static bool TryLoad(string? path, [NotNullWhen(true)] out SKBitmap? texture)
    {
        // Set only once both the reading and the decoding have succeeded. A null path or a missing
        // file skips them and gives false.
        SKBitmap? loaded = null;
        if (File.Exists(path))
            CatchedException.Guard("Read texture", () => loaded = Create(SafeFile.ReadStored(path, HttpCall.MaxBytes)));
        return (texture = loaded) is not null;
    }

    public static byte[] EncodeToPNG(SKBitmap texture) => Encode(texture, SKEncodedImageFormat.Png, quality: 100);

    public static byte[] EncodeToJPG(SKBitmap texture) => Encode(texture, SKEncodedImageFormat.Jpeg, JpegQuality);

    public static void CacheLikeIconFor(string alias, SKBitmap icon)
    {
        // Without a storage path for the alias, nothing is saved.
        if (ConstSettings.GetStorageIconPath(alias) is { } path)
            CatchedException.Guard("Save Icon.", () => SafeFile.Write(path, EncodeToPNG(icon)));
    }

    /// <summary>A cached file that cannot be read is deleted, so that it is fetched again.</summary>
    public static bool TryLoadSprite(string? path, [NotNullWhen(true)] out Picture? sprite)
    {
        sprite = TryLoad(path, out var texture) ? new PixelPicture(path!, texture) : null;
        // A file that is merely missing gives false without an error in the log.
        if (sprite is null && File.Exists(path))
        {
            Log.Error($"Can't read content at {path}");
            CatchedException.Guard("Delete corrupted cache", () => File.Delete(path));
        }
        return sprite is not null;
    }

    public static bool TryLoadIconFor(string alias, [NotNullWhen(true)] out Picture? sprite) =>
        TryLoadSprite(ConstSettings.GetStorageIconPath(alias), out sprite);

    static byte[] Encode(SKBitmap texture, SKEncodedImageFormat format, int quality)
    {
        using var data = texture.Encode(format, quality);
        return data.ToArray();
    }
}
