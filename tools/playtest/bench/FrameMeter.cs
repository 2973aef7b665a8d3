using System.Diagnostics;

namespace Tobba.Playtest;

/// <summary>Steps and paints every frame as the window would, and times the parts.</summary>
sealed class FrameMeter : IDisposable
{
    public const string Heading = """
        Times are in ms, as median / 99th percentile. "Draw alone" paints the frame's draw list a second time.

        | Scene                  | Update        | Whole frame   | Draw alone | Ratio | Longest | Bytes a frame | Load | Textures MB | Peak MB |
        |------------------------|---------------|---------------|------------|-------|---------|---------------|------|-------------|---------|
        """;

    readonly string scene;
    readonly int framesWanted;
    readonly GameWindow window;
    readonly ScenePreloader preloader;
    readonly DrawList list = new();
    readonly List<Sample> samples = [];
    Scene? measured;
    double loadTime;
    long textureBytes;

    public FrameMeter(string scene, ScreenSize size, float seconds)
    {
        this.scene = scene;
        framesWanted = (int)(seconds / Clock.FrameLength);
        Rasteriser.WarmUp();
        window = GameWindow.OpenOffscreen(size, mayLag: true);
        preloader = new(window.Painter);
    }

    public void Step()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        Loop.Step();
        double update = Since(start);
        Loop.Draw(list);
        window.PaintAndWait(list);
        preloader.Advance();
        double whole = Since(start);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        if (measured is null && SceneDirector.Active.Name == scene)
        {
            (measured, loadTime) = (SceneDirector.Active, whole);
        }
        else if (SceneDirector.Active == measured && !Session.IsChangingScene)
        {
            start = Stopwatch.GetTimestamp();
            window.PaintAndWait(list);
            samples.Add(new(update, whole, Since(start), allocated));
            textureBytes = Math.Max(textureBytes, window.Painter.Pictures.Bytes);
        }

        if (samples.Count >= framesWanted || measured is { IsLoaded: false })
            throw new Session.SeenEnough();
    }

    public string Row()
    {
        if (samples.Count == 0)
            return $"| {scene, -22} | left at once |";

        double whole = Percentile(50, sample => sample.Whole);
        double alone = Percentile(50, sample => sample.DrawAlone);
        using var process = Process.GetCurrentProcess();
        return $"| {scene, -22} "
            + $"| {Percentile(50, sample => sample.Update), 5:0.00} / {Percentile(99, sample => sample.Update), 5:0.00} "
            + $"| {whole, 5:0.0} / {Percentile(99, sample => sample.Whole), 5:0.0} "
            + $"| {alone, 10:0.0} | {whole / alone, 5:0.00} | {samples.Max(sample => sample.Whole), 7:0} "
            + $"| {Percentile(50, sample => sample.Bytes), 13:0} | {loadTime, 4:0} "
            + $"| {textureBytes >> 20, 11} | {process.PeakWorkingSet64 >> 20, 7} |";
    }

    public void Dispose()
    {
        preloader.Dispose();
        window.Dispose();
    }

    static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    double Percentile(int percent, Func<Sample, double> figure) =>
        samples.Select(figure).Order().ElementAt((samples.Count - 1) * percent / 100);

    readonly record struct Sample(double Update, double Whole, double DrawAlone, long Bytes);
}
