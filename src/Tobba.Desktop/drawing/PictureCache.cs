using SkiaSharp;

namespace Tobba.Desktop;

/// <summary>Has the pictures rasterised on other threads at the size they are shown, and drops those no longer shown.</summary>
/// <param name="mayLag">Whether a picture may show at its old sharpness while a better raster is made.</param>
sealed class PictureCache(Atlas atlas, bool mayLag) : IDisposable
{
    const int FramesBetweenSweeps = 10;
    const int FramesUntilStale = 600;

    /// <summary>Uploads that nobody waits for are spread out, to keep the frames even.</summary>
    const long UploadBytesPerFrame = 2 << 20;

    /// <summary>
    /// Preloaded pictures beyond this are made coarse, to be sharpened when they are first shown. Making a picture for
    /// the first time in the frame that shows it would stall that frame.
    /// </summary>
    const long MostPreloadedPixels = 4 << 20;

    /// <summary>A large picture is preloaded this much coarser, and sharpened when it is first shown.</summary>
    const float CoarseScale = 0.25f;

    /// <summary>A close-up may enlarge a raster that is this many windows wide by as much again before it is remade.</summary>
    const float CloseUpSlack = 1.4f;

    static readonly TaskFactory background = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler
    );

    /// <summary>
    /// Behind a fade the main thread mostly waits, so preloading may have the other cores. It has to be done before the
    /// scene shows: parsing leaves garbage, and the collections that it sets off would stall the frames.
    /// </summary>
    static readonly TaskFactory ahead = new(
        new ConcurrentExclusiveSchedulerPair(
            TaskScheduler.Default,
            maxConcurrencyLevel: Math.Clamp(Environment.ProcessorCount / 2, 2, 4)
        ).ConcurrentScheduler
    );

    readonly Dictionary<Look, RasterSet> sets = [];
    readonly ConcurrentQueue<Painted> finished = new();
    readonly Dictionary<RasterSet, float> urgent = [];
    int frame;
    long preloadedPixels;

    public long Bytes => atlas.Bytes;

    /// <summary>How many rasters have been made since the start.</summary>
    public int Made { get; private set; }

    /// <summary>How many of those a frame had to wait for, since nothing had made them ahead.</summary>
    public int MadeWhileWaiting { get; private set; }

    /// <summary>Sees to it that every picture of the list has a raster.</summary>
    public void Prepare(DrawList list, float windowScale)
    {
        if (++frame % FramesBetweenSweeps == 0)
            DropUnused(frame - FramesUntilStale);
        for (long bytes = 0; bytes < UploadBytesPerFrame && finished.TryDequeue(out var painted); )
        {
            bytes += painted.Pixels?.ByteCount ?? 0;
            painted.Set.IsBeingMade = false;
            Store(painted);
        }

        foreach (ref readonly var item in list.Items)
        {
            if (SetOf(item) is { } set)
                Demand(set, item.PixelsPerUnit * windowScale, Screen.Width * windowScale);
        }

        if (urgent.Count > 0)
            MakeUrgent();
    }

    /// <summary>The raster for an item of the list that was last prepared.</summary>
    public Raster? Find(in DrawItem item, float windowScale)
    {
        var raster = SetOf(item)?.Best(item.PixelsPerUnit * windowScale);
        raster?.LastDrawn = frame;
        return raster;
    }

    /// <summary>Has a look made ready in the background, and kept until <see cref="Clear"/>.</summary>
    public void Preload(Look look, float wanted)
    {
        var set = SetOf(look);
        set.IsKept = true;
        if (set.Rasters.Count > 0 || set.IsBeingMade)
            return;

        set.IsBeingMade = true;
        float scale = set.ScaleToMake(wanted);
        ahead.StartNew(() => finished.Enqueue(PaintAhead(set, scale)));
    }

    /// <summary>Drops what is neither kept nor in the latest frame.</summary>
    public void DropUnused() => DropUnused(frame);

    public void Clear()
    {
        foreach (var set in sets.Values)
            set.IsKept = false;
        Interlocked.Exchange(ref preloadedPixels, 0);
        DropUnused(int.MaxValue);
    }

    public void Dispose() => atlas.Dispose();

    RasterSet? SetOf(in DrawItem item) =>
        item.Picture is { Bounds.IsEmpty: false } picture
            ? SetOf(Look.Of(picture, item.Style, item.VertexCount > 0))
            : null;

    RasterSet SetOf(Look look) => sets.TryGetValue(look, out var set) ? set : sets[look] = new(look);

    void Demand(RasterSet set, float scale, float windowWidth)
    {
        var best = set.Best(scale);
        if (best is not null && set.Suits(best.Scale, scale))
            return;
        if (best?.Area.Width * best?.Scale > CloseUpSlack * windowWidth && set.Suits(best!.Scale, scale / CloseUpSlack))
            return;
        if (best is not null && mayLag)
            MakeInBackground(set, scale);
        else
            urgent[set] = Math.Max(scale, urgent.GetValueOrDefault(set));
    }

    void MakeUrgent()
    {
        var jobs = urgent.Select(job => (Set: job.Key, Scale: job.Key.ScaleToMake(job.Value))).ToArray();
        var results = new Painted[jobs.Length];
        urgent.Clear();
        Parallel.For(0, jobs.Length, i => results[i] = Paint(jobs[i].Set, jobs[i].Scale));
        MadeWhileWaiting += jobs.Length;
        foreach (var painted in results)
            Store(painted);
    }

    void MakeInBackground(RasterSet set, float wanted)
    {
        if (set.IsBeingMade)
            return;
        set.IsBeingMade = true;
        Start(set.ScaleToMake(wanted));

        void Start(float scale) => background.StartNew(() => finished.Enqueue(Paint(set, scale)));
    }

    Painted PaintAhead(RasterSet set, float scale)
    {
        var size = set.Look.Area.Size * scale;
        bool fits =
            size.X * size.Y < Raster.LargePixels
            && Interlocked.Add(ref preloadedPixels, (long)(size.X * size.Y)) <= MostPreloadedPixels;
        return Paint(set, fits ? scale : scale * CoarseScale);
    }

    static Painted Paint(RasterSet set, float scale)
    {
        var (picture, style, wholeFrame) = set.Look;
        try
        {
            var area = set.Look.Area;
            var size = new SKSizeI(Pixels(area.Width), Pixels(area.Height));
            var pixels = area.IsEmpty ? null : Rasteriser.Paint(picture, area, size, style);
            return new(set, scale, area, pixels, wholeFrame ? null : Coverage.Of(pixels));
        }
        catch (Exception failure)
        {
            Loop.Post(() => Log.Failure(failure, picture));
            return new(set, scale, default, null, null);
        }

        int Pixels(float length) => Math.Max(1, (int)MathF.Round(length * scale));
    }

    void Store(Painted painted)
    {
        using var pixels = painted.Pixels;
        if (painted.Scale == 0 || painted.Set.Rasters.Exists(raster => raster.Scale == painted.Scale))
            return;

        var slot = pixels is null ? null : atlas.Add(pixels);
        painted.Set.Rasters.Add(new(painted.Scale, painted.Area, slot, painted.Coverage) { LastDrawn = frame });
        Made++;
    }

    void DropUnused(int sinceFrame)
    {
        foreach (var (look, set) in sets)
        {
            var spared = set.IsKept ? set.Best(float.MaxValue) : null;
            for (int i = set.Rasters.Count - 1; i >= 0; i--)
            {
                var raster = set.Rasters[i];

                // A camera that zooms leaves a trail of screen-sized rasters, which cannot wait until they are stale.
                bool isOutgrown = raster.IsLarge && set.Rasters.Count > 1 && raster.LastDrawn < frame - 1;
                if (!isOutgrown && (raster.LastDrawn >= sinceFrame || ReferenceEquals(raster, spared)))
                    continue;
                if (raster.Slot is not null)
                    atlas.Remove(raster.Slot);
                set.Rasters.RemoveAt(i);
            }

            if (set.Rasters.Count == 0 && !set.IsBeingMade)
                sets.Remove(look);
        }
    }

    readonly record struct Painted(RasterSet Set, float Scale, Rect Area, SKBitmap? Pixels, Coverage? Coverage);
}
