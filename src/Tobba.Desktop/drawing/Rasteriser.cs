using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tobba.Desktop;

/// <summary>Turns pictures into premultiplied pixels. Any thread may call it.</summary>
static class Rasteriser
{
    /// <summary>The outermost pixels are repeated once, so that tiles meet without a seam and neighbours never bleed.</summary>
    public const int Rim = 1;

    static readonly SKColorFilter grey = SKColorFilter.CreateColorMatrix([.. Luma, .. Luma, .. Luma, 0, 0, 0, 1, 0]);
    static readonly SKColorFilter white = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);

    static float[] Luma => [0.3f, 0.59f, 0.11f, 0, 0];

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
    public static SKBitmap Paint(Picture picture, Rect area, SKSizeI size, DrawStyle style)
    {
        var bitmap = new SKBitmap(
            size.Width + 2 * Rim,
            size.Height + 2 * Rim,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            if (style != DrawStyle.Plain)
            {
                using var filter = new SKPaint { ColorFilter = style.HasFlag(DrawStyle.Silhouette) ? white : grey };
                canvas.SaveLayer(filter);
            }

            canvas.Translate(Rim, Rim);
            canvas.Scale(size.Width / area.Width, size.Height / area.Height);
            canvas.Translate(-area.X, -area.Y);
            picture.Paint(canvas);
            canvas.RestoreToCount(1);
        }

        RepeatEdges(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width);
        return bitmap;
    }

    static void RepeatEdges(Span<uint> pixels, int width)
    {
        for (int row = 0; row < pixels.Length; row += width)
        {
            pixels[row] = pixels[row + 1];
            pixels[row + width - 1] = pixels[row + width - 2];
        }

        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }
}
