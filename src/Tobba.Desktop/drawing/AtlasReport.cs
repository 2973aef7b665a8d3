using static System.FormattableString;

namespace Tobba.Desktop;

// What the atlas holds and why, told to the bench when it explains a peak of memory; it decides nothing.
static class AtlasReport
{
    /// <summary>
    /// What holds the atlas, the largest first: a line for each of so many looks, for the bench to explain a peak. Each
    /// raster says the scale that it was made at and the one that it was last shown at.
    /// </summary>
    public static IEnumerable<string> Holdings(IEnumerable<RasterSet> sets, Atlas atlas, int frame, int looks) =>
        sets.Select(set => (Set: set, Bytes: set.Rasters.Sum(raster => raster.Slot?.Bytes ?? 0)))
            .OrderByDescending(each => each.Bytes)
            .Take(looks)
            .Select(each => Invariant($"{each.Bytes >> 10, 7} KB {Holding(each.Set, frame)}"))
            .Prepend(Shown(sets, frame))
            .Prepend(
                Invariant(
                    $"atlas {atlas.Bytes >> 20} MB in {atlas.Pages} pages; shared pages {atlas.SharedBytes >> 20} MB, {atlas.SharedTaken >> 20} MB of them taken"
                )
            );

    /// <summary>
    /// How much of the atlas the last two frames drew, how much of that they would have needed at the sizes they showed,
    /// and what the rest is.
    /// </summary>
    static string Shown(IEnumerable<RasterSet> sets, int frame)
    {
        double drawn = 0,
            needed = 0,
            neverShown = 0,
            standIns = 0,
            shownBefore = 0;
        foreach (var set in sets)
        {
            foreach (var raster in set.Rasters)
            {
                if (raster.Slot is null)
                    continue;
                if (raster.LastDrawn < frame - 1 || raster.ShownAt == 0)
                {
                    if (raster.IsStandIn)
                        standIns += raster.Slot.Bytes;
                    else if (raster.ShownAt == 0)
                        neverShown += raster.Slot.Bytes;
                    else
                        shownBefore += raster.Slot.Bytes;
                    continue;
                }
                float finer = raster.Scale / ShownScale(set, raster);
                drawn += raster.Slot.Bytes;
                needed += raster.Slot.Bytes / Math.Max(1, finer * finer);
            }
        }
        return Invariant(
            $"the last two frames drew {drawn / (1 << 20):0} MB of it, which at the sizes shown would have taken {needed / (1 << 20):0} MB; of the rest, {neverShown / (1 << 20):0} MB were never shown, {standIns / (1 << 20):0} MB are coarse stand-ins and {shownBefore / (1 << 20):0} MB were shown earlier"
        );
    }

    /// <summary>The scale, in the raster's own terms, at which the frame that last drew it showed it.</summary>
    static float ShownScale(RasterSet set, Raster raster) => raster.ShownAt * set.Detail;

    static string Holding(RasterSet set, int frame)
    {
        var rasters = set.Rasters.Select(raster =>
        {
            string shown = raster.ShownAt == 0 ? "not shown" : Invariant($"for {ShownScale(set, raster):0.###}");
            return Invariant(
                $"{raster.Scale:0.###} {shown} {raster.Slot?.Place.Width}x{raster.Slot?.Place.Height} drawn {frame - raster.LastDrawn} ago"
            );
        });
        string kind = set.Look.Tile is null ? "" : " tile";
        string kept = set.IsKept ? ", kept" : "";
        return $"{set.Look.Picture.Path}{kind}{kept}: {string.Join("; ", rasters)}";
    }
}
