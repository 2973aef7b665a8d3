namespace Tobba.Desktop;

// What the frame wants: which items of the draw list need rasters, at what size, and which raster each draws; a frame
// is Prepare, in order. The rules it asks are classes of their own, each with its constants:
//   AtlasBudget   what goes, and when
//   SizeRule      whether a raster serves the size shown, or is made again
//   RasterBands   which rasters are painted and uploaded in bands of rows
//   RasterMaker   where rasters are painted, and which wait for their upload
//   AtlasReport   what the atlas holds, for the bench
// The parts that act on all of the cache's sets are partial files of it:
//   PictureCache.Budget  carries out the budget's verdicts, and empties sparse pages
//   PictureCache.Sizes   carries out the size rule's, one shrinking raster at a time
//   PictureCache.Tiles   which pictures are cut into tiles, and which tiles are made
//   PictureCache.Making  when and how coarse rasters are made, how many a frame uploads, and how one joins its set
//   PictureCache.Bands   stores the bands that RasterMaker paints

/// <summary>Has the pictures rasterised on other threads at the size they are shown, and drops those no longer shown.</summary>
/// <param name="mayLag">Whether a picture may show at its old sharpness while a better raster is made.</param>
sealed partial class PictureCache(Atlas atlas, bool mayLag) : IDisposable
{
    /// <summary>The atlas's budget, which <see cref="AtlasBudget"/> keeps.</summary>
    public const long MostBytes = AtlasBudget.MostBytes;

    /// <summary>A fade's cover this opaque still hides what is behind it.</summary>
    const float LiftingCover = 0.9f;

    readonly Dictionary<Look, RasterSet> sets = [];

    /// <summary>The set of each item of the list being prepared, which the sweep keeps.</summary>
    readonly List<RasterSet?> listed = [];

    int frame;
    float screenPixels;

    public long Bytes => atlas.Bytes;

    /// <summary>The bytes of the pages that small pictures share.</summary>
    public long SharedBytes => atlas.SharedBytes;

    /// <summary>The first item of the list last prepared that is not hidden under a cover; those before it need no raster.</summary>
    public int FirstSeen { get; private set; }

    /// <summary>How many rasters have been made since the start.</summary>
    public int Made { get; private set; }

    /// <summary>How many of those a frame had to wait for, since nothing had made them ahead.</summary>
    public int MadeWhileWaiting { get; private set; }

    /// <summary>Sees to it that every picture of the list has a raster.</summary>
    public void Prepare(DrawList list, float windowScale)
    {
        screenPixels = Screen.Width * Screen.Height * windowScale * windowScale;
        standInShare = Math.Min(1, MostStandInLines / (Screen.Height * windowScale));
        frame++;
        listed.Clear();
        foreach (ref readonly var item in list.Items)
        {
            var set = SetOf(item);
            set?.ListedAt = frame;
            listed.Add(set);
        }

        Sweep();
        Upload();

        FirstSeen = FindFirstSeen(list);
        for (int i = FirstSeen; i < listed.Count; i++)
        {
            if (listed[i] is not { } set)
                continue;
            ref readonly var item = ref list.Items[i];
            float scale = item.PixelsPerUnit * windowScale;
            if (IsTiled(set, item, scale))
                DemandTiles(set, item, scale);
            else
                Demand(set, scale, Screen.Width * windowScale);
        }

        if (urgent.Count > 0)
            MakeUrgent();
        Shrink();
    }

    /// <summary>
    /// The first item whose pictures are wanted now: the frontmost one that covers the whole screen in a solid colour,
    /// such as a fade's cover, or else the first of the list. Where pictures may lag, a cover that has only just begun
    /// to lift still hides what is behind it, which the preload will have made by the time that it shows.
    /// </summary>
    int FindFirstSeen(DrawList list)
    {
        var items = list.Items;
        for (int i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item.Picture is null && item.VertexCount is > 0 and <= 6 && item.Clip is null)
            {
                var corners = list.Vertices.Slice(item.FirstVertex, item.VertexCount);
                if (IsSolidCover(corners, item.Style, mayLag ? LiftingCover : 1))
                    return i;
            }
        }
        return 0;
    }

    static bool IsSolidCover(ReadOnlySpan<Vertex> corners, DrawStyle style, float opacity)
    {
        if (style != DrawStyle.Plain)
            return false;
        float left = float.MaxValue,
            top = float.MaxValue,
            right = float.MinValue,
            bottom = float.MinValue;
        foreach (var (at, _, color) in corners)
        {
            if (color.A < opacity)
                return false;
            (left, top) = (MathF.Min(left, at.X), MathF.Min(top, at.Y));
            (right, bottom) = (MathF.Max(right, at.X), MathF.Max(bottom, at.Y));
        }
        return left <= 0 && top <= 0 && right >= Screen.Width && bottom >= Screen.Height;
    }

    /// <summary>The raster for an item of the list that was last prepared.</summary>
    public Raster? Find(in DrawItem item, float windowScale)
    {
        float scale = item.PixelsPerUnit * windowScale;
        var raster = SetOf(item)?.Best(scale);
        if (raster is not null)
            Drew(raster, scale);
        return raster;
    }

    void Drew(Raster raster, float scale) =>
        (raster.LastDrawn, raster.HasBeenShown, raster.ShownAt) = (frame, true, scale);

    /// <summary>Has a look made ready in the background, and kept until <see cref="Clear"/>.</summary>
    public void Preload(Look look, float wanted)
    {
        var set = SetOf(look);
        set.IsKept = true;
        if (set.Rasters.Count > 0 || set.IsBeingMade)
            return;

        set.IsBeingMade = true;
        float scale = set.ScaleToMake(wanted);
        maker.PaintAhead(() => PaintAhead(set, scale));
    }

    /// <summary>
    /// Has the kept pictures named again, by preloading those that may still show, and lets go at once of those that
    /// are no longer named and not in the latest frame.
    /// </summary>
    public void Recount(Action preload)
    {
        var wereKept = sets.Values.Where(set => set.IsKept).ToList();
        Unkeep();
        preload();
        foreach (var set in wereKept.Where(set => !set.IsKept))
        {
            for (int i = set.Rasters.Count - 1; i >= 0; i--)
                if (set.Rasters[i].LastDrawn < frame)
                    DropRaster(set, i);
            ForgetIfEmpty(set);
        }
    }

    /// <summary>What holds the atlas, the largest first, for the bench to explain a peak: see <see cref="AtlasReport"/>.</summary>
    public IEnumerable<string> Holdings(int looks) => AtlasReport.Holdings(sets.Values, atlas, frame, looks);

    /// <summary>The pictures that have rasters, or are having them made.</summary>
    public IEnumerable<Picture> Held() => sets.Keys.Select(look => look.Picture);

    /// <summary>Drops what is neither kept nor in the latest frame.</summary>
    public void DropUnused() => DropUnused(frame);

    public void Clear()
    {
        moving.Clear();
        Unkeep();
        Interlocked.Exchange(ref preloadedPixels, 0);
        DropUnused(int.MaxValue);
    }

    public void Dispose() => atlas.Dispose();

    void Unkeep()
    {
        foreach (var set in sets.Values)
            set.IsKept = false;
    }

    RasterSet? SetOf(in DrawItem item) =>
        item.Picture is { Bounds.IsEmpty: false } picture
            ? SetOf(Look.Of(picture, item.Style, item.VertexCount > 0))
            : null;

    RasterSet SetOf(Look look) => sets.TryGetValue(look, out var set) ? set : sets[look] = new(look);
}
