using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tobba.Desktop;

/// <summary>Where a large raster has no paint at all, and where it hides what is behind it.</summary>
sealed class Coverage
{
    public enum Kind : byte
    {
        Empty,
        Mixed,
        Solid,
    }

    /// <summary>Smaller rasters are cheaper to draw whole than to take apart.</summary>
    const int FewestPixels = 256 * 256;

    /// <summary>The sums take an eighth of a byte a pixel, a thirty-second of the raster, which keeps them out of the way.</summary>
    public const int Block = 8;
    const uint Opaque = 0xff000000;

    readonly Vector2 pixels;
    readonly int columns,
        rows;

    /// <summary>For each corner of the blocks, how many above and left of it have paint, and how many are solid.</summary>
    readonly (int Painted, int Solid)[] sums;

    Coverage(SKSizeI size)
    {
        pixels = new(size.Width, size.Height);
        (columns, rows) = ((size.Width + Block - 1) / Block, (size.Height + Block - 1) / Block);
        sums = new (int, int)[(columns + 1) * (rows + 1)];
    }

    public static Coverage? Of(SKBitmap? bitmap)
    {
        if (bitmap is null || For(bitmap.Info.Size) is not { } coverage)
            return null;
        coverage.Add(bitmap, top: 0);
        return coverage;
    }

    /// <summary>Sums for a raster of this size that are yet to be counted, a band of rows at a time.</summary>
    public static Coverage? For(SKSizeI size) => size.Width * size.Height >= FewestPixels ? new(size) : null;

    /// <summary>Counts a band of the raster's rows. Bands come in order from the top, and each but the last is whole blocks high.</summary>
    public void Add(SKBitmap band, int top)
    {
        var colours = MemoryMarshal.Cast<byte, uint>(band.GetPixelSpan());
        var size = band.Info.Size;
        int last = Math.Min(rows, (top + size.Height + Block - 1) / Block);
        for (int row = top / Block; row < last; row++)
        {
            var (painted, solid) = (0, 0);
            for (int column = 0; column < columns; column++)
            {
                var kind = Classify(colours, size, column * Block, row * Block - top);
                painted += kind == Kind.Empty ? 0 : 1;
                solid += kind == Kind.Solid ? 1 : 0;
                var above = SumAt(column + 1, row);
                SumAt(column + 1, row + 1) = (above.Painted + painted, above.Solid + solid);
            }
        }
    }

    /// <summary>What lies between two places, each from 0 to 1 across the picture, and in the pixels that smoothing adds.</summary>
    public Kind Between(Vector2 a, Vector2 b)
    {
        var (inner, rim) = (pixels - new Vector2(2 * Rasteriser.Rim), new Vector2(Rasteriser.Rim));
        var min = (Vector2.Min(a, b) * inner + rim - Vector2.One) / Block;
        var max = (Vector2.Max(a, b) * inner + rim + Vector2.One) / Block;
        var (left, top) = (Math.Clamp((int)min.X, 0, columns - 1), Math.Clamp((int)min.Y, 0, rows - 1));
        var (right, bottom) = (
            Math.Clamp((int)max.X + 1, left + 1, columns),
            Math.Clamp((int)max.Y + 1, top + 1, rows)
        );

        var (all, beside, above, corner) = (
            SumAt(right, bottom),
            SumAt(left, bottom),
            SumAt(right, top),
            SumAt(left, top)
        );
        return all.Painted - beside.Painted - above.Painted + corner.Painted == 0 ? Kind.Empty
            : all.Solid - beside.Solid - above.Solid + corner.Solid == (right - left) * (bottom - top) ? Kind.Solid
            : Kind.Mixed;
    }

    static Kind Classify(ReadOnlySpan<uint> colours, SKSizeI size, int left, int top)
    {
        var (any, all) = (0u, uint.MaxValue);
        for (int y = top; y < Math.Min(top + Block, size.Height); y++)
            foreach (uint colour in colours.Slice(y * size.Width + left, Math.Min(Block, size.Width - left)))
                (any, all) = (any | colour, all & colour);
        return any == 0 ? Kind.Empty
            : all >= Opaque ? Kind.Solid
            : Kind.Mixed;
    }

    ref (int Painted, int Solid) SumAt(int column, int row) => ref sums[row * (columns + 1) + column];
}
