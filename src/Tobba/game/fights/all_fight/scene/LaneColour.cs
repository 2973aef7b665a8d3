/// <summary>One of the all-fight's five colours: a monster, and the form of Tobba that beats it.</summary>
/// <param name="ShotsPerSecond">Enough to clear a file of them about as fast as it is cast.</param>
sealed record LaneColour(
    string Tag,
    Heroes Form,
    Func<AAllFightBossController> Kind,
    float ShotsPerSecond,
    string Bullet
)
{
    /// <summary>From the slots to beyond the main boss's wand.</summary>
    const float ShotReach = 34;
    const float ShotSpeed = 26;
    const float MonsterScale = 1.5f;

    public static readonly LaneColour[] All =
    [
        new(Tags.Cloud, Heroes.SuperTobba, () => new CloudController(), 3.6f, "BulletSuper"),
        new(Tags.Lava, Heroes.TobbaBetman, () => new LavaController(), 3.6f, "BulletBatman"),
        new(Tags.Water, Heroes.SpiderTobba, () => new WaterControllerAllFight(), 6.6f, "BulletSpider"),
        new(Tags.Flower, Heroes.IronTobba, () => new FlowerController(), 6.6f, "BulletIron"),
        new(Tags.Slime, Heroes.TobbaHulk, () => new SlimeController(), 3.6f, "BulletHulk"),
    ];

    public HeroPair Pair => new(Form, StateQuillAndDorrin.Assistant);
    public string MonsterRig => "fights/lane-" + Tag.ToLowerInvariant();
    public Template Monster => new(Tag + "Monster", BuildMonster);
    public Template Hero => new(Form.ToString(), BuildHero);

    public PoolManager.PoolPart BulletPart =>
        new(
            Bullet,
            1,
            root =>
            {
                root.AddSprite(FightHeroes.ShotOf(Pair), layer: Sorting.Foreground, scale: 2);
                root.Add(new Body { GravityScale = 0, Mass = 2 });
                root.Add(new BulletAllFight());
            }
        );

    public Picture Art(string piece) => $"fights/lanes/{piece}_{Tag.ToLowerInvariant()}";

    void BuildMonster(SceneObject root)
    {
        (root.Tag, root.Layer) = (Tag, Layers.Obsticle);

        // Tall enough for the heroes' sight, and low enough to pass the heroes of the next lanes.
        root.Add(new BoxCollider(width: 1.4f, height: 2));

        var feet = root.AddChild("Feet", at: new(0, -LaneField.OriginHeight));
        var monster = Kind();
        monster.index = Array.IndexOf(All, this);
        // A file walks a pitch of 1.5 apart, so its monsters are drawn small enough to be told apart side by side.
        monster.anim = feet.AddSkeleton(MonsterRig, "walk", scale: MonsterScale * LaneField.Growth);
        monster.anim.SortingLayer = Sorting.Personage;
        root.Add(new FileStagger(feet, monster.anim, root.Add(new NearerInFront(monster.anim))));

        var gauge = feet.AddWorldCanvas("Gauge", at: new(0, -0.4f), layer: Sorting.Monster);
        monster.Health = gauge.AddBar("Health", Hue.Red, size: new(144, 46)).Front;
        root.Add(monster);

        var machine = feet.Add(new StateMachine());
        machine.State("Appear", 0.35f, Animate.Scale(feet, "0.1 1.2 1")).Then("Walk");
        machine.State("Walk");
        Effects.Sparkle(root.AddChild("Spell", at: new(1, -1)), size: 2, Palette.Crystal);
    }

    void BuildHero(SceneObject root)
    {
        // The button belongs to no object, so nobody can press it.
        var hero = FightHeroes.Build(root, Pair, easyHit: new Button());
        hero.animatorSkeleton.Owner.LocalScale *= LaneField.Growth;
        root.Add(new NearerInFront(hero.animatorSkeleton));

        // A hero falls while the next monster is still within its sight, which then clears the lane.
        root.Get<BoxCollider>().Offset = new(0.4f, 0.2f);

        var shots = hero.HeroParticleWeapons.Particles.ForEach(layer => layer.Rate = 0);
        (shots.Rate, shots.SimulationSpeed, shots.Scale) = (ShotsPerSecond, 1, 1);
        (shots.Speed, shots.Lifetime, shots.Cone) = (ShotSpeed, ShotReach / ShotSpeed, 1);
        (shots.Pictures, shots.Size, shots.Tint) = ([FightHeroes.ShotOf(Pair)], 2.2f, Color.White);
        (shots.SizeOverLife, shots.HitLayers) = (new(0.7f, 1, 1, 1, 1), hero.sight);
        shots.Owner.Add(new AllParticleScrypt());
    }
}
