namespace Tobba.Desktop;

// When and how coarse rasters are made (now, in the background, ahead of a scene), how many a frame uploads, and how a
// made one joins its set; the painting itself, and its threads, are RasterMaker's.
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

    readonly RasterMaker maker = new();
    readonly Dictionary<RasterSet, float> urgent = [];
    long preloadedPixels;

    /// <summary>The share of <see cref="CoarseScale"/> that stand-ins are made at on this screen, which the preload reads.</summary>
    float standInShare = 1;

    /// <summary>The bytes of the rasters that are made and wait for their upload, for the bench.</summary>
    public long WaitingBytes => maker.WaitingBytes;

    /// <summary>How many rasters other threads are making, which have yet to join those that wait for their upload.</summary>
    public int BeingMade => maker.BeingMade;

    /// <summary>Has the bands that are painted take their places, and as many of the rasters made as this frame may upload.</summary>
    void Upload()
    {
        while (maker.TryTakeBand(out var band))
        {
            if (band.IsLast)
                band.Set.IsBeingMade = false;
            Store(band);
        }
        long uploads = Math.Max(UploadBytesPerFrame, (long)(UploadScreenfuls * 4 * screenPixels));
        for (long bytes = 0; bytes < uploads && maker.TryTakeFinished(out var painted); )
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
        urgent.Clear();
        var results = maker.PaintNow(jobs);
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
        maker.PaintInBackground(set, scale, isStandIn);
    }

    Painted PaintAhead(RasterSet set, float scale)
    {
        var size = set.Look.Area.Size * scale;
        bool fits =
            size.X * size.Y < Raster.LargePixels
            && Interlocked.Add(ref preloadedPixels, (long)(size.X * size.Y)) <= MostPreloadedPixels;
        return fits ? maker.Paint(set, scale) : maker.Paint(set, Coarse(scale), isStandIn: true);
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
}
