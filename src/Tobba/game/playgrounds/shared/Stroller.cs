/// <summary>
/// A townsperson who rides the pavement past the view, and comes round again at its far side, so that a few of them
/// make a street full of people. Once a pass, near the hero, it stops to wave; near a boss, it panics. One who strolls
/// keeps to a beat of its own about its place in the row, turning at its ends, so that two never walk through each other.
/// </summary>
sealed class Stroller : Behaviour
{
    const float WaveReach = 3.2f;
    const float PanicReach = 2.8f;
    const float WaveSeconds = 1.3f;

    /// <summary>How far from its place in the row a stroller goes either way, in spacings of the row.</summary>
    const float BeatReach = 0.22f;

    /// <summary>How far a place may lie from the middle of its share of the row, in spacings.</summary>
    const float PlaceJitter = 0.05f;

    /// <summary>The six townspeople, each with a rig of its own.</summary>
    public static readonly string[] Animals = ["cat", "duck", "mouse", "pig", "rabbit", "sheep"];

    public required Skeleton figure;

    /// <summary>What it does when it is not waving.</summary>
    public required string idle;

    /// <summary>Its own speed along the pavement, negative to the left; zero for one who stands.</summary>
    public required float pace;

    /// <summary>How wide the loop is that it goes round, centred on the view.</summary>
    public required float span;

    /// <summary>How far it strolls either way from its place before it turns round.</summary>
    public float reach;
    public required float heroX;

    /// <summary>Where a boss stays in view, if one does.</summary>
    public float? bossX;

    bool hasWaved,
        hasPanicked;

    /// <summary>How a row of townspeople stands: their spacing, strolling speed, size and drawing order.</summary>
    /// <param name="Cheers">For a crowd that has come out to cheer: each stands still and plays one of these.</param>
    public readonly record struct Row(float Spacing, float Pace, float Scale, int Order, string[]? Cheers = null);

    /// <summary>
    /// Fills a pavement at the world height <paramref name="feetY"/> with townspeople, from beyond one edge of the view
    /// to beyond the other. One in three stands about; of the others, half walk each way.
    /// </summary>
    /// <param name="plane">What carries them, so that those who stand keep to the pavement as it scrolls.</param>
    public static void AddRow(
        SceneObject plane,
        Row row,
        float feetY,
        float halfWidth,
        float heroX,
        float? bossX = null
    )
    {
        // Scenery keeps to dice of its own, so that it leaves the run's own throws as they were.
        var dice = new Random(Animals.Length);
        // The loop holds a whole number of places, so that one who comes round keeps its spacing to the next.
        var count = (int)MathF.Ceiling((2 * halfWidth + 2 * row.Spacing) / row.Spacing);
        var span = count * row.Spacing;
        for (var index = 0; index < count; index++)
        {
            var x = -span / 2 + (index + 0.5f + Between(dice, -PlaceJitter, PlaceJitter)) * row.Spacing;
            var pace =
                row.Cheers is not null || index % 3 == 2
                    ? 0
                    : row.Pace * (index % 2 == 0 ? 1 : -1) * Between(dice, 0.8f, 1.2f);
            var idle =
                row.Cheers is { } cheers ? cheers[index % cheers.Length]
                : pace == 0 ? "idle"
                : "walk";
            var figure = plane.AddSkeleton(
                $"cast/town-{Animals[index % Animals.Length]}",
                idle,
                new(x - plane.Position.X, feetY - plane.Position.Y),
                order: row.Order,
                scale: row.Scale * Between(dice, 0.92f, 1.08f)
            );
            figure.FlipX = pace < 0 || (pace == 0 && x > heroX);
            figure.Owner.Add(
                new Stroller
                {
                    figure = figure,
                    idle = idle,
                    pace = pace,
                    span = span,
                    reach = BeatReach * row.Spacing,
                    heroX = heroX,
                    bossX = bossX,
                }
            );
        }
    }

    static float Between(Random dice, float min, float max) => min + (max - min) * dice.NextSingle();

    float waving;

    /// <summary>How far it has strolled from its place, along the pavement.</summary>
    float strolled;

    protected override void OnFrame()
    {
        if (waving > 0 && (waving -= Clock.Delta) <= 0)
            Resume();
        else if (waving <= 0 && pace != 0)
            Stroll();

        var x = Owner.Position.X;
        if (MathF.Abs(x) > span / 2)
            ComeRound(x);
        else if (!hasWaved && MathF.Abs(x - heroX) < WaveReach)
            Wave();
        else if (!hasPanicked && bossX is { } boss && MathF.Abs(x - boss) < PanicReach)
            Panic();

        if (pace == 0 || waving > 0)
            figure.FlipX = x > heroX;
    }

    void Stroll()
    {
        var step = pace * Clock.Delta;
        strolled += step;
        Owner.LocalPosition += Vec3.Right * step;
        if (MathF.Abs(strolled) < reach || MathF.Sign(strolled) != MathF.Sign(pace))
            return;
        pace = -pace;
        figure.FlipX = pace < 0;
    }

    void ComeRound(float x)
    {
        Owner.LocalPosition -= Vec3.Right * (MathF.Sign(x) * span);
        hasWaved = hasPanicked = false;
        figure.FlipX = pace < 0;
    }

    /// <summary>One who is cheering already goes on doing so.</summary>
    void Wave()
    {
        hasWaved = true;
        React("wave");
    }

    void Panic()
    {
        hasPanicked = true;
        React("panic");
    }

    void React(string clip)
    {
        if (idle is not ("walk" or "idle"))
            return;
        waving = WaveSeconds;
        figure.Play(clip, loop: true);
    }

    void Resume()
    {
        figure.Play(idle, loop: true);
        figure.FlipX = pace < 0;
    }
}
