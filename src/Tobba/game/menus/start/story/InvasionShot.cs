namespace Tobba;

/// <summary>The five villains drop into the street one after another, and the giants rise behind the houses.</summary>
sealed class InvasionShot : Shot
{
    const float Length = 6.2f;
    const float FallSeconds = 0.4f;
    const float Gloat = 4.1f;

    /// <summary>
    /// Spread along the street, each in a gap of its own, with the toad king in front in the middle. The gorilla lands a
    /// step up the street from the townspeople who flee past him, a swing of his fist short of the brain's jar, and the
    /// wasp hovers low enough to leave the ice giant behind her whole.
    /// </summary>
    static readonly (string Rig, Vec3 At, float Size, float Lands)[] Villains =
    [
        ("gorilla", new(-8.9f, -4.3f), 0.72f, 0.8f),
        ("brain", new(-3.4f, -3), 0.75f, 1.45f),
        ("drago", new(7.9f, -4.6f), 0.8f, 2.75f),
        ("osa", new(4.3f, -3.1f), 0.68f, 2.15f),
        ("zhaba", new(0, -5.4f), 0.9f, 3.6f),
    ];

    /// <summary>Where the camera lingers while the brain lands beside the gorilla.</summary>
    const float LingerX = -4;

    /// <summary>
    /// The giants rise in a row behind the houses, a little smaller as they are farther, and apart. They stop with
    /// their feet below the rooftops, so that each stands behind the houses rather than floating over them; the one in
    /// the middle, behind the clock tower that stands taller than the rest, rises higher to show its face over it.
    /// </summary>
    const float GiantPitch = 4.4f;

    const float GiantSize = 1.05f;
    const float GiantRise = 0.25f;
    const float BehindTowerRise = 0.7f;

    static readonly string[] Giants = ["water", "stone", "lava", "ice", "fire"];
    static readonly string[] Townsfolk = ["mouse", "cat", "pig", "duck", "rabbit", "sheep"];

    /// <summary>The townspeople flee along the front of the street, nearer than any villain who lands in their way.</summary>
    const float FleeY = -5.6f;

    const float FleeStagger = 0.35f;

    public InvasionShot(Camera camera)
        : base(camera, "Invasion", Length)
    {
        AddCity(CityTheme.Lava);
        // The close-up ends on the dragon, with the others to its left: a wider screen sees more of the empty right.
        var onDragon = 5.2f + WideSlack(4.1f);
        // It lingers on the gorilla and the brain, which land first and farthest left, with the gorilla's outflung arm
        // and his rock chips inside the left edge, then sweeps on to the right. The close-up looks low enough to see
        // the fleeing townspeople's feet in front of the villains.
        Film(0, 2.9f, Curve.Through(-8, LingerX, onDragon), "-2.2 -2.2", "3.9 4.1");
        Film(2.9f, 1.3f, Curve.Through(onDragon, 0), "-2.2 0.2", "4.1 6.4");
        for (var x = -12; x <= 12; x += 6)
            Set.AddProp("start/storm_cloud", new(x, 6.4f * (2 * FullWidth - 1)), scale: 1.1f)
                .InSky()
                .Owner.Add(new Sway(degrees: 2, seconds: 3));

        foreach (var (rig, at, size, lands) in Villains)
            Drop(rig, at, size, lands);
        foreach (var (index, kind) in Giants.Index())
            Raise(kind, x: (index - 2) * GiantPitch, time: 3.2f + index * 0.15f);
        foreach (var (index, kind) in Townsfolk.Index())
            Scatter(kind, from: -2 + index * 3.4f, y: FleeY - index % 2 * FleeStagger);
        Timeline.Voice(0.9f, "StoryCrowd").Voice(Gloat, "StoryGloat").Sound(Gloat, "StoryThunder");
    }

    protected override float PullBack => FullWidth;

    /// <summary>The storm clouds hang along the top of the last view, which a squarer screen lifts.</summary>
    protected override bool KeepsFloor => true;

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
        var rise = x == 0 ? BehindTowerRise : GiantRise;
        var giant = Set.AddSkeleton($"cast/{kind}-monster", "laugh", new(x, GroundY - 1), scale: GiantSize)
            .BehindHouses();
        giant.FlipX = x > 0;
        Timeline.Show(giant.Owner, time).During(time, 0.8f, Animate.Y(giant.Owner, Curve.Through(GroundY - 1, rise)));
    }

    void Scatter(string kind, float from, float y)
    {
        const float Pace = 6.5f;
        var runner = Set.AddSkeleton($"cast/town-{kind}", "run-scared", new(from, y), order: 10).Flipped();
        Timeline.Travel(0, Length, runner, from, from - Pace * Length);
    }
}
