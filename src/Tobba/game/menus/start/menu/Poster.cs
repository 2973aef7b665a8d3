namespace Tobba;

/// <summary>The picture on the title screen: the heroes in a cheering street, and the villains spying over its roofs.</summary>
static class Poster
{
    const float GroundY = -2.1f;
    const float CrowdY = -2.55f;

    /// <summary>A step behind Tobba, with their feet above the language drawer in the corner.</summary>
    const float FriendsY = -3.05f;
    const float TobbaY = -4.15f;
    const float Touchdown = 2.1f;

    /// <summary>How far below the street a villain waits before peeking, wholly hidden by the houses.</summary>
    const float HiddenDepth = 2;

    /// <summary>How far from the middle a 4:3 screen reaches, with the camera's height of 5 on either side.</summary>
    const float SquareHalfWidth = 5 * 4f / 3;

    /// <summary>How much nearer the middle the villains at a 4:3 screen's edge come, so that neither is cut in half.</summary>
    const float SquareCloseness = 0.87f;

    /// <summary>How much nearer Tobba his friends stand on a 4:3 screen, where the play button comes in with its edge.</summary>
    const float FriendsSquareCloseness = 0.9f;

    /// <summary>
    /// Where each townsperson cheers on a 4:3, a 16:9 and a 20:9 screen: in the gaps between the heroes and the
    /// controls in the corners, and beyond the edge where a screen has no gap for them.
    /// </summary>
    static readonly (string Kind, string Clip, float Square, float Wide, float Widest)[] Crowd =
    [
        ("mouse", "win-jump", -9, -10.1f, -8.7f),
        ("pig", "win-dance", -7.6f, -6.8f, -7.3f),
        ("rabbit", "win-jump", -7.6f, -5.9f, -5.9f),
        ("duck", "wave", 9, 9.8f, 6.9f),
        ("cat", "win-jump", 7.6f, 5.35f, 5.35f),
        ("sheep", "win-dance", 9, 10.2f, 12.5f),
    ];

    public static void Add(Scene scene)
    {
        City.Add(scene, CityTheme.Plain, GroundY, scale: 0.8f);
        var poster = scene.Add("Poster");
        var timeline = poster.AddTimeline();
        AddSky(poster);
        AddVillains(poster, timeline);
        AddStreet(poster);
        AddTitle(poster);
        AddHeroes(poster, timeline);
    }

    static void AddSky(SceneObject poster)
    {
        poster.AddRays(new(0, 1), scale: 3.6f, Color.Hex("#fff6c890")).InSky();
        foreach (var (kind, at) in new (int, Vec3)[] { (1, new(-6, 8.4f)), (2, new(1.5f, 9.2f)), (3, new(7, 6.8f)) })
            poster.AddProp(City.Cloud(CityTheme.Plain, kind), at, scale: 1.2f).InSky();
        foreach (
            var (at, size) in new (Vec3, float)[]
            {
                (new(-3.6f, 7.6f), 0.7f),
                (new(4.6f, 8), 0.9f),
                (new(-6.7f, 3.9f), 0.5f),
            }
        )
            poster.AddProp("start/airship", at, scale: size).InSky().Owner.Add(new Sway(degrees: 5, seconds: 4));
    }

    static void AddVillains(SceneObject poster, Timeline timeline)
    {
        // On a 16:9 screen the toad steps in towards the title, so that the dragon beside him has room within its edge.
        Peek("start/zhaba", new(ByShape(5.3f * SquareCloseness, 4.4f, 5.3f), -0.4f), 0.62f, time: 1.2f);
        Peek("start/gorilla", new(Fit(-5.3f), -1.2f), 0.6f, time: 1.5f).Flipped();
        // These two peek only on screens wider than 4:3, from within a 16:9 one's edges.
        Peek("start/drago", new(ByShape(9.4f, 6.9f, 8.1f), -1.3f), 0.58f, time: 1.8f);
        Peek("start/brain", new(ByShape(-9, -7.4f, -7.9f), -1.2f), 0.55f, time: 2).Flipped();

        Skeleton Peek(string rig, Vec3 at, float size, float time)
        {
            var hidden = at with { Y = GroundY - HiddenDepth };
            var villain = poster.AddSkeleton(rig, "loom", hidden, scale: size).BehindHouses();
            timeline.During(time, 0.7f, Animate.Move(villain.Owner, hidden, at));
            return villain;
        }
    }

    static void AddStreet(SceneObject poster)
    {
        foreach (var (kind, clip, square, wide, widest) in Crowd)
        {
            var x = ByShape(square, wide, widest);
            poster.AddSkeleton($"cast/town-{kind}", clip, new(x, CrowdY), scale: 0.85f).FlipX = x > 0;
        }

        foreach (var side in new[] { -1, 1 })
            poster.AddProp("start/flowers", new(side * 9.2f, -4.9f), order: 10).FlipX = side > 0;
    }

    static void AddTitle(SceneObject poster)
    {
        var title = poster.AddProp("ui/title", new(0, 2.85f), order: 3).Owner;
        title.Repeat(3.6f, Animate.Scale(title, "wave 0.92 0.015 2"), Animate.Turn(title, "wave 0 1.2"));
        foreach (var x in new[] { -3.7f, 3.7f })
            Effects.Glitter(poster.AddChild("Glitter", new(x, 3.6f)), size: 0.75f);
    }

    /// <summary>A place on a 4:3, a 16:9 and a 20:9 screen, and between them for the shapes between.</summary>
    static float ByShape(float square, float wide, float widest) =>
        Screen.Aspect < 16f / 9
            ? Maths.Lerp(square, wide, Maths.InverseLerp(4f / 3, 16f / 9, Screen.Aspect))
            : Maths.Lerp(wide, widest, Maths.InverseLerp(16f / 9, 20f / 9, Screen.Aspect));

    /// <summary>
    /// Where a villain peeks on this screen: those within a 4:3 screen come in with its edge as it narrows, and those
    /// beyond it, who are seen only on wider ones, keep their places. The crowd stays, as it would hide behind the heroes.
    /// </summary>
    static float Fit(float x, float closeness = SquareCloseness)
    {
        if (MathF.Abs(x) >= SquareHalfWidth)
            return x;
        var wideness = Maths.InverseLerp(4f / 3, 16f / 9, Screen.Aspect);
        return x * Maths.Lerp(closeness, 1, wideness);
    }

    /// <summary>Tobba flies down with the camera and lands between his friends.</summary>
    static void AddHeroes(SceneObject poster, Timeline timeline)
    {
        poster
            .AddSkeleton(
                Staging.DorrinRig,
                "poster",
                new(Fit(-3.6f, FriendsSquareCloseness), FriendsY),
                order: 4,
                scale: 1.25f
            )
            .Dress("thor0");
        poster
            .AddSkeleton(
                Staging.QuillRig,
                "poster",
                new(Fit(3.2f, FriendsSquareCloseness), FriendsY),
                order: 4,
                scale: 1.25f
            )
            .Flipped()
            .Dress("Cap0");

        var tobba = poster.AddSkeleton(Staging.TobbaRig, "fly", new(-13, 6), order: 5, scale: 1.7f);
        tobba.Dress("super");
        timeline
            .During(0, Touchdown, Animate.X(tobba.Owner, "0:-13 .7:-1 1:0"))
            .During(0, Touchdown, Animate.Y(tobba.Owner, Curve.Through(6, 3, TobbaY)))
            .Airborne(0, Touchdown, tobba)
            .Act(Touchdown, tobba, "land", then: "poster")
            .Effect(Touchdown, new(0, TobbaY), at => Effects.Dust(at, 1.6f))
            .Effect(Touchdown, new(-2, GroundY), at => Effects.Confetti(at, 1.5f).Sorted(1, Sorting.Default))
            .Effect(Touchdown, new(2, GroundY), at => Effects.Confetti(at, 1.5f).Sorted(1, Sorting.Default))
            .Sound(Touchdown, "StoryStomp")
            .Voice(Touchdown + 0.3f, "StoryHurray");
    }
}
