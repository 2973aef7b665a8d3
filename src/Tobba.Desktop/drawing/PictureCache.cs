using System.Runtime.InteropServices;
using SkiaSharp;
using static System.FormattableString;

namespace Tobba.Desktop;

/// <summary>Has the pictures rasterised on other threads at the size they are shown, and drops those no longer shown.</summary>
/// <param name="mayLag">Whether a picture may show at its old sharpness while a better raster is made.</param>
sealed class PictureCache(Atlas atlas, bool mayLag) : IDisposable
{
    const int FramesBetweenSweeps = 10;
    const int FramesUntilStale = 600;

    /// <summary>A raster that a finer one of the same picture can stand in for goes once it has not been drawn for a second.</summary>
    const int FramesUntilCovered = 60;

    /// <summary>
    /// In a crowded atlas, a raster that another of its picture has been drawn in place of goes almost at once: a glow
    /// or a monster that swells leaves a trail of rasters, one for each size that it outgrew. So does a coarse stand-in,
    /// unless its picture is shown in tiles, which fall back on it: a fine raster that is thinned later has a coarse one
    /// made again first. One that a smaller raster replaces goes sooner still, as that one joins (<see cref="DropShrunken"/>).
    /// </summary>
    const int FramesUntilReplacedWhenCrowded = 2;

    /// <summary>
    /// Beyond so many bytes of textures, the present scene's pictures that are out of the frame go back to how they were
    /// preloaded: coarse, to be sharpened in the background when they are shown again. The budget is the same at any
    /// size of screen, so that on a large one what is out of view goes sooner.
    /// </summary>
    public const long MostBytes = 48 << 20;

    /// <summary>A picture that is shown in tiles keeps its whole raster this long, in case the tiles are remade.</summary>
    const int FramesUntilForgotten = 10;

    /// <summary>A picture that would be larger than this many screenfuls is cut into tiles, and only those in view are made.</summary>
    const float TiledScreenfuls = 1.5f;

    /// <summary>
    /// Tiles are about this many pixels on a side. Their side in picture units is a power of two, so that a zoom
    /// changes their pixels but seldom their places.
    /// </summary>
    const float TilePixels = 360;

    /// <summary>A picture of which more than this share is in view is drawn whole.</summary>
    const float MostSeenOfTiled = 0.6f;

    /// <summary>Tiles this near the view, as a share of a tile, are made before they come into it.</summary>
    const float TileMargin = 0.25f;

    /// <summary>
    /// Tiles out of view go sooner than whole pictures, since a pan across a picture leaves a trail of them. In a
    /// crowded atlas they go almost at once: a zoom changes the tiles of every layer, and the old ones are never drawn
    /// again.
    /// </summary>
    const int FramesUntilOutOfView = 30;
    const int FramesUntilOutOfViewWhenCrowded = 1;

    /// <summary>
    /// In a crowded atlas, a raster of at least this many bytes that has not been drawn for so many frames goes back
    /// to coarse, the longest unseen first, until the atlas is within its budget. Smaller ones wait until they are stale.
    /// </summary>
    const int FramesUntilUnseen = 30;
    const long SmallestThinned = 64 << 10;

    /// <summary>
    /// Uploads that nobody waits for are spread out, to keep the frames even: half a screenful of pixels a frame, and
    /// no less than 2 MB. A frame's own work grows with the screen, and on a large one a fixed share of it left the
    /// rasters that the preload had made waiting in memory for their turn.
    /// </summary>
    const long UploadBytesPerFrame = 2 << 20;
    const float UploadScreenfuls = 0.5f;

    /// <summary>
    /// Preloaded pictures beyond this are made coarse, to be sharpened when they are first shown. Making a picture for
    /// the first time in the frame that shows it would stall that frame.
    /// </summary>
    const long MostPreloadedPixels = 4 << 20;

    /// <summary>A large picture is preloaded this much coarser, and sharpened when it is first shown.</summary>
    const float CoarseScale = 0.25f;

    /// <summary>
    /// A coarse stand-in is made for a window of at most so many lines, so that it takes the same bytes on any screen:
    /// it shows only for the frames that its sharp raster takes, and at 2160 lines a film's later shots held 10 MB of
    /// them through its heaviest moment.
    /// </summary>
    const float MostStandInLines = 720;

    /// <summary>A raster this much finer than one made for its size wastes two fifths of its pixels.</summary>
    const float MostWasted = 1.3f;

    /// <summary>
    /// A layer wider than the window shrinks as a camera pulls back, and goes on shrinking: it is made again smaller
    /// once it is this much finer than one made for its size, which wastes a quarter of its pixels, and for a size this
    /// much below the one shown, within the enlargement that any raster serves, so that a pull-back makes it again fewer
    /// times, and smaller. A figure's parts swell and shrink back as it acts, and are made at the size shown.
    /// </summary>
    const float MostWastedOfLayer = 1.15f;
    const float ShrinkAhead = 1.08f;

    /// <summary>A close-up may enlarge a raster that is this many windows wide by as much again before it is remade.</summary>
    const float CloseUpSlack = 1.4f;

    /// <summary>
    /// A raster made in the background from this many bytes up is made in bands of rows of about a megabyte, each
    /// uploaded in the first frame after it is painted and then freed: made whole, the pixels of a large raster stayed
    /// in memory until its upload, beside the texture that they went into.
    /// </summary>
    const int SmallestBanded = 2 << 20;
    const int BandBytes = 1 << 20;

    /// <summary>A fade's cover this opaque still hides what is behind it.</summary>
    const float LiftingCover = 0.9f;

    /// <summary>
    /// A frame that waits for pictures has them made on a few cores at a time: with no bound, a loop that keeps the
    /// pool's workers busy has the pool add threads, each of which keeps memory of its own.
    /// </summary>
    static readonly ParallelOptions urgentOptions = new()
    {
        MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 2, 4),
    };

    static readonly TaskFactory background = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler
    );

    /// <summary>
    /// Behind a fade the main thread mostly waits, so preloading may have the other cores. It has to be done before the
    /// scene shows: parsing leaves garbage, and the collections that it sets off would stall the frames. A fourth
    /// thread parses no sooner than three, but sets off more of them.
    /// </summary>
    static readonly TaskFactory ahead = new(
        new ConcurrentExclusiveSchedulerPair(
            TaskScheduler.Default,
            maxConcurrencyLevel: Math.Clamp(Environment.ProcessorCount / 2, 2, 3)
        ).ConcurrentScheduler
    );

    readonly Dictionary<Look, RasterSet> sets = [];
    readonly ConcurrentQueue<Painted> finished = new();

    /// <summary>The bands of rasters made in bands, which go up as soon as they are there, so that few wait as pixels.</summary>
    readonly ConcurrentQueue<Painted> bandsMade = new();
    readonly Dictionary<RasterSet, float> urgent = [];

    /// <summary>
    /// The wasteful raster to be made again smaller in the background, of those that the frame found: one at a time,
    /// since the old raster serves until the new one is there, and the one that saves the most bytes first. Taken the
    /// smallest first, the many parts of the figures in a pull-back kept the city's layers waiting for their turn.
    /// </summary>
    (RasterSet Set, float Scale, long Saving)? toShrink;
    RasterSet? shrinking;

    /// <summary>The set of each item of the list being prepared, which the sweep keeps.</summary>
    readonly List<RasterSet?> listed = [];

    readonly List<(RasterSet Set, Raster Raster)> unseen = [];

    /// <summary>Rasters on a page that is being emptied, to be made again elsewhere one set at a time.</summary>
    readonly List<(RasterSet Set, Raster Raster)> moving = [];
    int frame;
    int beingMade;
    long preloadedPixels;
    float screenPixels;

    /// <summary>The share of <see cref="CoarseScale"/> that stand-ins are made at on this screen, which the preload reads.</summary>
    float standInShare = 1;

    public long Bytes => atlas.Bytes;

    /// <summary>
    /// The bytes of the rasters that are made and wait for their upload. It walks the queue, so it is for the bench, on
    /// the main thread, which alone takes rasters off it.
    /// </summary>
    public long WaitingBytes => finished.Concat(bandsMade).Sum(painted => painted.Pixels?.ByteCount ?? 0L);

    /// <summary>The bytes of the pages that small pictures share.</summary>
    public long SharedBytes => atlas.SharedBytes;

    /// <summary>The first item of the list last prepared that is not hidden under a cover; those before it need no raster.</summary>
    public int FirstSeen { get; private set; }

    /// <summary>How many rasters have been made since the start.</summary>
    public int Made { get; private set; }

    /// <summary>How many of those a frame had to wait for, since nothing had made them ahead.</summary>
    public int MadeWhileWaiting { get; private set; }

    /// <summary>How many rasters other threads are making, which have yet to join those that wait for their upload.</summary>
    public int BeingMade => Volatile.Read(ref beingMade);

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

        // A crowded atlas lets the last frame's pictures go before this one's are made, not after.
        if (frame % FramesBetweenSweeps == 0 || IsCrowded)
            DropUnused(frame - FramesUntilStale);
        if (frame % FramesBetweenSweeps == 0 && IsCrowded)
            Thin();
        if (frame % FramesBetweenSweeps == 0)
            foreach (var page in atlas.PickPagesToEmpty(IsCrowded))
                Empty(page);
        if (moving.Count > 0)
            Move();
        while (bandsMade.TryDequeue(out var band))
        {
            if (band.IsLast)
                band.Set.IsBeingMade = false;
            Store(band);
        }
        long uploads = Math.Max(UploadBytesPerFrame, (long)(UploadScreenfuls * 4 * screenPixels));
        for (long bytes = 0; bytes < uploads && finished.TryDequeue(out var painted); )
        {
            bytes += painted.Pixels?.ByteCount ?? 0;
            painted.Set.IsBeingMade = false;
            Store(painted);
        }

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
        if (toShrink is var (next, wanted, _) && shrinking?.IsBeingMade != true)
        {
            shrinking = next;
            MakeInBackground(next, wanted);
        }
        toShrink = null;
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

    /// <summary>
    /// The tiles in view with their rasters, when an item of the list that was last prepared is drawn in tiles and they
    /// are all made, or else false, and the item is drawn whole by <see cref="Find"/>. Where pictures may lag, an
    /// upright picture's tiles that are not made, or not made since they were hidden, come without a raster: the
    /// painter draws the whole picture's coarse raster in their place, and notes which are hidden.
    /// </summary>
    public bool FindTiles(in DrawItem item, float windowScale, List<Tile> tiles)
    {
        tiles.Clear();
        float scale = item.PixelsPerUnit * windowScale;
        if (SetOf(item) is not { } whole || !IsTiled(whole, item, scale))
            return false;

        var grid = new TileGrid(whole.Look.Area, item, scale, margin: 0);
        bool mayHaveHoles = mayLag && IsUpright(item.Transform);
        for (int row = grid.Top; row < grid.Bottom; row++)
        {
            for (int column = grid.Left; column < grid.Right; column++)
            {
                var area = grid.Tile(column, row);
                var set = TileSet(whole, area);
                if (set.Best(scale) is { } raster)
                    tiles.Add(new(set, area, raster));
                else if (mayHaveHoles && whole.Rasters.Count > 0)
                    tiles.Add(new(set, area, null));
                else if (whole.Rasters.Count > 0)
                    return false;
            }
        }

        // A tile that stays hidden is not drawn, and goes as if it were out of view.
        foreach (var tile in tiles)
            if (tile.Raster is { } raster && !WasHidden(tile.Set))
                Drew(raster, scale);
        whole.TiledAt = frame;
        return true;
    }

    void Drew(Raster raster, float scale) =>
        (raster.LastDrawn, raster.HasBeenShown, raster.ShownAt) = (frame, true, scale);

    /// <summary>Notes that a tile was hidden in this frame, so that it need not be made or kept while it stays so.</summary>
    public void SeeHidden(Tile tile) => tile.Set.HiddenAt = frame;

    /// <summary>Where pictures may lag, a tile hidden in the last frame is left unmade: once it is uncovered, it shows its picture's coarse raster for the frames it takes.</summary>
    bool WasHidden(RasterSet tile) => mayLag && tile.HiddenAt >= frame - 1;

    /// <summary>Has a look made ready in the background, and kept until <see cref="Clear"/>.</summary>
    public void Preload(Look look, float wanted)
    {
        var set = SetOf(look);
        set.IsKept = true;
        if (set.Rasters.Count > 0 || set.IsBeingMade)
            return;

        set.IsBeingMade = true;
        float scale = set.ScaleToMake(wanted);
        MakeApart(ahead, () => PaintAhead(set, scale));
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

    /// <summary>
    /// What holds the atlas, the largest first: a line for each of so many looks, for the bench to explain a peak. Each
    /// raster says the scale that it was made at and the one that it was last shown at.
    /// </summary>
    public IEnumerable<string> Holdings(int looks) =>
        sets
            .Values.Select(set => (Set: set, Bytes: set.Rasters.Sum(raster => raster.Slot?.Bytes ?? 0)))
            .OrderByDescending(each => each.Bytes)
            .Take(looks)
            .Select(each => Invariant($"{each.Bytes >> 10, 7} KB {Holding(each.Set)}"))
            .Prepend(Shown())
            .Prepend(
                Invariant(
                    $"atlas {atlas.Bytes >> 20} MB in {atlas.Pages} pages; shared pages {atlas.SharedBytes >> 20} MB, {atlas.SharedTaken >> 20} MB of them taken"
                )
            );

    /// <summary>
    /// How much of the atlas the last two frames drew, how much of that they would have needed at the sizes they showed,
    /// and what the rest is.
    /// </summary>
    string Shown()
    {
        double drawn = 0,
            needed = 0,
            neverShown = 0,
            standIns = 0,
            shownBefore = 0;
        foreach (var set in sets.Values)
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

    string Holding(RasterSet set)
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

    RasterSet TileSet(RasterSet whole, Rect tile) => SetOf(whole.Look with { Tile = tile });

    /// <summary>A picture that is shown in tiles stays so until it has shrunk well below the size that tiles it.</summary>
    /// <remarks>Tiles pay only where much of the picture is out of view.</remarks>
    bool IsTiled(RasterSet whole, in DrawItem item, float scale)
    {
        // A picture that the preload is still parsing has nothing to show yet, and measuring its inked part here
        // would wait for the parse: the map's land held a frame for 170 ms.
        if (mayLag && whole.IsBeingMade && !whole.Look.IsAreaKnown)
            return false;
        var area = whole.Look.Area;
        var size = area.Size * scale;
        float least = whole.TiledAt >= frame - FramesBetweenSweeps ? TiledScreenfuls / 2 : TiledScreenfuls;
        if (item.VertexCount > 0 || size.X * size.Y <= least * screenPixels)
            return false;
        var seen = TileGrid.Seen(area, item);
        return seen.Width * seen.Height < MostSeenOfTiled * area.Width * area.Height;
    }

    /// <summary>The tiles near the view are made in the background while the picture is shown as it is, or else at once.</summary>
    void DemandTiles(RasterSet whole, in DrawItem item, float scale)
    {
        var grid = new TileGrid(whole.Look.Area, item, scale, TileMargin);
        bool canWait = mayLag && whole.Rasters.Count > 0;
        // Nothing preloaded it, so a coarse one is made to fall back on while later tiles are made.
        if (whole.Rasters.Count == 0)
            PaintInBackground(whole, Coarse(scale), isStandIn: true);

        for (int row = grid.Top; row < grid.Bottom; row++)
        {
            for (int column = grid.Left; column < grid.Right; column++)
            {
                var set = TileSet(whole, grid.Tile(column, row));
                if (WasHidden(set))
                    continue;
                var best = set.Best(scale);

                // A tile near the view is kept as if it were drawn, or it would be made again and again.
                if (best is not null && set.Suits(best.Scale, scale))
                {
                    best.LastDrawn = frame;
                    continue;
                }
                if (canWait || (best is not null && mayLag))
                    MakeInBackground(set, scale);
                else
                    urgent[set] = Math.Max(scale, urgent.GetValueOrDefault(set));
            }
        }
    }

    void Demand(RasterSet set, float scale, float windowWidth)
    {
        var best = set.Best(scale);
        // It is on its way from the preload, and making it twice would only slow both.
        if (best is null && set.IsBeingMade && mayLag)
            return;
        float width = best is null ? 0 : best.Area.Width * best.Scale;
        bool isLayer = width > windowWidth;
        bool isWasteful = best is not null && IsWasteful(set, best, scale, isLayer ? MostWastedOfLayer : MostWasted);
        if (isWasteful && mayLag)
        {
            float smaller = isLayer ? scale / ShrinkAhead : scale;
            float share = set.ScaleToMake(smaller) / best!.Scale;
            long saving = (long)((best.Slot?.Bytes ?? 0) * (1 - share * share));
            if (!set.IsBeingMade && saving > (toShrink?.Saving ?? long.MinValue))
                toShrink = (set, smaller, saving);
            return;
        }
        if (best is not null && set.Suits(best.Scale, scale) && !isWasteful)
            return;
        if (width > CloseUpSlack * windowWidth && set.Suits(best!.Scale, scale / CloseUpSlack))
            return;
        if (best is not null && mayLag)
            MakeInBackground(set, scale);
        else
            urgent[set] = Math.Max(scale, urgent.GetValueOrDefault(set));
    }

    float Coarse(float scale) => scale * CoarseScale * Volatile.Read(ref standInShare);

    void MakeUrgent()
    {
        var jobs = urgent.Select(job => (Set: job.Key, Scale: job.Key.ScaleToMake(job.Value))).ToArray();
        var results = new Painted[jobs.Length];
        urgent.Clear();
        Parallel.For(0, jobs.Length, urgentOptions, i => results[i] = Paint(jobs[i].Set, jobs[i].Scale));
        MadeWhileWaiting += jobs.Length;
        foreach (var painted in results)
            Store(painted);
    }

    void MakeInBackground(RasterSet set, float wanted) => PaintInBackground(set, set.ScaleToMake(wanted));

    /// <summary>One raster of a set is made at a time; the rest wait for their turn in a later frame.</summary>
    void PaintInBackground(RasterSet set, float scale, bool isStandIn = false)
    {
        if (set.IsBeingMade)
            return;
        set.IsBeingMade = true;
        MakeApart(background, () => Paint(set, scale, isStandIn, mayBand: true));
    }

    void MakeApart(TaskFactory threads, Func<Painted> paint)
    {
        Interlocked.Increment(ref beingMade);
        threads.StartNew(() =>
        {
            var painted = paint();
            (painted.Bands is null ? finished : bandsMade).Enqueue(painted);
            Interlocked.Decrement(ref beingMade);
        });
    }

    Painted PaintAhead(RasterSet set, float scale)
    {
        var size = set.Look.Area.Size * scale;
        bool fits =
            size.X * size.Y < Raster.LargePixels
            && Interlocked.Add(ref preloadedPixels, (long)(size.X * size.Y)) <= MostPreloadedPixels;
        return fits ? Paint(set, scale) : Paint(set, Coarse(scale), isStandIn: true);
    }

    /// <param name="mayBand">Whether a large raster may be made in bands, which only a thread that the frames do not wait for may do.</param>
    Painted Paint(RasterSet set, float scale, bool isStandIn = false, bool mayBand = false)
    {
        var (picture, style, wholeFrame, _) = set.Look;
        Bands? bands = null;
        try
        {
            var area = set.Look.Area;
            var size = new SKSizeI(Pixels(area.Width), Pixels(area.Height));
            var withRim = new SKSizeI(size.Width + 2 * Rasteriser.Rim, size.Height + 2 * Rasteriser.Rim);
            if (mayBand && 4L * withRim.Width * withRim.Height >= SmallestBanded)
            {
                bands = new() { Size = withRim };
                return PaintInBands(set, scale, area, size, isStandIn, bands);
            }
            var pixels = area.IsEmpty ? null : Rasteriser.Paint(picture, area, size, style);
            return new(set, scale, area, pixels, wholeFrame ? null : Coverage.Of(pixels), isStandIn);
        }
        catch (Exception failure)
        {
            Loop.Post(() => Log.Failure(failure, picture));
            return new(set, scale, default, null, null, isStandIn, bands);
        }

        int Pixels(float length) => Math.Max(1, (int)MathF.Round(length * scale));
    }

    /// <summary>
    /// Queues the bands of a raster but the last, which it gives back, or stops once the first has found the
    /// raster no longer wanted. Each but the last is whole blocks of the coverage high.
    /// </summary>
    Painted PaintInBands(RasterSet set, float scale, Rect area, SKSizeI size, bool isStandIn, Bands bands)
    {
        var (picture, style, wholeFrame, _) = set.Look;
        var (width, height) = (bands.Size.Width, bands.Size.Height);
        int rows = Math.Max(1, BandBytes / (4 * width) / Coverage.Block) * Coverage.Block;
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

    void Store(Painted painted)
    {
        using var pixels = painted.Pixels;
        if (painted.Bands is { } bands)
        {
            StoreBand(painted, bands);
            return;
        }
        if (!IsWanted(painted))
            return;

        var slot = pixels is null ? null : atlas.Add(pixels);
        Join(painted, slot);
    }

    /// <summary>
    /// Whether a raster that is made should join its set: not if it failed or its tile is hidden. The same raster
    /// again is only made to move it off a page that is being emptied, and the old one goes once the new one joins.
    /// </summary>
    bool IsWanted(in Painted painted)
    {
        if (painted.Scale == 0 || WasHidden(painted.Set))
            return false;
        foreach (var raster in painted.Set.Rasters)
            if (raster.Scale == painted.Scale && raster.Slot?.Page.IsEmptying != true)
                return false;
        return true;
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

    void Join(in Painted painted, Atlas.Slot? slot)
    {
        var set = painted.Set;
        var rasters = set.Rasters;
        for (int i = rasters.Count - 1; i >= 0; i--)
            if (rasters[i].Scale == painted.Scale)
                DropRaster(set, i);
        var joined = new Raster(painted.Scale, painted.Area, slot, painted.Coverage)
        {
            LastDrawn = frame,
            IsStandIn = painted.IsStandIn,
        };
        rasters.Add(joined);
        Made++;
        if (IsCrowded && slot is not null && !joined.IsStandIn)
            DropShrunken(set, joined);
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
            bool isTiled = set.TiledAt >= frame - FramesBetweenSweeps;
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
                    && raster.LastDrawn < frame - (isCrowded ? FramesUntilOutOfViewWhenCrowded : FramesUntilOutOfView);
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
            return finest.IsLarge && finest.LastDrawn < frame - FramesUntilForgotten;
        return isCrowded && set.ListedAt < frame - (finest.IsLarge ? 0 : FramesUntilStale);
    }

    /// <summary>
    /// In a crowded atlas, a sizeable raster much finer than it is shown is made again at its size, and the finer one
    /// goes as the new one joins.
    /// </summary>
    bool IsWasteful(RasterSet set, Raster raster, float wanted, float mostWasted) =>
        IsCrowded && raster.Pixels >= Raster.LargePixels / 4 && raster.Scale > mostWasted * set.ScaleToMake(wanted);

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

    /// <summary>The tiles of a picture's area that are in view, or near it.</summary>
    readonly struct TileGrid
    {
        readonly Rect area;
        readonly float side;

        /// <param name="margin">How far beyond the view, as a share of a tile.</param>
        public TileGrid(Rect area, in DrawItem item, float scale, float margin)
        {
            (this.area, side) = (area, MathF.Pow(2, MathF.Round(MathF.Log2(TilePixels / scale))));
            var seen = Seen(area, item, margin * side);
            if (seen.IsEmpty)
                return;
            (Left, Top) = ((int)((seen.X - area.X) / side), (int)((seen.Y - area.Y) / side));
            (Right, Bottom) = (
                (int)MathF.Ceiling((seen.Max.X - area.X) / side),
                (int)MathF.Ceiling((seen.Max.Y - area.Y) / side)
            );
        }

        /// <summary>The part of a picture's area that is on the screen, or this near it, in the picture's units.</summary>
        public static Rect Seen(Rect area, in DrawItem item, float margin = 0)
        {
            var screen = new Rect(0, 0, Screen.Width, Screen.Height);
            if (item.Clip is { } clip)
                screen = screen.Intersect(clip);
            if (screen.IsEmpty || !Matrix3x2.Invert(item.Transform, out var toPicture))
                return default;
            var seen = screen.Transformed(toPicture).Grown(margin).Intersect(area);
            return seen.IsEmpty ? default : seen;
        }

        public int Left { get; }
        public int Top { get; }
        public int Right { get; }
        public int Bottom { get; }

        public Rect Tile(int column, int row) =>
            new Rect(area.X + column * side, area.Y + row * side, side, side).Intersect(area);
    }

    /// <summary>Neither turned nor sheared, so that a rectangle stays one and the occlusion can judge it.</summary>
    public static bool IsUpright(in Matrix3x2 transform) => MathF.Abs(transform.M12) + MathF.Abs(transform.M21) < 1e-6f;

    /// <summary>A tile of a picture, in its units, and its raster if it has one.</summary>
    public readonly record struct Tile(RasterSet Set, Rect Area, Raster? Raster);

    /// <param name="Bands">For a raster made in bands, what they share; <paramref name="Top"/> is where this one starts.</param>
    readonly record struct Painted(
        RasterSet Set,
        float Scale,
        Rect Area,
        SKBitmap? Pixels,
        Coverage? Coverage,
        bool IsStandIn,
        Bands? Bands = null,
        int Top = 0,
        bool IsLast = true
    );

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
