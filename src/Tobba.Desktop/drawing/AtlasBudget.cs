namespace Tobba.Desktop;

// What goes from the atlas, and when: its budget, how long a raster that is not drawn stays, and which go first when it is crowded.
sealed class AtlasBudget
{
    /// <summary>
    /// Beyond so many bytes of textures the atlas is crowded: the present scene's pictures that are out of the frame go
    /// back to how they were preloaded, coarse, to be sharpened in the background when they are shown again, and the
    /// sizeable rasters that have not been drawn for a moment go too. The budget is the same at any size of screen, so
    /// that on a large one what is out of view goes sooner.
    /// </summary>
    public const long MostBytes = 48 << 20;

    /// <summary>How often the atlas within its budget is swept; a crowded one is swept in every frame.</summary>
    const int FramesBetweenSweeps = 10;

    /// <summary>A raster that has not been drawn for ten seconds goes, unless the scene may show it again.</summary>
    public const int FramesUntilStale = 600;

    /// <summary>A raster that a finer one of the same picture can stand in for goes once it has not been drawn for a second.</summary>
    const int FramesUntilCovered = 60;

    /// <summary>
    /// A raster not drawn for half a second is unseen: a tile that is goes, since a pan across a picture leaves a trail
    /// of them, and in a crowded atlas so does any raster of <see cref="SmallestThinned"/> or more, the longest unseen
    /// first, until the atlas is within its budget. Smaller ones wait until they are stale.
    /// </summary>
    const int FramesUntilUnseen = 30;

    const long SmallestThinned = 64 << 10;

    /// <summary>
    /// In a crowded atlas, a raster that another of its picture has been drawn in place of goes almost at once: a glow
    /// or a monster that swells leaves a trail of rasters, one for each size that it outgrew. So does a coarse stand-in,
    /// unless its picture is shown in tiles, which fall back on it: a fine raster that is thinned later has a coarse one
    /// made again first. One that a smaller raster replaces goes sooner still, as that one joins.
    /// </summary>
    const int FramesUntilReplacedWhenCrowded = 2;

    /// <summary>In a crowded atlas a tile out of view goes at once: a zoom changes the tiles of every layer, and the old ones are never drawn again.</summary>
    const int FramesUntilOutOfViewWhenCrowded = 1;

    /// <summary>A raster that the atlas holds, with the bytes of its slot.</summary>
    public readonly record struct Held(RasterSet Set, Raster Raster, long Bytes);

    readonly List<Held> unseen = [];

    public static bool IsCrowded(long bytes) => bytes > MostBytes;

    /// <summary>Whether this frame sweeps an atlas that is within its budget, thins a crowded one and empties sparse pages.</summary>
    public static bool IsSweepFrame(int frame) => frame % FramesBetweenSweeps == 0;

    /// <summary>
    /// Whether a raster of a set goes in this frame's sweep, which keeps what was drawn since <paramref name="sinceFrame"/>
    /// and the <paramref name="spared"/> one, unless a rule below lets it go sooner; the <paramref name="forgotten"/> one
    /// goes anyway.
    /// </summary>
    public static bool Goes(
        RasterSet set,
        Raster raster,
        int frame,
        int sinceFrame,
        bool isCrowded,
        bool isTiled,
        Raster? spared,
        Raster? forgotten
    )
    {
        // A camera that zooms leaves a trail of screen-sized rasters, which cannot wait until they are stale.
        bool isTile = set.Look.Tile is not null;
        bool isOutgrown = (raster.IsLarge || isTile) && set.Rasters.Count > 1 && raster.LastDrawn < frame - 1;
        // The cheap tests first, since a crowded atlas is swept in every frame.
        bool isReplaced =
            isCrowded
            && raster.LastDrawn < frame - FramesUntilReplacedWhenCrowded
            && (!raster.IsStandIn || !isTiled)
            && set.IsDrawnInPlaceOf(raster);
        bool isCovered =
            isReplaced
            || (
                raster.LastDrawn < frame - FramesUntilCovered
                && (set.HasFinerServing(raster) || (isCrowded && set.HasServedSince(raster)))
            );
        bool isOutOfView =
            isTile && raster.LastDrawn < frame - (isCrowded ? FramesUntilOutOfViewWhenCrowded : FramesUntilUnseen);
        bool isKept = raster.LastDrawn >= sinceFrame || ReferenceEquals(raster, spared);
        return isOutgrown || isCovered || isOutOfView || ReferenceEquals(raster, forgotten) || !isKept;
    }

    /// <summary>
    /// Whether a whole picture's finest raster, once shown, goes back to coarse: soon after the picture is shown in
    /// tiles instead, or in a crowded atlas once the picture is out of the frame, at once if it is large and after
    /// ten seconds if not. Tiles have a rule of their own.
    /// </summary>
    public static bool IsForgotten(RasterSet set, Raster finest, int frame, bool isTiled, bool isCrowded)
    {
        if (!finest.HasBeenShown || set.Look.Tile is not null)
            return false;
        if (isTiled)
            return finest.IsLarge && finest.LastDrawn < frame - PictureCache.FramesTiled;
        return isCrowded && set.ListedAt < frame - (finest.IsLarge ? 0 : FramesUntilStale);
    }

    /// <summary>Whether a raster on a sparse page that is being emptied just goes, rather than being made again elsewhere.</summary>
    public static bool GoesWithPage(RasterSet set, Raster raster, int frame) =>
        !set.IsKept && raster.LastDrawn < frame - FramesUntilUnseen;

    /// <summary>
    /// Brings a crowded atlas back within its budget: of the sizeable rasters that have not been drawn for a moment,
    /// whether or not the scene may show them again, the longest unseen is offered to <paramref name="drop"/> first,
    /// and so on until the bytes that it let go of bring <paramref name="bytes"/> within the budget. It tells whether
    /// the raster went, since a whole picture's goes only once it has a coarse stand-in.
    /// </summary>
    public void Thin(IEnumerable<Held> held, long bytes, int frame, Func<Held, bool> drop)
    {
        unseen.Clear();
        foreach (var each in held)
            if (
                !each.Raster.IsStandIn
                && each.Raster.LastDrawn < frame - FramesUntilUnseen
                && each.Bytes >= SmallestThinned
            )
                unseen.Add(each);
        unseen.Sort(byLastDrawn);

        long excess = bytes - MostBytes;
        foreach (var each in unseen)
        {
            if (excess <= 0)
                break;
            if (drop(each))
                excess -= each.Bytes;
        }
        unseen.Clear();
    }

    static readonly Comparison<Held> byLastDrawn = (a, b) => a.Raster.LastDrawn.CompareTo(b.Raster.LastDrawn);
}
