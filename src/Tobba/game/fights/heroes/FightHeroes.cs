using static StateQuillAndDorrin;

/// <summary>Builds the heroes of the fights, and their weapons for those who need only these.</summary>
public static class FightHeroes
{
    /// <summary>From a hero's feet up to its origin, which is level with its shots.</summary>
    public const float OriginHeight = 2;

    /// <summary>From a hero's origin to its outstretched hand.</summary>
    public static readonly Vec2 Hand = new(1.9f, 0.1f);

    const float ShotRadius = 0.6f;

    /// <summary>Light enough to cross the street in about half a second.</summary>
    const float Mass = 2.6f;

    /// <summary>The map of the fight clips for a form. Its figure is 1.9 tall at scale 1.</summary>
    public static string RigOf(Heroes form) => form == Heroes.SuperTobba ? "fights/hero-beaming" : "fights/hero";

    public static Color ColourOf(HeroPair pair) =>
        pair.Hero switch
        {
            Heroes.TobbaBetman => Color.Hex("#b79cff"),
            Heroes.SpiderTobba => Color.Hex("#a8e65a"),
            Heroes.IronTobba => Color.Hex("#7fe8d4"),
            Heroes.TobbaHulk => Color.Hex("#6fb6ff"),
            _ => pair.Costume == DorrinTor ? Palette.Crystal : Palette.Gold,
        };

    /// <summary>What the pair throws, flying to the right.</summary>
    public static Picture ShotOf(HeroPair pair) => "fights/shots/" + WeaponOf(pair);

    static string WeaponOf(HeroPair pair) =>
        pair.Hero switch
        {
            Heroes.TobbaBetman => "crescent",
            Heroes.SpiderTobba => "net",
            Heroes.IronTobba => "bubble",
            Heroes.TobbaHulk => "mitten",
            _ => pair.Costume == DorrinTor ? "thunder" : "sun",
        };

    /// <summary>Makes an object a hero about 4.7 tall, whose origin is <see cref="OriginHeight"/> above its feet.</summary>
    /// <param name="easyHit">The button that makes it hit; a hidden one where there is no such thing.</param>
    /// <param name="range">How far its particles fly.</param>
    public static AFormHeroFight Build(SceneObject root, HeroPair pair, Button easyHit, float range = 12)
    {
        (root.Tag, root.Layer) = (Tags.Personage, Layers.Personage);
        root.Add(new BoxCollider(width: 2.2f, height: 4.4f) { Offset = new(0, 0.2f) });
        root.Add(
            new Body
            {
                IsKinematic = true,
                IsPushable = false,
                GravityScale = 0,
                Mass = Mass,
            }
        );
        root.Add(
            new IdentificationPers
            {
                globalType = pair.Hero,
                persType = pair.Costume,
                heroesImages = "fights/buttons/" + WeaponOf(pair),
            }
        );

        var figure = root.AddSkeleton(
            RigOf(pair.Hero),
            AHeroFight.IdleClip,
            new(0, -OriginHeight),
            scale: AHeroFight.SkeletonScale,
            drawing: pair.Figure
        );
        (figure.SortingLayer, figure.AfterImageColor) = (Sorting.Personage, ColourOf(pair).WithAlpha(0.45f));
        Snares.AddBonds(figure, isBroad: pair.Hero == Heroes.TobbaHulk);
        var weapon = AddWeapon(root, pair, Hand, range);
        var hero = KindOf(root, pair, figure, weapon);
        hero.ghost = hero.animatorSkeleton = figure;
        (hero.HeroParticleWeapons, hero.aura, hero.clickIziAtack) = (weapon, AddShield(root, ColourOf(pair)), easyHit);
        return root.Add(hero);
    }

    static AFormHeroFight KindOf(SceneObject root, HeroPair pair, Skeleton figure, ParticleWeapon weapon) =>
        pair.Hero switch
        {
            Heroes.TobbaBetman => new BatmanHiroFight
            {
                mouses = AddShot(root, pair, Tags.Mouses),
                particleName = FightEffects.MoonSwirl,
            },
            Heroes.SpiderTobba => new SpiderHiroFight { web = AddShot(root, pair, Tags.Web) },
            Heroes.IronTobba => new IronManHiroFight
            {
                fire = AddShot(root, pair, Tags.Fire),
                weapoon = weapon.Owner.Add(new ParticleWeapoonAllFight { Particles = weapon.Particles }),
                footFires = [AddFootJet(figure, "leg-back"), AddFootJet(figure, "leg-front")],
                leftHandPos = figure.AddFollower("arm-back"),
                rightHandPos = figure.AddFollower("arm-front"),
            },
            Heroes.TobbaHulk => new HulkHiroFight { scream = AddShot(root, pair, Tags.Scream) },
            _ => new SuperManHiroFight { laser = AddShot(root, pair, Tags.Liser) },
        };

    /// <summary>Adds the pair's own beam. Give the parent no scale of its own; use <paramref name="size"/>.</summary>
    /// <param name="size">1 suits a hero 4.7 tall.</param>
    public static ParticleWeapon AddWeapon(SceneObject parent, HeroPair pair, Vec3 at, float range = 12, float size = 1)
    {
        var (weapon, colour) = (parent.AddChild("Weapon", at), ColourOf(pair));
        var jet = weapon.AddChild("Jet");
        var particles = pair.Hero switch
        {
            Heroes.IronTobba => Effects.BubbleJet(jet, range, 1.9f * size, colour),
            Heroes.TobbaHulk => Effects.SoundWaves(jet, range, 1.8f * size, colour),
            Heroes.SuperTobba => Effects.EnergyJet(jet, range, size, colour),
            _ => Effects.Volley(jet, ShotOf(pair), range, 1.1f * size),
        };
        particles.OnDemand().ForEach(layer => layer.SimulationSpeed = 1.8f);

        if (pair.Hero == Heroes.SuperTobba)
            Effects.Beam(weapon, 0.5f * size, colour).Enabled = false;
        else if (pair.Hero == Heroes.SpiderTobba)
            Effects.Thread(weapon, 0.16f * size, colour).Enabled = false;

        return weapon.Add(new ParticleWeapon { Particles = particles });
    }

    /// <summary>Adds the scene's one bolt, which all its super-hero forms share.</summary>
    public static LightningBolt AddBolt(Scene scene, float size = 1)
    {
        var root = scene.Add("Lightning");
        return Effects.Lightning(root, root.AddChild("Start"), root.AddChild("End"), 0.2f * size);
    }

    /// <summary>Lets a hero strike with the bolt from one object, usually its weapon, to another.</summary>
    public static MainDron AddLightning(
        SceneObject hero,
        LightningBolt bolt,
        SceneObject from,
        SceneObject to,
        float size = 1
    )
    {
        return hero.Add(
            new MainDron
            {
                bolt = bolt,
                particRifle = SparksAt(bolt.From!),
                particTarget = SparksAt(bolt.To!),
                ObjSpawnPoint = from,
                ObjEnemyPoint = to,
                LightnStartPoint = bolt.From!,
                LightnEndPoint = bolt.To!,
            }
        );

        ParticleEmitter SparksAt(SceneObject end) =>
            Effects.Glitter(end.AddChild("Sparks"), 1.5f * size, Palette.Crystal).OnDemand();
    }

    static SceneObject AddShield(SceneObject hero, Color colour)
    {
        var shield = hero.AddChild("Shield", new(0, 0.5f), Tags.Aura, Layers.Personage, active: false);
        shield.Add(new CircleCollider(radius: 3));
        var dome = shield.AddSprite("fights/shield", order: 5, layer: Sorting.Personage);
        dome.Tint = Color.Lerp(colour, Color.White, 0.25f);

        var machine = dome.Owner.Add(new StateMachine());
        machine.State("Rise", 0.18f, Animate.Scale(dome.Owner, "0.4 1.1 1")).Then("Hum");
        machine.Cycle("Hum", 0.7f, Animate.Scale(dome.Owner, "1 1.035 1"));
        Effects.Glitter(shield.AddChild("Glitter"), size: 2.6f, colour);
        return shield;
    }

    static SceneObject AddShot(SceneObject hero, HeroPair pair, string tag)
    {
        var shot = hero.AddChild("Shot", tag: tag, active: false);

        // The strongman's shout crosses the whole street within two physics steps.
        shot.Add(new CircleCollider(ShotRadius) { SweepLimit = float.PositiveInfinity });
        var look = shot.AddSprite(ShotOf(pair), order: 2, layer: Sorting.Foreground, scale: 1.7f).Owner;
        shot.Add(new ThrownShot(look));
        return shot;
    }

    static SceneObject AddFootJet(Skeleton figure, string leg)
    {
        var jet = figure.AddFollower(leg).AddChild("Jet", at: new(0, -0.35f), scale: 1 / AHeroFight.SkeletonScale);
        jet.LocalAngle = -90;
        Effects.BubbleJet(jet, length: 2.5f, size: 1.2f).OnDemand();
        return jet;
    }
}
