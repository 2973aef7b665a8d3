using HeroType = PersonageHeroSuperFight.HeroType;

/// <summary>The chosen hero in a super fight: afloat with a beam, or in the air with the hose.</summary>
static class RescueHeroes
{
    /// <summary>Every form shares the lookout between shots and the shot itself.</summary>
    const string GunnerRig = "super/gunner";
    const string BearerRig = "super/hose-sprayer";
    const float GunnerScale = 1.7f;
    const float BearerScale = 1.15f;
    const float WeaponSize = 0.7f;

    /// <summary>The leading hand of every hero figure: the one raised on the lookout, while the other holds a shield.</summary>
    const string AimingHand = "muzzle";
    const float JetLength = 2.9f;
    const float JetWidth = 1.7f;

    /// <summary>The jet also works this far behind the nozzle's tip, so whatever is under the finger gets wet.</summary>
    const float JetOverlap = 0.7f;

    static readonly Vec2 GunnerHand = new(1.3f, 1.45f);
    static readonly Vec2 BearerHand = new(0.85f, 1.25f);
    static readonly Vec2 Grip = new(-0.95f, 0);

    /// <summary>One hero for each pair on offer, named after the pair.</summary>
    public static List<Template> Gunners => [.. HeroPair.Costumed.Concat(HeroPair.Solo).Select(Gunner)];

    public static Template Gunner(HeroPair pair) => new(pair.Key, hero => BuildGunner(hero, pair));

    /// <summary>Adds a rubber boat, and returns the place where a hero stands in it.</summary>
    public static SceneObject AddRaft(this SceneObject parent, Vec2 at)
    {
        var raft = parent.AddChild("Mooring", at).AddChild("Raft").Bobbing(0.08f, 2.2f);
        raft.AddSprite("super/water/raft", order: 1, layer: Sorting.Personage, scale: 1.15f);
        return raft.AddChild("HeroPlace", at: new(0, 0.1f));
    }

    /// <summary>Adds a nozzle in the hero's hand, with its hose, its jet and the jet's trigger.</summary>
    /// <param name="tap">Where the hose comes from.</param>
    /// <param name="jetTag">What the things to spray know the jet by.</param>
    /// <param name="bearerScale">The size of the hero who holds it.</param>
    public static (SceneObject Hose, ParticleEmitter Jet, Collider Trigger) AddHose(
        this Scene scene,
        Vec2 at,
        Vec2 tap,
        string jetTag,
        float aim,
        float bearerScale = BearerScale
    )
    {
        var isWarm = jetTag == Tags.Fire;
        var hose = scene.Add(HoseHint.HoseName, at);
        var nozzle = hose.AddChild("Nozzle");
        nozzle.LocalAngle = aim;

        // A bigger hero holds a bigger nozzle; the jet reaches as far as ever.
        var growth = bearerScale / BearerScale;
        var grip = Grip * growth;
        var picture = isWarm ? "super/town/heater" : "super/town/nozzle";
        nozzle.AddSprite(picture, order: 3, layer: Sorting.Rover, scale: growth);

        var line = Effects.Thread(scene.Add("HoseLine"), 0.26f * growth, isWarm ? Palette.Danger : Palette.Gold);
        (line.SortingLayer, line.WorldSpace) = (Sorting.Rover, true);
        nozzle.AddChild("Coupling", grip).Add(new HoseLine(line, tap));

        // The hero hangs from the nozzle by its hand, and swings about that.
        var figure = C_Game_Controller.Instance.CurrentPair.Figure;
        var hand = hose.AddChild("Hand", grip.Rotated(aim));
        var bearer = hand.AddSkeleton(BearerRig, "hover", -BearerHand * bearerScale, order: 2, bearerScale, figure);
        bearer.SortingLayer = Sorting.Rover;
        hand.Add(new HoseBearer { figure = bearer });

        var spout = nozzle.AddChild("Jet", tag: jetTag);
        var jet = isWarm ? WarmAir(spout) : Effects.WaterJet(spout, JetLength, 1.1f);

        // The spray goes with the nozzle, so that it is always seen where it works.
        jet.OnDemand().ForEach(layer => (layer.WorldSpace, layer.SimulationSpeed) = (false, 1.7f));
        var trigger = new BoxCollider(JetLength + JetOverlap, JetWidth)
        {
            Offset = new((JetLength - JetOverlap) / 2, 0),
            IsTrigger = true,
            Enabled = false,
        };
        return (hose, jet, spout.Add(trigger));
    }

    /// <summary>Waves of heat and golden sparks: nothing that would frighten whoever is in the ice.</summary>
    static ParticleEmitter WarmAir(SceneObject spout)
    {
        var waves = Effects.SoundWaves(spout, JetLength, colour: Palette.Fur);
        waves.Rate *= 1.5f;
        Effects.Glitter(spout.AddChild("Sparks", at: new(JetLength / 2, 0)), 1.2f, Palette.Gold);
        return waves;
    }

    static void BuildGunner(SceneObject hero, HeroPair pair)
    {
        // The figure and its weapon lean together about the feet, so that the arms follow the aim.
        var lean = hero.AddChild("Lean");
        var figure = lean.AddSkeleton(GunnerRig, "Idle", scale: GunnerScale, drawing: pair.Figure);
        figure.SortingLayer = Sorting.Personage;

        // The shot leaves the hand that aims, wherever the form's arms are drawn and however far the pose reaches.
        var hand = figure.AddFollower(AimingHand).AddChild("Palm", scale: 1 / GunnerScale);
        var weapon = FightHeroes.AddWeapon(hand, pair, Vec3.Zero, size: WeaponSize);
        var target = hero.Scene.Add("Target");
        lean.Add(new GunnerLean { figure = figure, hand = GunnerHand });
        var lightning =
            pair.Costume == StateQuillAndDorrin.DorrinTor
                ? FightHeroes.AddLightning(hero, FightHeroes.AddBolt(hero.Scene), weapon.Owner, target, WeaponSize)
                : null;

        hero.Add(
            new PersonageHeroSuperFight
            {
                Type = TypeOf(pair.Hero),
                animatorSkeleton = figure,
                HeroParticleWeapons = weapon,
                Target = target,
                Lightning = lightning,
                triger = lightning is not null,
            }
        );
    }

    static HeroType TypeOf(Heroes form) =>
        form switch
        {
            Heroes.SpiderTobba => HeroType.spider,
            Heroes.TobbaBetman => HeroType.bat,
            Heroes.TobbaHulk => HeroType.hulk,
            Heroes.IronTobba => HeroType.iron,
            _ => HeroType.super,
        };
}
