using SkiaSharp;

namespace Tobba.Desktop;

// Where, when and how coarse rasters are made (now, in the background, ahead of a scene), and how many a frame uploads.
sealed partial class PictureCache
{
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

    /// <summary>
    /// Uploads that nobody waits for are spread out, to keep the frames even: half a screenful of pixels a frame, and
    /// no less than the 2 MB that 720 lines get. A frame's own work grows with the screen, and on a large one a fixed
    /// share of it left the rasters that the preload had made waiting in memory for their turn.
    /// </summary>
    const float UploadScreenfuls = 0.5f;

    const long UploadBytesPerFrame = 2 << 20;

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

    readonly ConcurrentQueue<Painted> finished = new();
    readonly Dictionary<RasterSet, float> urgent = [];
    int beingMade;
    long preloadedPixels;

    /// <summary>The share of <see cref="CoarseScale"/> that stand-ins are made at on this screen, which the preload reads.</summary>
    float standInShare = 1;

    /// <summary>
    /// The bytes of the rasters that are made and wait for their upload. It walks the queue, so it is for the bench, on
    /// the main thread, which alone takes rasters off it.
    /// </summary>
    public long WaitingBytes => finished.Concat(bandsMade).Sum(painted => painted.Pixels?.ByteCount ?? 0L);

    /// <summary>How many rasters other threads are making, which have yet to join those that wait for their upload.</summary>
    public int BeingMade => Volatile.Read(ref beingMade);

    /// <summary>Has the bands that are painted take their places, and as many of the rasters made as this frame may upload.</summary>
    void Upload()
    {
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
            if (mayBand && RasterBands.Suits(withRim))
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
}
