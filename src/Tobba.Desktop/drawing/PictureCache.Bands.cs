using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tobba.Desktop;

// Paints and uploads in bands the rasters that RasterBands picks, so that a large one's pixels never wait whole; the
// bands take their place in the atlas and join their set as a raster made whole does, so this stays a part of the cache.
sealed partial class PictureCache
{
    /// <summary>The bands of rasters made in bands, which go up as soon as they are there, so that few wait as pixels.</summary>
    readonly ConcurrentQueue<Painted> bandsMade = new();

    /// <summary>
    /// Queues the bands of a raster but the last, which it gives back, or stops once the first has found the
    /// raster no longer wanted. Each but the last is whole blocks of the coverage high.
    /// </summary>
    Painted PaintInBands(RasterSet set, float scale, Rect area, SKSizeI size, bool isStandIn, Bands bands)
    {
        var (picture, style, wholeFrame, _) = set.Look;
        var (width, height) = (bands.Size.Width, bands.Size.Height);
        int rows = RasterBands.Rows(width);
        var coverage = wholeFrame ? null : Coverage.For(bands.Size);
        var rowAbove = new uint[width];
        for (int top = 0; !bands.IsDropped; top += rows)
        {
            int count = Math.Min(rows, height - top);
            var band = Rasteriser.PaintRows(picture, area, size, style, top, count, rowAbove);
            coverage?.Add(band, top);
            if (top + count == height)
                return new(set, scale, area, band, coverage, isStandIn, bands, top);
            MemoryMarshal.Cast<byte, uint>(band.GetPixelSpan())[^width..].CopyTo(rowAbove);
            bandsMade.Enqueue(new(set, scale, area, band, null, isStandIn, bands, top, IsLast: false));
        }
        return new(set, 0, default, null, null, isStandIn, bands);
    }

    /// <summary>
    /// The first band takes the raster's place in the atlas, and the raster joins its set with the last. A raster
    /// whose painting failed gives its place back and is left without paint, as one made whole is.
    /// </summary>
    void StoreBand(in Painted painted, Bands bands)
    {
        if (painted.Pixels is not { } pixels)
        {
            if (bands.Slot is { } taken)
                atlas.Remove(taken);
            if (IsWanted(painted))
                Join(painted, null);
            return;
        }

        if (painted.Top == 0 && IsWanted(painted))
            bands.Slot = atlas.Reserve(bands.Size);
        if (bands.Slot is not { } slot)
        {
            bands.IsDropped = true;
            return;
        }
        atlas.Upload(slot, pixels, painted.Top);
        if (!painted.IsLast)
            return;
        if (IsWanted(painted))
            Join(painted, slot);
        else
            atlas.Remove(slot);
    }

    /// <summary>
    /// What the bands of one raster share: its place in the atlas, which the main thread takes for the first band, and
    /// whether the raster is still wanted, which the painting thread asks before each band.
    /// </summary>
    sealed class Bands
    {
        /// <summary>The raster's, rim and all.</summary>
        public SKSizeI Size { get; init; }
        public Atlas.Slot? Slot { get; set; }
        public volatile bool IsDropped;
    }
}
