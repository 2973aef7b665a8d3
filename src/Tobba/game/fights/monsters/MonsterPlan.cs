/// <summary>What sets one monster's classic fight apart from the others.</summary>
/// <param name="ThrowHeight">With <paramref name="Mass"/> and <paramref name="GravityScale"/>, tuned so that all three throws reach the hero.</param>
/// <param name="Jet">Builds its stream, of a given length.</param>
public sealed record MonsterPlan(
    Bosses Boss,
    string Prefix,
    Func<AElementalFight> Kind,
    Ammunition First,
    Ammunition Second,
    float ThrowHeight,
    float Mass,
    float GravityScale,
    Color Colour,
    Func<SceneObject, float, ParticleEmitter> Jet
)
{
    /// <summary>
    /// Doubles a figure 3.7 tall to 7.4, the height of the collider in Build; change them together.
    /// </summary>
    const float FigureScale = 2;
    const float ThrowReach = 3.4f;
    const float StreamLength = 11;
    const float StreamSize = 2.5f;

    /// <summary>
    /// Holds one plan for each boss. A push acts for one physics step, so the speed of a throw goes
    /// with push over Mass: -1200 over 5 gives -240 for the lava, -900 over 2.6 about -346 for the
    /// ice. A new Mass therefore calls for new Pushes or a new ThrowHeight.
    /// </summary>
    public static IReadOnlyList<MonsterPlan> All { get; } =
    [
        new(
            Bosses.LavaMonster,
            "lava",
            () => new LavaMonster_fight_controller(),
            Ammunition.Meteor,
            Ammunition.LavaSpike,
            5.5f,
            5,
            0.394f,
            Palette.Fur,
            (jet, length) => Effects.LavaJet(jet, length, StreamSize)
        ),
        new(
            Bosses.WaterMonster,
            "water",
            () => new WaterMonst_fight_controller(),
            Ammunition.Urchin,
            Ammunition.Jelly,
            4.4f,
            3,
            0.159f,
            Palette.Crystal,
            (jet, length) => Effects.WaterJet(jet, length, StreamSize)
        ),
        new(
            Bosses.StoneMonster,
            "rock",
            () => new StoneMonster_fight_controller(),
            Ammunition.Boulder,
            Ammunition.Crate,
            5.5f,
            5,
            0.394f,
            Palette.Cream,
            (jet, length) => Effects.RubbleJet(jet, length, StreamSize)
        ),
        new(
            Bosses.FireMonster,
            "fire",
            () => new FireMonster_fight_controller(),
            Ammunition.Spark,
            Ammunition.Coal,
            5.5f,
            5,
            0.394f,
            Palette.Gold,
            (jet, length) => Effects.FireJet(jet, length, StreamSize)
        ),
        new(
            Bosses.IceMonster,
            "ice",
            () => new IceMonster_fight_controller(),
            Ammunition.Icicle,
            Ammunition.Snowball,
            4.2f,
            2.6f,
            0.196f,
            Palette.Sky,
            (jet, length) =>
                Effects
                    .FrostJet(jet, length, StreamSize)
                    .ForEach(mist => mist.Tint = Palette.Crystal, withChildren: false)
        ),
    ];

    /// <summary>The map of its fight clips. The figure faces right and is 3.7 tall.</summary>
    public string Rig => $"fights/{Prefix}-monster";

    /// <summary>
    /// Throws if no plan has this boss, so a new boss needs its entry in All first.
    /// </summary>
    public static MonsterPlan Of(Bosses boss) => All.First(plan => plan.Boss == boss);

    /// <summary>Makes an object, whose origin is on the ground, the monster facing left.</summary>
    public AElementalFight Build(SceneObject root)
    {
        // ThrownShot hides its look on touching this layer.
        root.Layer = Layers.Boss;
        // The offset is half the height, so the box stands on the ground and reaches up to 7.4.
        root.Add(new BoxCollider(width: 4.6f, height: 7.4f) { Offset = new(0, 3.7f) });
        var figure = root.AddSkeleton(Rig, Prefix + "/idle", scale: FigureScale);
        (figure.FlipX, figure.SortingLayer, figure.SortingOrder) = (true, Sorting.Personage, -1);

        var hand = root.AddChild("Hand").Add(new BoneFollower(figure, "muzzle")).Owner;
        var overhead = root.AddChild("Throw", at: new(-ThrowReach, ThrowHeight));
        // The fields are filled in before the monster joins the root in the last step, so that it
        // does not start work without its figure or its throwing points.
        var monster = Kind();
        (monster.bossType, monster.animator, monster.start_pos) = (Boss, figure, overhead);
        (monster.firstProjectile, monster.secondProjectile) = (First.Name, Second.Name);
        // Only the flame streams from the moving hand. The others use a fixed point in front of
        // the body, 4.1 to the left and 2.9 up.
        monster.startPosStream =
            monster is FireMonster_fight_controller ? hand : root.AddChild("Stream", at: new(-4.1f, 2.9f));
        monster.warning = Effects.Aura(hand.AddChild("Warning"), size: 1.4f, Colour).OnDemand();
        // The wave throws from posForBullet, so that gets the overhead point, and start_pos, which
        // its own TakeProjectile does not read, gets the stream's.
        if (monster is WaterMonst_fight_controller wave)
            (wave.posForBullet, wave.start_pos) = (overhead, monster.startPosStream);
        return root.Add(monster);
    }

    /// <summary>Its projectiles, and its stream, which breaks on the hero or the shield.</summary>
    public PoolManager.PoolPart[] PoolParts(string streamPart) =>
        [
            First.Part(Mass, GravityScale),
            Second.Part(Mass, GravityScale),
            new(
                streamPart,
                1,
                root =>
                {
                    // The turn sits on a child, not on the pooled root, because the fire monster
                    // zeroes the root's own rotation when it takes the stream in hand.
                    var jet = root.AddChild("Jet");
                    // 180 degrees is straight left, and the 3 more tilt it down, by about 0.6 over
                    // the stream's length of 11.
                    jet.LocalAngle = 183;
                    Jet(jet, StreamLength).ForEach(layer => layer.HitLayers = LayerMask.Of(Layers.Personage));
                }
            ),
        ];
}
