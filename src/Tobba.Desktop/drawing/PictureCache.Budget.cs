namespace Tobba.Desktop;

// What goes, and when: the atlas's budget, how long an unseen raster stays, and which sparse pages are emptied.
sealed partial class PictureCache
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
    const int FramesUntilStale = 600;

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
    /// made again first. One that a smaller raster replaces goes sooner still, as that one joins (<see cref="DropShrunken"/>).
    /// </summary>
    const int FramesUntilReplacedWhenCrowded = 2;

    /// <summary>In a crowded atlas a tile out of view goes at once: a zoom changes the tiles of every layer, and the old ones are never drawn again.</summary>
    const int FramesUntilOutOfViewWhenCrowded = 1;

    readonly List<(RasterSet Set, Raster Raster)> unseen = [];

    /// <summary>Rasters on a page that is being emptied, to be made again elsewhere one set at a time.</summary>
    readonly List<(RasterSet Set, Raster Raster)> moving = [];

    /// <summary>Lets go of what the frame is not to hold. A crowded atlas lets the last frame's pictures go before this one's are made, not after.</summary>
    void Sweep()
    {
        if (frame % FramesBetweenSweeps == 0 || IsCrowded)
            DropUnused(frame - FramesUntilStale);
        if (frame % FramesBetweenSweeps == 0 && IsCrowded)
            Thin();
        if (frame % FramesBetweenSweeps == 0)
            foreach (var page in atlas.PickPagesToEmpty(IsCrowded))
                Empty(page);
        if (moving.Count > 0)
            Move();
    }

    /// <summary>
    /// In a crowded atlas, a finer raster that a smaller one is made to replace goes as soon as the smaller one is
    /// there, since this frame would draw the new one in its place: kept until the new one had been drawn, the water
    /// monster's fin held both of its rasters at the highest frame of a film's pull-back.
    /// </summary>
    void DropShrunken(RasterSet set, Raster joined)
    {
        var rasters = set.Rasters;
        for (int i = rasters.Count - 1; i >= 0; i--)
        {
            var old = rasters[i];
            if (old.Scale > joined.Scale && old.ShownAt > 0 && ReferenceEquals(set.Best(old.ShownAt), joined))
                DropRaster(set, i);
        }
    }

    void DropUnused(int sinceFrame)
    {
        bool isCrowded = IsCrowded;
        foreach (var (look, set) in sets)
        {
            // Once a picture is shown in tiles, its large rasters are only in the way.
            bool isTiled = IsShownInTiles(set);
            var finest = set.Best(float.MaxValue);
            var spared = set.IsKept ? finest : null;
            var forgotten = finest is not null && IsForgotten(set, finest, isTiled, isCrowded) ? finest : null;
            // A picture in tiles falls back on its whole raster while a tile is made, so that one goes only once a
            // coarse one is there.
            if (forgotten is not null && !Coarsen(set, forgotten) && isTiled)
                (spared, forgotten) = (forgotten, null);
            else if (forgotten is not null)
                spared = null;

            for (int i = set.Rasters.Count - 1; i >= 0; i--)
            {
                var raster = set.Rasters[i];

                // A camera that zooms leaves a trail of screen-sized rasters, which cannot wait until they are stale.
                bool isTile = look.Tile is not null;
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
                    isTile
                    && raster.LastDrawn < frame - (isCrowded ? FramesUntilOutOfViewWhenCrowded : FramesUntilUnseen);
                bool isKept = raster.LastDrawn >= sinceFrame || ReferenceEquals(raster, spared);
                if (!isOutgrown && !isCovered && !isOutOfView && !ReferenceEquals(raster, forgotten) && isKept)
                    continue;
                DropRaster(set, i);
            }

            ForgetIfEmpty(set);
        }
    }

    void DropRaster(RasterSet set, int index)
    {
        if (set.Rasters[index].Slot is { } slot)
            atlas.Remove(slot);
        set.Rasters.RemoveAt(index);
    }

    /// <summary>A look with no rasters goes, unless one is being made or the latest frame wants it.</summary>
    void ForgetIfEmpty(RasterSet set)
    {
        if (set.Rasters.Count == 0 && !set.IsBeingMade && set.ListedAt < frame)
            sets.Remove(set.Look);
    }

    bool IsCrowded => atlas.Bytes > MostBytes;

    /// <summary>
    /// Whether a whole picture's finest raster, once shown, goes back to coarse: soon after the picture is shown in
    /// tiles instead, or in a crowded atlas once the picture is out of the frame, at once if it is large and after
    /// ten seconds if not. Tiles have a rule of their own.
    /// </summary>
    bool IsForgotten(RasterSet set, Raster finest, bool isTiled, bool isCrowded)
    {
        if (!finest.HasBeenShown || set.Look.Tile is not null)
            return false;
        if (isTiled)
            return finest.IsLarge && finest.LastDrawn < frame - FramesTiled;
        return isCrowded && set.ListedAt < frame - (finest.IsLarge ? 0 : FramesUntilStale);
    }

    /// <summary>Has a coarse raster made in the place of a fine one, and tells whether there is one already.</summary>
    bool Coarsen(RasterSet set, Raster raster)
    {
        float coarse = Coarse(raster.Scale);
        foreach (var each in set.Rasters)
            if (each.Scale <= coarse)
                return true;
        PaintInBackground(set, coarse, isStandIn: true);
        return false;
    }

    /// <summary>
    /// Brings a crowded atlas back within its budget: the sizeable rasters that have not been drawn for a moment go,
    /// the longest unseen first, whether or not the scene may show them again. A whole picture keeps a coarse stand-in,
    /// to be sharpened in the background when it is shown, and a tile falls back on its whole picture.
    /// </summary>
    void Thin()
    {
        unseen.Clear();
        foreach (var set in sets.Values)
        foreach (var raster in set.Rasters)
            if (
                !raster.IsStandIn
                && raster.LastDrawn < frame - FramesUntilUnseen
                && raster.Slot?.Bytes >= SmallestThinned
            )
                unseen.Add((set, raster));
        unseen.Sort(byLastDrawn);

        long excess = atlas.Bytes - MostBytes;
        foreach (var (set, raster) in unseen)
        {
            if (excess <= 0)
                break;
            if (set.Look.Tile is null && !Coarsen(set, raster))
                continue;
            excess -= raster.Slot!.Bytes;
            DropRaster(set, set.Rasters.IndexOf(raster));
        }
        unseen.Clear();
    }

    /// <summary>
    /// Has the pictures of a sparse shared page made again in the background, each to take the place of its old raster
    /// on another page, so that the page goes once they have all moved. What is neither kept nor drawn lately just goes.
    /// </summary>
    void Empty(Atlas.Page page)
    {
        foreach (var set in sets.Values)
        {
            for (int i = set.Rasters.Count - 1; i >= 0; i--)
            {
                var raster = set.Rasters[i];
                if (raster.Slot?.Page != page)
                    continue;
                if (!set.IsKept && raster.LastDrawn < frame - FramesUntilUnseen)
                    DropRaster(set, i);
                else
                    moving.Add((set, raster));
            }
        }
    }

    void Move()
    {
        for (int i = moving.Count - 1; i >= 0; i--)
        {
            var (set, raster) = moving[i];
            bool isStillThere = set.Rasters.Contains(raster);
            if (isStillThere && set.IsBeingMade)
                continue;
            if (isStillThere)
                PaintInBackground(set, raster.Scale, raster.IsStandIn);
            moving.RemoveAt(i);
        }
    }

    static readonly Comparison<(RasterSet Set, Raster Raster)> byLastDrawn = (a, b) =>
        a.Raster.LastDrawn.CompareTo(b.Raster.LastDrawn);
}
