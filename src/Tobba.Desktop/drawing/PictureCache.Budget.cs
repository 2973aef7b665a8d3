namespace Tobba.Desktop;

// Carries out the budget's verdicts on the cache's sets: it needs them all, and the making that a coarse stand-in asks
// for, so it stays a part of the cache; what goes and when is decided in AtlasBudget.
sealed partial class PictureCache
{
    readonly AtlasBudget budget = new();

    /// <summary>Rasters on a page that is being emptied, to be made again elsewhere one set at a time.</summary>
    readonly List<(RasterSet Set, Raster Raster)> moving = [];

    /// <summary>Lets go of what the frame is not to hold. A crowded atlas lets the last frame's pictures go before this one's are made, not after.</summary>
    void Sweep()
    {
        bool isSweepFrame = AtlasBudget.IsSweepFrame(frame);
        if (isSweepFrame || IsCrowded)
            DropUnused(frame - AtlasBudget.FramesUntilStale);
        if (isSweepFrame && IsCrowded)
            Thin();
        if (isSweepFrame)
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
        foreach (var set in sets.Values)
        {
            // Once a picture is shown in tiles, its large rasters are only in the way.
            bool isTiled = IsShownInTiles(set);
            var finest = set.Best(float.MaxValue);
            var spared = set.IsKept ? finest : null;
            var forgotten =
                finest is not null && AtlasBudget.IsForgotten(set, finest, frame, isTiled, isCrowded) ? finest : null;
            // A picture in tiles falls back on its whole raster while a tile is made, so that one goes only once a
            // coarse one is there.
            if (forgotten is not null && !Coarsen(set, forgotten) && isTiled)
                (spared, forgotten) = (forgotten, null);
            else if (forgotten is not null)
                spared = null;

            for (int i = set.Rasters.Count - 1; i >= 0; i--)
                if (AtlasBudget.Goes(set, set.Rasters[i], frame, sinceFrame, isCrowded, isTiled, spared, forgotten))
                    DropRaster(set, i);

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

    bool IsCrowded => AtlasBudget.IsCrowded(atlas.Bytes);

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
    /// Lets the longest unseen rasters go that the budget picks: a whole picture's only once it has a coarse stand-in,
    /// while a tile falls back on its whole picture.
    /// </summary>
    void Thin() =>
        budget.Thin(
            sets.Values.SelectMany(set =>
                set.Rasters.Where(raster => raster.Slot is not null)
                    .Select(raster => new AtlasBudget.Held(set, raster, raster.Slot!.Bytes))
            ),
            atlas.Bytes,
            frame,
            each =>
            {
                if (each.Set.Look.Tile is null && !Coarsen(each.Set, each.Raster))
                    return false;
                DropRaster(each.Set, each.Set.Rasters.IndexOf(each.Raster));
                return true;
            }
        );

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
                if (AtlasBudget.GoesWithPage(set, raster, frame))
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
}
