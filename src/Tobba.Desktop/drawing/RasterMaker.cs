using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tobba.Desktop;

// Where rasters are painted: now on a few cores, in the background on two threads, ahead of a scene on up to three, in
// bands where RasterBands says so; and which of them wait for their upload.
sealed class RasterMaker
{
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

    /// <summary>The bands of rasters made in bands, which go up as soon as they are there, so that few wait as pixels.</summary>
    readonly ConcurrentQueue<Painted> bandsMade = new();

    int beingMade;

    /// <summary>
    /// The bytes of the rasters that are made and wait for their upload. It walks the queue, so it is for the bench, on
    /// the main thread, which alone takes rasters off it.
    /// </summary>
    public long WaitingBytes => finished.Concat(bandsMade).Sum(painted => painted.Pixels?.ByteCount ?? 0L);

    /// <summary>How many rasters other threads are making, which have yet to join those that wait for their upload.</summary>
    public int BeingMade => Volatile.Read(ref beingMade);

    /// <summary>A band that is painted, in the order of its raster's rows.</summary>
    public bool TryTakeBand(out Painted band) => bandsMade.TryDequeue(out band);

    /// <summary>A raster made whole in the background or ahead, in the order they were finished.</summary>
    public bool TryTakeFinished(out Painted painted) => finished.TryDequeue(out painted);

    /// <summary>Paints rasters that a frame waits for, on a few cores, and gives them back in the order asked.</summary>
    public Painted[] PaintNow((RasterSet Set, float Scale)[] jobs)
    {
        var results = new Painted[jobs.Length];
        Parallel.For(0, jobs.Length, urgentOptions, i => results[i] = Paint(jobs[i].Set, jobs[i].Scale));
        return results;
    }

    /// <summary>Paints a raster on a thread that no frame waits for, in bands if it is large.</summary>
    public void PaintInBackground(RasterSet set, float scale, bool isStandIn) =>
        MakeApart(background, () => Paint(set, scale, isStandIn, mayBand: true));

    /// <summary>Paints a raster of the preload, behind the fade.</summary>
    public void PaintAhead(Func<Painted> paint) => MakeApart(ahead, paint);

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

    /// <param name="mayBand">Whether a large raster may be made in bands, which only a thread that the frames do not wait for may do.</param>
    public Painted Paint(RasterSet set, float scale, bool isStandIn = false, bool mayBand = false)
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

    /// <summary>
    /// Queues the bands of a raster but the last, which it gives back, or stops once the first has found the
    /// raster no longer wanted. Each but the last is whole blocks of the coverage high.
    /// </summary>
    Painted PaintInBands(RasterSet set, float scale, Rect area, SKSizeI size, bool isStandIn, Bands bands)
    {
        var (picture, style, wholeFrame, _) = set.Look;
        var (width, height) = (bands.Size.Width, bands.Size.Height);
        int rows = RasterBands.Rows(width);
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
}

/// <summary>A raster that another thread has painted, or one band of it.</summary>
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
