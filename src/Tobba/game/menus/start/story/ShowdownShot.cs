namespace Tobba;

/// <summary>The three heroes face the toad king. Dorrin's lightning sends the villains running, for now.</summary>
sealed class ShowdownShot : Shot
{
    public const float Strike = 1.9f;
    public const float StrikeEnd = 3.2f;

    const float Length = 6.4f;
    const float Arrival = 1.1f;
    const float Rout = 3.9f;
    const float Cheer = 4.6f;

    /// <summary>
    /// The toad king stands in front; the gorilla further back on the pavement to his right, smaller for the distance,
    /// and the wasp up in the sky over the toad's crown, clear of both.
    /// </summary>
    static readonly Vec3 ToadAt = new(3.9f, -4.3f);

    static readonly Vec3 GorillaAt = new(7.2f, -1.9f);
    static readonly Vec3 WaspAt = new(3.4f, 1.3f);

    /// <summary>Where the bolt meets the toad: the top of his head, so that its flash leaves his face to be seen.</summary>
    static readonly Vec3 StrikeAt = new(3.9f, -0.2f);

    /// <summary>The share of the sky that a squarer screen adds over the set by which the wasp flies higher.</summary>
    const float WaspRise = 0.55f;

    public ShowdownShot(Camera camera)
        : base(camera, "Showdown", Length)
    {
        Darken(AddCity(CityTheme.Plain), 0, Cheer, "0:1 .8:1 1:0");
        Film(0, Strike, "2.5 0.5", "-0.8 -0.2", "4.4 5.7");
        Film(Rout, 1.4f, "0.5 -3", "-0.2 -1.1", "5.7 4.2");

        AddHero(Staging.QuillRig, "Cap0", new(-5.9f, -3.9f), order: 2, "proud", "win-dance");
        AddHero(Staging.TobbaRig, "super", new(-3.3f, -4.5f), order: 4, "proud", "win-jump");
        var dorrin = AddHero(Staging.DorrinRig, "thor0", new(-0.7f, -3.9f), order: 3, "Idle", "win");
        Timeline.Loop(Strike - 0.35f, dorrin, "transformThor_pose").Sound(Strike, "StoryLightning");

        // The camera's right edge comes nearest at the strike, 5.7 × 16 / 9 beyond its middle on every screen: the
        // gorilla's arm stays within it, also as he reels. A squarer screen sees the same width and more sky, all of it
        // over the set: the view's top climbs by twice the pull-back's added height.
        var sky = 2 * 5.7f * (PullBack - 1);
        AddVillain("osa", WaspAt with { Y = WaspAt.Y + WaspRise * sky }, 0.55f, order: 0);
        AddVillain("gorilla", GorillaAt, 0.57f, order: 1);
        var toad = AddVillain("zhaba", ToadAt, 0.85f, order: 2);

        var mallet = dorrin.AddFollower("muzzle").AddChild("Mallet", new(0.9f, 0.8f));
        var target = toad.Owner.AddChild("Target", (StrikeAt - ToadAt) / 0.85f);
        Bolt = Effects.Lightning(Set.AddChild("Lightning"), mallet, target, width: 0.42f, Palette.Gold);
        Bolt.IsOn = false;
        MalletGlow = Effects.Glitter(mallet, 0.7f, Palette.Crystal).OnDemand();
        TargetGlow = Effects.Glitter(target, 2, Palette.Gold).OnDemand();
        for (var time = Strike; time < StrikeEnd; time += 0.45f)
        {
            Quake(time);
            Timeline.Effect(time, StrikeAt, zap => Effects.Zap(zap, 1.4f, Palette.Gold));
        }

        Timeline
            .Voice(0.1f, "StoryGloat")
            .Voice(StrikeEnd - 0.3f, "StoryOuch")
            .Sound(Cheer - 0.3f, "win")
            .Effect(Cheer, new(-6.5f, -3.5f), popper => Effects.Confetti(popper, 1.6f).Sorted(0, Sorting.Default))
            .Effect(Cheer, new(0.5f, -3.5f), popper => Effects.Confetti(popper, 1.6f).Sorted(0, Sorting.Default))
            .Effect(Cheer - 0.4f, new(-3, 1.6f), sky => Effects.Fireworks(sky, width: 10));
    }

    public LightningBolt Bolt { get; }
    public ParticleEmitter MalletGlow { get; }
    public ParticleEmitter TargetGlow { get; }

    /// <summary>The menu opens on the sky, and there is no fade between the two.</summary>
    protected override Color Closing => Palette.SkyShade;

    protected override float PullBack => FullWidth;

    protected override bool KeepsFloor => true;

    Skeleton AddHero(string rig, string skin, Vec3 at, int order, string stance, string cheer)
    {
        const float RunUp = 9;
        var hero = Set.AddSkeleton(rig, "run", at with { X = at.X - RunUp }, order, scale: 1.25f);
        hero.Dress(skin);
        Timeline
            .Travel(0, Arrival, hero, at.X - RunUp, at.X)
            .Effect(Arrival, at, dust => Effects.Dust(dust))
            .Loop(Arrival, hero, stance)
            .Loop(Cheer, hero, cheer);
        return hero;
    }

    Skeleton AddVillain(string rig, Vec3 at, float size, int order)
    {
        var villain = Set.AddSkeleton($"start/{rig}", "gloat", at, order, size);
        Timeline
            .Loop(Strike, villain, "zapped")
            .Loop(StrikeEnd, villain, "reel")
            .Signal(Rout, () => villain.FlipX = true)
            .Loop(Rout, villain, "flee")
            .Travel(Rout, 1.6f, villain, at.X, at.X + 11);
        return villain;
    }
}
