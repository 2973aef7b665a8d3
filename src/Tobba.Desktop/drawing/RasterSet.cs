namespace Tobba.Desktop;

/// <summary>One look of a picture, or of one tile of it. Meshes need its whole frame; for the rest the inked part will do.</summary>
readonly record struct Look(Picture Picture, DrawStyle Style, bool WholeFrame, Rect? Tile = null)
{
    /// <summary>The part that is rasterised. Finding it may have the picture parsed.</summary>
    public Rect Area => Tile ?? (WholeFrame ? Picture.Bounds : Picture.InkBounds);

    /// <summary>Whether <see cref="Area"/> can be read without waiting for a parse.</summary>
    public bool IsAreaKnown => Tile is not null || WholeFrame || Picture.IsInkMeasured;

    /// <summary>Glowing takes no raster of its own.</summary>
    public static Look Of(Picture picture, DrawStyle style, bool onMesh) =>
        new(picture, style & ~DrawStyle.Additive, onMesh);
}

/// <summary>An area of a picture as pixels in the atlas; a picture without paint has no slot.</summary>
sealed record Raster(float Scale, Rect Area, Atlas.Slot? Slot, Coverage? Coverage)
{
    public const int LargePixels = 500_000;

    /// <summary>The frame that last drew it, or else the one that stored it.</summary>
    public int LastDrawn { get; set; }

    public bool HasBeenShown { get; set; }

    /// <summary>The scale that the frame which last drew it wanted, before the picture's detail.</summary>
    public float ShownAt { get; set; }

    /// <summary>Made coarse on purpose, to stand in for the picture until it is shown and sharpened.</summary>
    public bool IsStandIn { get; init; }

    public float Pixels => Area.Width * Area.Height * Scale * Scale;

    public bool IsLarge => Pixels >= LargePixels;
}

/// <summary>
/// The rasters of one look. Each serves a band of sizes, so that a picture which grows or
/// shrinks is rasterised a few times and not in every frame. Scales are pixels per picture unit.
/// </summary>
sealed class RasterSet(Look look)
{
    const float MostEnlarged = 1.1f;
    const float MostReduced = 2;
    const float ShortestSide = 24;
    const float LongestSide = 6000;
    const float MostPixels = 3840 * 2400;

    /// <summary>Small pictures get spare pixels, which keeps them crisp between the screen's pixels and when they swell.</summary>
    const float SmallPixels = 300 * 300;
    const float SmallHeadroom = 1.4f;
    const float GrowingHeadroom = 1.15f;

    /// <summary>A raster at least this share of the wanted scale was made for the picture at about its size; the preload's coarse ones are a quarter.</summary>
    const float OutgrownShare = 0.5f;

    /// <summary>
    /// A silhouette is one colour and fades within a fraction of a second, laid over its picture in a flash or behind
    /// it in an after-image, so its edge, which is all that it shows, is made at half the density: a hit on a large
    /// monster made its silhouettes as large as the monster, and for a moment the atlas held each of its parts twice.
    /// </summary>
    const float SilhouetteDetail = 0.5f;

    readonly Vec2 size = look.Picture.Bounds.Size;
    readonly float detail = look.Picture.Detail * (look.Style.HasFlag(DrawStyle.Silhouette) ? SilhouetteDetail : 1);

    public Look Look => look;

    /// <summary>The share of the wanted scale that its rasters are made at, before the limits.</summary>
    public float Detail => detail;
    public List<Raster> Rasters { get; } = [];
    public bool IsBeingMade { get; set; }

    /// <summary>The present scene may show it, so it stays even while it is not drawn.</summary>
    public bool IsKept { get; set; }

    /// <summary>The latest frame whose draw list has the picture.</summary>
    public int ListedAt { get; set; }

    /// <summary>The latest frame in which this tile, and a margin around it, was hidden behind solid pictures.</summary>
    public int HiddenAt { get; set; } = int.MinValue;

    /// <summary>The latest frame that showed the picture in tiles rather than whole.</summary>
    public int TiledAt { get; set; } = int.MinValue;

    public bool Suits(float scale, float wanted)
    {
        wanted = Limited(wanted);
        return scale * MostEnlarged >= wanted && scale <= wanted * MostReduced;
    }

    /// <summary>The smallest raster that is fine enough, or else the finest there is.</summary>
    public Raster? Best(float wanted)
    {
        float enough = Limited(wanted) / MostEnlarged;
        Raster? best = null;
        foreach (var raster in Rasters)
        {
            if (
                best is null
                || (
                    best.Scale < enough
                        ? raster.Scale > best.Scale
                        : raster.Scale >= enough && raster.Scale < best.Scale
                )
            )
                best = raster;
        }

        return best;
    }

    /// <summary>Whether a finer raster can be drawn wherever this one was wanted, without being remade.</summary>
    public bool HasFinerServing(Raster raster)
    {
        foreach (var other in Rasters)
            if (other.Scale > raster.Scale && Suits(other.Scale, raster.Scale / SmallHeadroom))
                return true;
        return false;
    }

    /// <summary>Whether another raster of the set has been drawn since this one was; one that is only stored does not count.</summary>
    public bool IsDrawnInPlaceOf(Raster raster)
    {
        foreach (var other in Rasters)
            if (other.HasBeenShown && other.LastDrawn > raster.LastDrawn)
                return true;
        return false;
    }

    /// <summary>Whether another raster of the set has been drawn since this one was, or stored.</summary>
    public bool HasServedSince(Raster raster)
    {
        foreach (var other in Rasters)
            if (other.LastDrawn > raster.LastDrawn)
                return true;
        return false;
    }

    /// <summary>
    /// The scale to make a raster at when it is wanted at this one. A picture that outgrew a raster made for it gets
    /// headroom, so that it is not made again at every step of its growth; one that only had a coarse stand-in does
    /// not, nor does one that shrank below its rasters.
    /// </summary>
    public float ScaleToMake(float wanted)
    {
        // Rasters are made at the picture's detail, so that is what they are measured against.
        float made = Limited(wanted);
        float headroom = 1;
        foreach (var raster in Rasters)
            if (raster.Scale >= made * OutgrownShare && raster.Scale < made)
                headroom = GrowingHeadroom;
        return Limited(wanted * (PixelsAt(wanted) <= SmallPixels ? SmallHeadroom : headroom));
    }

    float PixelsAt(float scale) => size.X * size.Y * scale * scale;

    /// <summary>What a picture is made at when it is wanted at a scale: no coarser than its detail, and no larger than the limits.</summary>
    float Limited(float scale)
    {
        scale *= detail;
        float side = Math.Max(size.X, size.Y);
        float finest = Math.Min(LongestSide / side, MathF.Sqrt(MostPixels / PixelsAt(1)));
        return scale >= ShortestSide / side ? Math.Min(scale, finest) : ShortestSide / side;
    }
}
