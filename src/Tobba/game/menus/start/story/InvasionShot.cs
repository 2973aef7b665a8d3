namespace Tobba;

/// <summary>The five villains drop into the street one after another, and the giants rise behind the houses.</summary>
sealed class InvasionShot : Shot
{
    const float Length = 6.2f;
    const float FallSeconds = 0.4f;
    const float Gloat = 4.1f;

    static readonly (string Rig, Vec3 At, float Size, float Lands)[] Villains =
    [
        ("gorilla", new(-6.2f, -4.2f), 0.8f, 0.8f),
        ("brain", new(-3.2f, -3.1f), 0.75f, 1.45f),
        ("drago", new(6.2f, -4.2f), 0.8f, 2.75f),
        ("osa", new(3.4f, -1.9f), 0.68f, 2.15f),
        ("zhaba", new(0, -5), 0.95f, 3.6f),
    ];

    static readonly string[] Giants = ["water", "stone", "lava", "ice", "fire"];
    static readonly string[] Townsfolk = ["mouse", "cat", "pig", "duck", "rabbit", "sheep"];

    public InvasionShot(Camera camera)
        : base(camera, "Invasion", Length)
    {
        AddCity(CityTheme.Lava);
        Film(0, 2.9f, "-5.5 4.5", "-1.4 -1", "4 4.4");
        Film(2.9f, 1.3f, "4.5 0", "-1 0.3", "4.4 6.4");
        for (var x = -12; x <= 12; x += 6)
            Set.AddProp("start/storm_cloud", new(x, 6.4f), scale: 1.1f)
                .InSky()
                .Owner.Add(new Sway(degrees: 2, seconds: 3));

        foreach (var (rig, at, size, lands) in Villains)
            Drop(rig, at, size, lands);
        foreach (var (index, kind) in Giants.Index())
            Raise(kind, x: (index - 2) * 3.6f, time: 3.2f + index * 0.15f);
        foreach (var (index, kind) in Townsfolk.Index())
            Scatter(kind, from: -5 + index * 2.6f, y: -4.7f - index % 2 * 0.4f);
        Timeline.Voice(0.9f, "StoryCrowd").Voice(Gloat, "StoryGloat").Sound(Gloat, "StoryThunder");
    }

    void Drop(string rig, Vec3 at, float size, float lands)
    {
        var villain = Set.AddSkeleton($"start/{rig}", "drop", at with { Y = 12 }, order: (int)-at.Y, scale: size);
        villain.FlipX = at.X < 0;
        Quake(lands);
        Timeline
            .Airborne(0, lands, villain)
            .During(
                lands - FallSeconds,
                FallSeconds,
                Animate.Y(villain.Owner, FormattableString.Invariant($"line 8 {at.Y}"))
            )
            .Act(lands, villain, "land", then: "loom")
            .Effect(lands, at, dust => Effects.Dust(dust, 2))
            .Effect(lands, at, chips => Effects.RockChips(chips))
            .Sound(lands, "StoryStomp")
            .Loop(Gloat + lands / 10, villain, "gloat");
    }

    void Raise(string kind, float x, float time)
    {
        var giant = Set.AddSkeleton($"cast/{kind}-monster", "laugh", new(x, GroundY), scale: 1.05f).BehindHouses();
        giant.FlipX = x > 0;
        Timeline.Show(giant.Owner, time).During(time, 0.8f, Animate.Y(giant.Owner, Curve.Through(GroundY, 1.7f)));
    }

    void Scatter(string kind, float from, float y)
    {
        const float Pace = 6.5f;
        var runner = Set.AddSkeleton($"cast/town-{kind}", "run-scared", new(from, y), order: 10).Flipped();
        Timeline.Travel(0, Length, runner, from, from - Pace * Length);
    }
}
