/*
 * Builds the pooled heroes, from the drawing to the effects, shots and health bar. BattlePools
 * calls Build with an empty root and a hero pair; Make picks the behaviour class and StyleOf the
 * looks for the same kind. Build fills in the hero's fields, adds the extras that its class needs
 * and hands it to Stage.Equip last. What hangs from the Look child belongs to the drawing, while
 * colliding things such as the laser hang from the root. Whether a hero flies is read from
 * SaveManagerHeroes and raises the figure, the shot and the bar together.
 */
namespace NewFightBoss;

/// <summary>Draws an effect of a size and a colour on an object.</summary>
delegate ParticleEmitter EffectBuilder(SceneObject owner, float size, Color? colour);

/// <summary>How a kind of hero looks in the battle.</summary>
/// <param name="Name">Of its rig and of its shot's picture.</param>
/// <param name="Hits">The hit effects of its three attacks.</param>
sealed record HeroStyle(string Name, Color Colour, float ShotSpin, params EffectBuilder[] Hits);

/// <summary>The pooled heroes: each kind's rig plays on the drawing of whoever wears the costume.</summary>
static class HeroTemplates
{
    const float FigureScale = 1.05f;

    /// <summary>Flyers are drawn a little above their place, clear of the walkers' heads.</summary>
    const float FlyersLift = 0.7f;
    /// <summary>
    /// Measured from the root before the lift, so a walker's bar is at 2.2 and a flyer's at 2.9.
    /// </summary>
    const float BarHeight = 2.2f;
    /// <summary>
    /// Shared by the jet that hits and the beam that is seen, so that they reach equally far.
    /// </summary>
    const float LaserLength = 13;

    /// <summary>
    /// The hand's place relative to the root, without the flyers' lift.
    /// </summary>
    static readonly Vec3 Hand = new(0.9f, 0.2f);

    /// <summary>
    /// An unlisted kind becomes a SuperTobba, just as StyleOf falls back to the swordsman; keep the
    /// two in step. CardTemplates also calls this just to read CardName, so a hero must give its
    /// name before it is on any object.
    /// </summary>
    public static AnimatedHero Make(Heroes kind) =>
        kind switch
        {
            Heroes.TobbaBetman => new TobboBatman(),
            Heroes.SpiderTobba => new SpiderTobba(),
            Heroes.IronTobba => new IronTobba(),
            Heroes.TobbaHulk => new TobboHulk(),
            _ => new SuperTobba(),
        };

    /// <summary>
    /// AddHitEffects indexes Hits by the number of the attack, so the order of the effects matters
    /// and a ShootingHero needs one for each attack. The swordsman has none, as his gleam and laser
    /// are built separately.
    /// </summary>
    public static HeroStyle StyleOf(Heroes kind) =>
        kind switch
        {
            Heroes.TobbaBetman => new(
                "glider",
                Color.Hex("#b9a4ff"),
                1100,
                Effects.Hit,
                Effects.Stars,
                Effects.Firework
            ),
            Heroes.SpiderTobba => new(
                "slinger",
                Color.Hex("#b4e04a"),
                700,
                Effects.Pop,
                Effects.Hit,
                Effects.Shockwave
            ),
            Heroes.IronTobba => new("robot", Color.Hex("#9af0d8"), 0, Effects.Splash, Effects.Zap, Effects.Explosion),
            Heroes.TobbaHulk => new("strongman", Palette.Fur, 0, Effects.Hit, Effects.RockChips, Effects.Explosion),
            _ => new("swordsman", Palette.Gold, 0),
        };

    public static void Build(SceneObject root, HeroPair pair)
    {
        var (hero, style) = (Make(pair.Hero), StyleOf(pair.Hero));
        var flies = SaveManagerHeroes.Instance.GetType(pair.Hero) == (int)Enums.HeroTypes.air;
        var lift = flies ? FlyersLift : 0;
        var look = root.AddChild("Look");
        var figure = look.AddSkeleton(
            $"battle/{style.Name}",
            at: new(0, lift - Stage.WaistHeight),
            scale: FigureScale,
            drawing: pair.Figure
        );

        (root.Tag, root.Layer) = (Tags.Player, Layers.Personage);
        (hero.personageType, hero.persType, hero.skeletonColorInitialize) = (pair.Hero, pair.Costume, figure);
        // The last value is the height of the shot: 0.2 for a walker, 0.7 + 0.2 = 0.9 for a flyer.
        hero.shotLook = new($"battle/shots/{style.Name}", style.Colour, style.ShotSpin, lift + Hand.Y);
        // The name holds the kind but not the costume, so all costumes of a hero share it.
        hero.destroyParticlePrefab = new($"{pair.Hero}Death", effect => BuildDeathEffect(effect, style.Colour));
        // The muzzle is shrunk for all kinds, not only the slinger, and whatever hangs from it,
        // such as the flash or the strand, is made at that scale.
        hero.standartHitBullet = look.AddChild("Muzzle", Hand, scale: 1 / SpiderTobba.LineFactor);
        // The flash stays when it ends, because the hero shoots again; the death effect below is
        // destroyed instead.
        Effects.Sparks(hero.standartHitBullet.AddChild("Flash"), colour: style.Colour).OnDemand().WhenDone =
            WhenDone.Stay;

        // These tests are independent, so a hero that passes several gets the extras of each.
        if (hero is ShootingHero shooter)
            AddHitEffects(root, shooter, style);
        if (hero is SpiderTobba)
            AddStrand(hero.standartHitBullet, style.Colour);
        if (hero is IronTobba robot)
            AddFizz(look, robot, style.Colour);
        if (hero is SuperTobba swordsman)
            AddSwordAndLaser(root, look, swordsman, figure);
        if (flies)
            AddFlyersShadow(look);
        // Nothing above adds the hero to the root. It is passed on here, once its fields are
        // filled, so new fields should be set before this call.
        Stage.Equip(root, look, hero, figure, lift + BarHeight, Hue.Green);
    }

    static void BuildDeathEffect(SceneObject root, Color colour)
    {
        // The stars are a child of the dust's object, which is destroyed when the dust is done.
        Effects.Stars(root.AddChild("Stars", new(0, 1)), size: 1.2f, colour);
        Effects.Dust(root, size: 1.5f).WhenDone = WhenDone.Destroy;
    }

    /// <summary>
    /// They grow with the attack and with the level, but stay about as broad as the foe they hit, so that a blast
    /// on the boss does not swallow the crowd in front of it.
    /// </summary>
    static void AddHitEffects(SceneObject root, ShootingHero hero, HeroStyle style)
    {
        hero.pfxAnim_1 = OfEachLevel(Attack.Standart, size: 0.8f);
        hero.pfxAnim_2 = OfEachLevel(Attack.Super1, size: 1.05f);
        hero.pfxAnim_3 = OfEachLevel(Attack.Super2, size: 1.2f);

        // Makes one inactive effect per level, lowest first. At index 2 growth is 1.16, so a
        // Super2 hit has size 1.2 * 1.16 = 1.392.
        ParticleEmitter[] OfEachLevel(Attack attack, float size) =>
            ForLevels(growth =>
                Stage.BehindFighters(
                    style.Hits[(int)attack](root.AddChild($"{attack}Hit", active: false), size * growth, style.Colour)
                )
            );
    }

    static void AddStrand(SceneObject muzzle, Color colour)
    {
        // The strand starts switched off, with both ends at the muzzle. Its two points are in the
        // muzzle's own space and must exist before anything can move them by index.
        var strand = Effects.Thread(muzzle, width: 0.22f, colour);
        (strand.WorldSpace, strand.Enabled) = (false, false);
        strand.Points.AddRange(Vec3.Zero, Vec3.Zero);
    }

    /// <summary>
    /// The root here is the hero's Look child, so these effects go with the drawing. They start
    /// inactive, and their order is what the robot can tell them apart by.
    /// </summary>
    static void AddFizz(SceneObject root, IronTobba robot, Color colour) =>
        robot.pfxAdditional = [
            Effects.Glitter(root.AddChild("Fizz", active: false), size: 1, colour),
            Effects.Pop(root.AddChild("Burst", Hand, active: false), size: 0.7f, colour),
            Effects.Zap(root.AddChild("Overload", Hand, active: false), size: 1.2f, colour),
        ];

    /// <summary>The laser hurts, so it belongs to the body; the gleam is only seen.</summary>
    static void AddSwordAndLaser(SceneObject root, SceneObject look, SuperTobba hero, Skeleton figure)
    {
        // A higher level moves the gleam outwards as well as enlarging it: at growth 1 it is at
        // (1.08, 0.94). The lift is added without asking whether the hero flies, so the swordsman
        // must be drawn as a flyer.
        hero.swordParticlesForHit1 = ForLevels(growth =>
            Effects.Sparkle(
                look.AddChild("Gleam", Hand * 1.2f * growth + new Vec2(0, FlyersLift), active: false),
                0.45f * growth,
                Palette.Gold
            )
        );

        var laser = root.AddChild("Laser", Hand + new Vec2(0, FlyersLift), active: false);
        var jet = Effects.EnergyJet(laser, LaserLength, size: 0.7f);
        // Local space keeps the jet's particles in line with the laser as it turns.
        jet.ForEach(layer => (layer.WorldSpace, layer.SimulationSpeed) = (false, 4));
        (jet.HitLayers, jet.Pierces) = (LayerMask.Of(Layers.Obsticle), true);
        // The power is read from the save when the hero is built, not at each shot.
        laser.Add(new LaserBigController { power = SaveManagerHeroes.Instance.GetPower2(Heroes.SuperTobba) });

        var beam = Effects.Beam(laser.AddChild("Beam"), width: 0.45f);
        beam.WorldSpace = false;
        beam.Points.AddRange(Vec3.Zero, new(LaserLength, 0));
        // The sweep sits on the root, since the laser it is given starts inactive.
        root.Add(
            new LaserSweep
            {
                figure = figure,
                clip = hero.hit2Animation,
                beam = laser,
            }
        );
    }

    /// <summary>A flyer's shadow stays on the road.</summary>
    static void AddFlyersShadow(SceneObject root) =>
        root.AddSprite(
            "ui/shadow",
            at: new(0, -Hero.FlyingHeight - Stage.WaistHeight),
            scale: 0.7f,
            layer: Sorting.Background
        );

    /// <summary>
    /// Growth starts at 1 and gains 0.08 per index, so index 5 would give 1.4. The array has
    /// MaxHeroLevel entries, and its index is the level counted from zero.
    /// </summary>
    static ParticleEmitter[] ForLevels(Func<float, ParticleEmitter> ofGrowth) =>
        [.. Enumerable.Range(0, C_Game_Controller.MaxHeroLevel).Select(index => ofGrowth(1 + 0.08f * index))];
}
