using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tobba.Desktop;

/// <summary>Turns pictures into premultiplied pixels. Any thread may call it.</summary>
static class Rasteriser
{
    /// <summary>The outermost pixels are repeated once, so that tiles meet without a seam and neighbours never bleed.</summary>
    public const int Rim = 1;

    static readonly Vector3 luma = new(0.3f, 0.59f, 0.11f);

    /// <summary>The first drawing of a run takes a third of a second, best spent while the window opens.</summary>
    public static void WarmUp()
    {
        const string markup = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
              <linearGradient id="a"><stop stop-color="#fff"/></linearGradient>
              <g transform="rotate(1)"><path d="M0 0Q8 0 8 8z" fill="url(#a)" stroke="#000"/><circle r="2"/></g>
            </svg>
            """;
        var picture = SvgPicture.FromMarkup("warm-up", new(0, 0, 8, 8), () => markup);
        Paint(picture, picture.InkBounds, new(8, 8), DrawStyle.Plain).Dispose();
    }

    /// <summary>Stretches an area of a picture over so many pixels, and puts the rim around them.</summary>
    public static SKBitmap Paint(Picture picture, Rect area, SKSizeI size, DrawStyle style) =>
        PaintRows(picture, area, size, style, top: 0, size.Height + 2 * Rim, rowAbove: []);

    /// <summary>
    /// Some of the rows that <see cref="Paint"/> would make, from the top of the rim down, so that a large raster
    /// can be made a band at a time. The bottom rim repeats the row above it, which a band of that one row alone
    /// takes from the band before.
    /// </summary>
    public static SKBitmap PaintRows(
        Picture picture,
        Rect area,
        SKSizeI size,
        DrawStyle style,
        int top,
        int rows,
        ReadOnlySpan<uint> rowAbove
    )
    {
        var bitmap = Allocator.NewBitmap(new(size.Width + 2 * Rim, rows, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Rim, Rim - top);
            canvas.Scale(size.Width / area.Width, size.Height / area.Height);
            canvas.Translate(-area.X, -area.Y);
            picture.Paint(canvas);
        }

        if (style != DrawStyle.Plain)
            Bleach(bitmap.GetPixelSpan(), toWhite: style.HasFlag(DrawStyle.Silhouette));
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width;
        RepeatSides(pixels, width);
        if (top == 0)
            pixels.Slice(width, width).CopyTo(pixels);
        if (top + rows == size.Height + 2 * Rim)
            (rows > 1 ? pixels[^(2 * width)..^width] : rowAbove).CopyTo(pixels[^width..]);
        return bitmap;
    }

    /// <summary>Takes the colour out. On premultiplied pixels this is several times faster than a colour filter.</summary>
    static void Bleach(Span<byte> rgba, bool toWhite)
    {
        for (int i = 0; i < rgba.Length; i += 4)
        {
            byte alpha = rgba[i + 3];
            if (alpha == 0)
                continue;
            rgba[i] =
                rgba[i + 1] =
                rgba[i + 2] =
                    toWhite ? alpha : (byte)(Vector3.Dot(new(rgba[i], rgba[i + 1], rgba[i + 2]), luma) + 0.5f);
        }
    }

    static void RepeatSides(Span<uint> pixels, int width)
    {
        for (int row = 0; row < pixels.Length; row += width)
        {
            pixels[row] = pixels[row + 1];
            pixels[row + width - 1] = pixels[row + width - 2];
        }
    }
}
