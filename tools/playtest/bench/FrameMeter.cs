namespace Tobba.Playtest;

/// <summary>Measures one visit to a scene, from its loading until it is left, for a row of the table.</summary>
/// <param name="explainOver">Frames slower than this many milliseconds are listed with what happened in them.</param>
/// <param name="explainUpdateOver">So are frames whose update alone took longer than this.</param>
sealed class FrameMeter(
    TimedWindow window,
    string scene,
    float seconds,
    float? explainOver = null,
    float? explainUpdateOver = null
)
{
    public const string Heading = """
        | Scene                        | Ratio | Frame, median | Frame, 99 % | Update, 99 % | Bytes a frame | Longest | Load | Peak MB |
        |------------------------------|------:|--------------:|------------:|-------------:|--------------:|--------:|-----:|--------:|
        | *At most*                    |  1.30 |               |        16.7 |         1.00 |          1024 |      33 |  500 |     260 |
        """;

    const int FramesBetweenRepaints = 8;
    const double FrameMilliseconds = 1000 * Clock.FrameLength;

    readonly FramePacer pacer = new();
    readonly List<FrameCost> frames = [];
    readonly List<double> ratios = [];
    readonly List<(DateTime From, DateTime To)> moments = [];
    readonly List<FrameCost> loading = [];
    readonly CompiledMethods? compiledMethods = (explainOver ?? explainUpdateOver) is null ? null : new();
    readonly MemoryPeak? memory = (explainOver ?? explainUpdateOver) is null
        ? null
        : new(() => window.TextureBytes, () => window.WaitingBytes, window.Holdings);
    Scene? left;
    Scene? measured;
    double loadTime;

    /// <summary>The next scene of that name is the one to measure.</summary>
    public void Begin()
    {
        left = SceneDirector.Active;
        compiledMethods?.Start();
    }

    public void Step()
    {
        // Pictures are made in the background during a fade, so it must last as long as it does for a player.
        if (SceneLoaderBase.IsChangingScene)
            pacer.WaitForSteps();
        var from = DateTime.UtcNow;
        var cost = window.Step();
        var to = DateTime.UtcNow;
        memory?.Sample();

        if (left is not null && SceneDirector.Active != left && SceneDirector.Active.Name == scene)
            measured ??= SceneDirector.Active;
        if (measured is null)
            return;
        if (!measured.IsLoaded || frames.Count >= seconds / Clock.FrameLength)
            throw new Session.SeenEnough();

        if (!SceneLoaderBase.IsChangingScene)
        {
            Record(cost);
            moments.Add((from, to));
        }
        else if (frames.Count == 0)
        {
            // Where the renderer alone takes longer than a frame, as software drawing of a large screen does, the
            // loading is what the frame took beyond its drawing.
            loadTime += Math.Max(0, cost.Whole - Math.Max(FrameMilliseconds, cost.Drawing));
            loading.Add(cost);
        }
    }

    public string Row(string title)
    {
        if (frames.Count == 0)
            return $"| {title, -28} | left at once |";

        var whole = frames.Select(frame => frame.Whole);
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return $"| {title, -28} | {Percentile(50, ratios), 5:0.00} "
            + $"| {Percentile(50, whole), 13:0.0} | {Percentile(99, whole), 11:0.0} "
            + $"| {Percentile(99, frames.Select(frame => frame.Update)), 12:0.00} "
            + $"| {Percentile(50, frames.Select(frame => frame.Bytes)), 13} "
            + $"| {whole.Max(), 7:0} | {loadTime, 4:0} | {process.PeakWorkingSet64 >> 20, 7} |";
    }

    /// <summary>
    /// The slow frames, if they were asked for: those of the fade that overran, then those after it with the moment at
    /// which each came.
    /// </summary>
    public IEnumerable<string> Explanations()
    {
        // The runtime reports what it compiled a moment later.
        if (compiledMethods is not null)
            Thread.Sleep(1000);
        var overran = loading
            .Index()
            .Where(each => each.Item.Whole > FrameMilliseconds)
            .Select(each =>
                FormattableString.Invariant(
                    $"  fading, frame {each.Index}: {each.Item.Whole:0.0} ms, update {each.Item.Update:0.0}, drawing {each.Item.Drawing:0.0}, {each.Item.Events}"
                )
            );
        return (memory?.HeldBy is { } held ? [held] : Array.Empty<string>())
            .Concat(overran)
            .Concat(
                frames
                    .Index()
                    .Where(each => each.Item.Whole > explainOver || each.Item.Update > explainUpdateOver)
                    .Select(each =>
                        FormattableString.Invariant(
                            $"  at {each.Index * Clock.FrameLength:0.00} s: {each.Item.Whole:0.0} ms, update {each.Item.Update:0.0}, {each.Item.Events}"
                        ) + Compiled(each.Index)
                    )
            );
    }

    string Compiled(int frame)
    {
        var names = compiledMethods?.Between(moments[frame].From, moments[frame].To).ToList() ?? [];
        return names.Count == 0 ? "" : string.Concat(names.Select(name => "\n      " + name));
    }

    void Record(FrameCost cost)
    {
        if (frames.Count % FramesBetweenRepaints == 0)
            ratios.Add(cost.Whole / window.Repaint());
        frames.Add(cost);
    }

    static T Percentile<T>(int percent, IEnumerable<T> figures) =>
        figures.Order().ElementAt((figures.Count() - 1) * percent / 100);
}
