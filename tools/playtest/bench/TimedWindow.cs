using System.Diagnostics;

namespace Tobba.Playtest;

/// <summary>What one frame cost: milliseconds, and bytes allocated on the main thread.</summary>
/// <param name="Drawing">Milliseconds that the renderer took to draw the frame, once its pictures were ready.</param>
readonly record struct FrameCost(double Update, double Whole, long Bytes, double Drawing)
{
    public required FrameEvents Events { get; init; }
}

/// <summary>What else took the main thread's time in a frame, besides the game and the painting.</summary>
/// <param name="Listing">Milliseconds to build the draw list; the painting, pictures and drawing, took the rest after the update.</param>
/// <param name="Collections">Garbage collections, of any generation.</param>
/// <param name="Paused">Milliseconds that the collector stopped the game for.</param>
/// <param name="Compiled">Methods compiled on the main thread, for code that had not run before.</param>
/// <param name="Rasterised">Pictures that had to be made in the frame, since they had not been made ahead.</param>
readonly record struct FrameEvents(double Listing, int Collections, double Paused, long Compiled, int Rasterised)
{
    public override string ToString() =>
        FormattableString.Invariant(
            $"draw list {Listing:0.0}, {Collections} collections pausing {Paused:0.0}, {Compiled} methods compiled, {Rasterised} pictures made in the frame"
        );
}

/// <summary>Steps and paints frames as the game's window would, and times the parts.</summary>
sealed class TimedWindow : IDisposable
{
    readonly GameWindow window;
    readonly ScenePreloader preloader;
    readonly DrawList list = new();

    public TimedWindow(ScreenSize size)
    {
        Allocator.BeThrifty();
        Rasteriser.WarmUp();
        window = GameWindow.OpenOffscreen(size, mayLag: true);
        preloader = new(window.Painter);
    }

    public long TextureBytes => window.Painter.Pictures.Bytes;

    public long WaitingBytes => window.Painter.Pictures.WaitingBytes;

    /// <summary>What holds the textures, the largest looks first.</summary>
    public IEnumerable<string> Holdings() => window.Painter.Pictures.Holdings(looks: 12);

    public FrameCost Step()
    {
        var (collections, paused, compiled) = (GC.CollectionCount(0), GC.GetTotalPauseDuration(), CompiledHere);
        int rasterised = window.Painter.Pictures.MadeWhileWaiting;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        Loop.Step();
        double update = Since(start);
        Loop.Draw(list);
        double listing = Since(start) - update;
        window.PaintAndWait(list);
        double drawing = Since(start) - update - listing - window.Painter.Preparing.TotalMilliseconds;
        preloader.Advance();
        return new(update, Since(start), GC.GetAllocatedBytesForCurrentThread() - allocated, drawing)
        {
            Events = new(
                listing,
                GC.CollectionCount(0) - collections,
                (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
                CompiledHere - compiled,
                window.Painter.Pictures.MadeWhileWaiting - rasterised
            ),
        };
    }

    /// <summary>Paints the latest frame's draw list once more, and tells how long that alone takes.</summary>
    public double Repaint()
    {
        long start = Stopwatch.GetTimestamp();
        window.PaintAndWait(list);
        return Since(start);
    }

    public void Dispose()
    {
        preloader.Dispose();
        window.Dispose();
    }

    static long CompiledHere => System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);

    static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}
