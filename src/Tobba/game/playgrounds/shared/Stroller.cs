/// <summary>
/// A townsperson who rides the pavement past the view, and comes round again at its far side, so that a few of them
/// make a street full of people. Once a pass, near the hero, it stops to wave; near a boss, it panics.
/// </summary>
sealed class Stroller : Behaviour
{
    const float WaveReach = 3.2f;
    const float PanicReach = 2.8f;
    const float WaveSeconds = 1.3f;

    /// <summary>The six townspeople, each with a rig of its own.</summary>
    public static readonly string[] Animals = ["cat", "duck", "mouse", "pig", "rabbit", "sheep"];

    public required Skeleton figure;

    /// <summary>What it does when it is not waving.</summary>
    public required string idle;

    /// <summary>Its own speed along the pavement, negative to the left; zero for one who stands.</summary>
    public required float pace;

    /// <summary>How wide the loop is that it goes round, centred on the view.</summary>
    public required float span;
    public required float heroX;

    /// <summary>Where a boss stays in view, if one does.</summary>
    public float? bossX;

    bool hasWaved,
        hasPanicked;
    float waving;

    protected override void OnFrame()
    {
        if (waving > 0 && (waving -= Clock.Delta) <= 0)
            Resume();
        else if (waving <= 0 && pace != 0)
            Owner.LocalPosition += Vec3.Right * (pace * Clock.Delta);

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
