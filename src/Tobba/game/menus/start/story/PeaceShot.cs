namespace Tobba;

/// <summary>A sunny street, where the children play ball until a storm rolls in.</summary>
sealed class PeaceShot : Shot
{
    public const float DorrinTurns = 4.7f;

    const float Length = 5.7f;
    const float Thunder = 3.6f;
    const float Pass = 0.9f;
    const float FeetY = -4;

    static readonly Vec3[] StormClouds =
    [
        new(-10.5f, 4.1f),
        new(-5.5f, 4.6f),
        new(0, 4),
        new(5.5f, 4.5f),
        new(10, 3.9f),
    ];

    public PeaceShot(Camera camera)
        : base(camera, "Peace", Length)
    {
        Darken(AddCity(CityTheme.Plain), Thunder, 1, "0 1");
        Film(0, 2.6f, "-3 0", "1.8 -0.9", "6.2 4.1");
        Film(Thunder, 1.2f, "0 0", "-0.9 0", "4.1 5.2");
        Timeline.Sound(0.5f, "StoryBirds").Voice(1.7f, "StoryGiggle");

        Set.AddProp("start/airship", new(-6, 5.4f), scale: 0.9f).InSky().Owner.Add(new Sway(degrees: 5, seconds: 4));
        // Each stops wholly within the close-up, or on a screen too narrow for it beside the children, beyond its edge.
        AddStroller("pig", from: -9, to: Fit(-6.4f, -4.9f), fleeTo: -1);
        AddStroller("duck", from: -10.4f, to: Fit(-7.6f, -5.9f), fleeTo: -1);
        AddStroller("rabbit", from: 8.6f, to: Fit(6.4f, 5), fleeTo: 1);
        AddStroller("sheep", from: 3.2f, to: 0, fleeTo: 1);

        Dorrin = Set.AddSkeleton(Staging.DorrinRig, "Idle", new(-2.7f, FeetY), order: 2, scale: 1.2f);
        var quill = Set.AddSkeleton(Staging.QuillRig, "Idle", new(2.7f, FeetY), order: 2, scale: 1.2f).Flipped();
        PlayBall(quill);
        BringStorm(quill);
    }

    public Skeleton Dorrin { get; }

    /// <summary>A place on a 4:3 screen and on a 16:9 one, and between the two for the shapes between them.</summary>
    static float Fit(float square, float wide) =>
        Maths.Lerp(square, wide, Maths.InverseLerp(4f / 3, 16f / 9, Screen.Aspect));

    /// <summary>
    /// A townsperson out for a walk, who jumps at the thunder and runs from the street to the nearer side, so that the
    /// children fleeing past find the pavement clear.
    /// </summary>
    /// <param name="fleeTo">-1 for the left edge, 1 for the right.</param>
    void AddStroller(string kind, float from, float to, int fleeTo)
    {
        const float Startle = 0.5f;
        // All at one pace, so that none runs into another on the way.
        const float Offstage = 16;
        var walker = Set.AddSkeleton($"cast/town-{kind}", "walk", new(from, GroundY - 0.5f), scale: 0.9f);
        walker.FlipX = to < from;
        var run = Thunder + Startle;
        Timeline
            .Travel(0, Thunder, walker, from, to)
            .Loop(Thunder, walker, "panic")
            .Signal(run, () => walker.FlipX = fleeTo < 0)
            .Loop(run, walker, "run-scared")
            .Travel(run, Length - run, walker, to, to + fleeTo * Offstage);
    }

    void PlayBall(Skeleton quill)
    {
        var ball = Set.AddProp("start/ball", order: 3).Owner;
        for (var pass = 0; pass < Thunder / Pass - 0.5f; pass++)
        {
            var (time, isDorrins) = (pass * Pass, pass % 2 == 0);
            Timeline
                .During(
                    time,
                    Pass,
                    Animate.X(ball, isDorrins ? "line -1.6 1.6" : "line 1.6 -1.6"),
                    Animate.Y(ball, "wave -3.2 3 0.5"),
                    Animate.Turn(ball, isDorrins ? "line 0 -360" : "line 0 360")
                )
                .Act(MathF.Max(0, time - 0.25f), isDorrins ? Dorrin : quill, "kick", then: "laugh")
                .Sound(time, "StoryBounce");
        }
        Timeline.During(Thunder, 1.4f, Animate.X(ball, "-1.6 0.4"), Animate.Y(ball, "-3.2 -3.7 -3.2 -3.7 -3.55 -3.7"));
    }

    void BringStorm(Skeleton quill)
    {
        foreach (var (index, at) in StormClouds.Index())
        {
            var outside = at with { X = 16 + index * 4 };
            var cloud = Set.AddProp("start/storm_cloud", outside, scale: 1.1f).Owner;
            Timeline.During(Thunder - 0.2f, 1.6f, Animate.Move(cloud, outside, at));
        }

        Quake(Thunder);
        Timeline
            .Sound(Thunder, "StoryThunder")
            .Loop(Thunder, Dorrin, "gasp")
            .Loop(Thunder, quill, "gasp")
            .Voice(Thunder + 0.3f, "StoryGasp")
            .Signal(DorrinTurns, () => Dorrin.FlipX = true);
        // They run less far on a squarer screen, whose edge is nearer, so that Dorrin's arms stay in the frame.
        var fled = Fit(-3.4f, -4.4f);
        foreach (var child in new[] { Dorrin, quill })
        {
            var x = child.Owner.LocalPosition.X;
            Timeline
                .Loop(DorrinTurns, child, "flee")
                .Travel(DorrinTurns, Length - DorrinTurns, child, x, x / 2 + fled)
                .Loop(Length, child, "gasp");
        }
    }
}
