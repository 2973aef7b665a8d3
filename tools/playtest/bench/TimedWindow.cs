using System.Diagnostics;

namespace Tobba.Playtest;

/// <summary>What one frame cost: milliseconds, and bytes allocated on the main thread.</summary>
readonly record struct FrameCost(double Update, double Whole, long Bytes);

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

    public FrameCost Step()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        Loop.Step();
        double update = Since(start);
        Loop.Draw(list);
        window.PaintAndWait(list);
        preloader.Advance();
        return new(update, Since(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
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

    static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}
