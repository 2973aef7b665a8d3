using SkiaSharp;

namespace Tobba.Desktop;

// Which rasters are painted and uploaded in bands of rows, and how many rows a band has.
static class RasterBands
{
    /// <summary>
    /// A raster made in the background from this many bytes up is made in bands of rows of about a megabyte, each
    /// uploaded in the first frame after it is painted and then freed: made whole, the pixels of a large raster stayed
    /// in memory until its upload, beside the texture that they went into.
    /// </summary>
    const int SmallestBanded = 2 << 20;
    const int BandBytes = 1 << 20;

    /// <summary>Whether a raster of this size, rim and all, made where no frame waits for it, is made in bands.</summary>
    public static bool Suits(SKSizeI size) => 4L * size.Width * size.Height >= SmallestBanded;

    /// <summary>The rows of each band but the last, for a raster this wide: whole blocks of the coverage, about a megabyte.</summary>
    public static int Rows(int width) => Math.Max(1, BandBytes / (4 * width) / Coverage.Block) * Coverage.Block;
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
