using static PoolManager;

/// <summary>The templates of everything that stands in the hero's way, or falls there.</summary>
static class CityObstacles
{
    const float BoxScale = 1.8f;
    const float HandScale = 2;
    const int OutletCopies = 4;

    /// <summary>About three seconds from the top of the screen to the road.</summary>
    const float MeteorGravity = 0.33f;

    /// <summary>How far a meteor's picture and flames reach from its middle, at the size of the biggest.</summary>
    const float MeteorReach = 2;

    /// <summary>A spider's leap then about cancels the street's speed, so that it drops in front of the hero.</summary>
    const float SpiderMass = 28;
    const float SpiderHeight = 6.6f;

    static readonly Template Hand = new("Hand", root => HintHand.AddTo(root.AddChild("Hand", scale: HandScale)));

    /// <summary>A valve's hint is hung to the right of it; this hand reaches back to the wheel.</summary>
    static readonly Template ValveHand = new(
        "ValveHand",
        root => HintHand.AddTo(root.AddChild("Hand", at: new(-2.9f, -1), scale: HandScale))
    );

    /// <summary>Opens the level. There is nothing to drag here, so it answers by tapping.</summary>
    public static Template OpeningHand { get; } =
        new(
            "OpeningHand",
            root =>
            {
                var hand = HintHand.AddTo(root.AddChild("Hand", scale: HandScale));
                var machine = root.Add(new StateMachine());
                machine.State("Idle");
                machine.State("Drag", 1).At(0, hand.Tap);
            }
        );

    public static Template Meteor { get; } = new("Meteor", BuildMeteor);

    public static Template Crater { get; } = new("Krater", BuildCrater);

    public static PoolPart Valve => new(WaterObsticleController.Valve, OutletCopies, BuildValve);

    public static PoolPart Hatch => new(WaterObsticleController.Hatch, OutletCopies, BuildHatch);

    public static IEnumerable<PoolPart> StoneBoxes =>
        StonesController.Boxes.Zip(["crate", "tyres", "can", "barrel", "parcels"], Box);

    public static PoolPart[] CommonParts(HeroPair pair) =>
        [
            new(ShotInBossPlayground.Fireball, 3, root => BuildFireball(root, pair)),
            .. TrashTemplates.Names.Zip(["crate", "barrel", "can"], Box),
            TrashTemplates.ExplosionPart,
            RescueSet.Stars,
            FightEffects.Bursts().Single(part => part.name == FightEffects.HitSparks),
            new(SpiderScr.Puff, 3, root => Effects.Pop(root, 2.4f, Palette.Purple)),
        ];

    /// <summary>Hangs spiders over the street, so many units down it from the middle of the first view.</summary>
    public static void AddSpiders(CityStage stage, float[] small, float[]? big = null)
    {
        foreach (var distance in small)
            AddSpider(stage, distance, scale: 0.6f);
        foreach (var distance in big ?? [])
            AddSpider(stage, distance, scale: 1);
    }

    /// <summary>Keeps a stream upright on something that scrolls, instead of trailing behind it.</summary>
    public static ParticleEmitter Carried(this ParticleEmitter stream) =>
        stream.ForEach(layer => layer.WorldSpace = false);

    static PoolPart Box(string name, string look) =>
        TrashTemplates.Part(
            name,
            look,
            BoxScale,
            // The hero's look ahead sees only this sliver at its feet, which no tap is likely to hit.
            root =>
                root.AddChild("Footing", tag: Tags.Object3D, layer: Layers.ObsticleApart)
                    .Add(new BoxCollider(BoxScale, 0.05f) { QueryOnly = true })
        );

    static void BuildFireball(SceneObject root, HeroPair pair)
    {
        (root.Tag, root.Layer) = (Tags.Fire, CityLayers.HeroShot);
        root.Add(new CircleCollider(radius: 0.6f) { SweepLimit = float.PositiveInfinity });
        root.AddSprite(FightHeroes.ShotOf(pair), order: 2, layer: Sorting.Foreground, scale: 1.7f);
    }

    static T MakeObstacle<T>(SceneObject root, Obsticle.type kind, string tag, T shape)
        where T : Collider
    {
        (root.Tag, root.Layer) = (tag, Layers.Obsticle);
        root.Add(new Obsticle { Type = kind });
        return root.Add(shape);
    }

    /// <summary>Reaches a little below the lane, where the lowest line of the hero's look ahead runs.</summary>
    static BoxCollider Standing(float width, float height) =>
        new(width, height + 0.6f) { Offset = new(0, height / 2 - 0.3f) };

    static void BuildMeteor(SceneObject root)
    {
        var shape = MakeObstacle(root, Obsticle.type.Meteor, Tags.Meteor, new CircleCollider(radius: 1.15f));
        root.Add(new Body { IsKinematic = true, GravityScale = MeteorGravity });
        var flames = Effects.Fire(root.AddChild("Flames"), size: 1.6f);
        flames.Sorted(4, Sorting.Default).Owner.Add(new WhileSolid(shape));
        var picture = root.AddSprite("fights/projectiles/meteor", order: 5, scale: 1.3f);
        root.Add(new Metor { Coll = shape, MeteorSprite = picture });

        // It falls from above the timer and the star counter, and is drawn only once clear of them.
        root.Add(
            new HudShy
            {
                picture = picture,
                flames = flames,
                reach = MeteorReach,
            }
        );
    }

    static void BuildCrater(SceneObject root)
    {
        var shape = MakeObstacle(root, Obsticle.type.Krater, Tags.Krater, Standing(4, 1.9f));
        root.LocalScale = Vec3.All(0.3f);
        root.Add(new Sprite("playground/crater") { Tint = Color.White.WithAlpha(0), SortingOrder = 1 });
        Effects
            .LavaFountain(root.AddChild("Lava", at: new(0, 1.3f)), height: 1.4f, size: 0.9f)
            .Carried()
            .Sorted(2, Sorting.Default)
            .Owner.Add(new WhileSolid(shape));
        Effects.RockChips(root.AddChild(Krater.BurstName, at: new(0, 1), active: false), size: 3, Palette.FurShade);
        root.Add(new ObstacleHint { subject = ObstacleHint.Subject.Crater, handPrefab = Hand });
        root.Add(new Krater());
    }

    static void BuildValve(SceneObject root)
    {
        var hub = new Vec3(0, 1.75f);
        root.AddSprite("playground/valve", order: 1);
        root.Add(new ObstacleHint { subject = ObstacleHint.Subject.Valve, handPrefab = ValveHand });
        var valve = root.Add(
            new KranScript
            {
                Collider = MakeObstacle(root, Obsticle.type.Kran, Tags.Kran, Standing(2.6f, 2.6f)),
                Water = AddJet(side: -1),
                Water2 = AddJet(side: 1),
                Kran = root.AddChild("Spindle", hub),
                HitPosition = root.AddChild("HitPosition", hub),
            }
        );
        root.AddSprite("playground/valve_wheel", hub, order: 2).Owner.Add(new ValveWheel { valve = valve });

        ParticleEmitter AddJet(int side)
        {
            var nozzle = root.AddChild("Jet", at: new(1.3f * side, 1.75f));
            nozzle.LocalAngle = -22 * side;
            return Effects.Fountain(nozzle, height: 3.2f, size: 1.3f).OnDemand().Carried().Sorted(0, Sorting.Default);
        }
    }

    static void BuildHatch(SceneObject root)
    {
        root.AddSprite("playground/hatch", order: -3);
        root.Add(new ObstacleHint { subject = ObstacleHint.Subject.Hatch, handPrefab = Hand });
        root.Add(
            new LukScript
            {
                Collider = MakeObstacle(root, Obsticle.type.Luk, Tags.Luk, Standing(2.8f, 2.4f)),
                Krushka = root.AddSprite("playground/hatch_lid", order: -2).Owner,
                Water = Effects
                    .Fountain(root.AddChild("Water", at: new(0, 0.2f)), height: 3.2f, size: 2.4f)
                    .Carried()
                    .OnDemand()
                    .Sorted(2, Sorting.Default),
            }
        );
    }

    static void AddSpider(CityStage stage, float distance, float scale)
    {
        var perch = stage.Carrier.AddChild("Perch");
        perch.Position = new(distance, CityStage.LaneY + SpiderHeight);
        var root = perch.AddChild("Spider", layer: CityLayers.Spider, scale: scale, active: false);
        perch.Add(new Ambush(root));

        var figure = root.AddSkeleton("playground/spider", order: -10, scale: 2);
        var machine = root.Add(new StateMachine());
        machine.Cycle("Hang", Animate.Clip(figure, "hang"));
        machine.Cycle("Fall", Animate.Clip(figure, "scuttle"));
        var shadow = root.AddSprite("ui/shadow", at: new(0, -1.6f), order: -11, scale: 2.2f).Owner;
        shadow.SetActive(false);

        root.Add(new Obsticle { Type = Obsticle.type.Spider });
        root.Add(
            new Body
            {
                IsKinematic = true,
                IsPushable = false,
                Mass = SpiderMass,
                GravityScale = 1.5f,
            }
        );
        root.Add(
            new SpiderScr
            {
                Rope = root.AddSprite("playground/thread", order: -11, scale: 2).Owner,
                ten = shadow,
                ColliderFall = root.Add(new CircleCollider(radius: 2.4f) { QueryOnly = true }),
                // It hangs low, so that the spider lands just behind the hero's lane.
                ColliderSit = root.Add(new CircleCollider(radius: 2) { Offset = new(0, -0.4f) }),
            }
        );
    }
}
