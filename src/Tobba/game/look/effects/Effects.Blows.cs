/*
 * Builds short impact effects by listing particle layers and passing them to Stack with the owner
 * and a size. The layers come from shared builders such as Darts, Debris, Cloud, Ring and Stamp,
 * and With adjusts a layer before it is stacked. Where a method takes a colour, null selects that
 * effect's own default. RockChips and Splinters go through Rubble, which puts dust behind their
 * pieces; the others call Stack directly. The numbers in a recipe are written for size 1.
 */
namespace Tobba;

// Bursts for what is hit, blown up or broken.
public static partial class Effects
{
    /// <summary>The spiky flash of a blow that lands.</summary>
    public static ParticleEmitter Hit(SceneObject owner, float size = 1, Color? colour = null)
    {
        // Only the stars and the "pow" stamp take the tint; streaks and flash stay white whatever
        // the caller passes.
        var tint = colour ?? Palette.Gold;
        // Lifetimes are staggered so that the blow opens up from its centre: the flash lasts 0.22
        // s, the "pow" 0.26 s, the streaks 0.3 s and the stars 0.5 s.
        return Stack(
            owner,
            size,
            Darts("streak", Color.White, count: 8, size: 0.6f, speed: 9, seconds: 0.3f),
            Debris(Art("star"), tint, count: 3, size: 0.36f).With(stars => stars.Lifetime = 0.5f),
            Stamp("pow", tint, size: 1.7f, seconds: 0.26f, Snap, tilt: 180),
            Stamp("flash", Color.White, size: 1, seconds: 0.22f, Snap, tilt: 180)
        );
    }

    /// <summary>
    /// Only the coloured darts are given gravity here, and they last 0.5 s; the white ones are
    /// fewer, slower and gone after 0.4 s.
    /// </summary>
    public static ParticleEmitter Sparks(SceneObject owner, float size = 1, Color? colour = null) =>
        Stack(
            owner,
            size,
            Darts("spark", colour ?? Palette.Gold, count: 12, size: 0.75f, speed: 8, seconds: 0.5f)
                .With(sparks => sparks.Gravity = 8),
            Darts("spark", Color.White, count: 7, size: 0.5f, speed: 5, seconds: 0.4f),
            Stamp("twinkle", Color.White, size: 1.1f, seconds: 0.2f, Snap, tilt: 30)
        );

    /// <summary>
    /// Soot starts fastest (6) and lasts longest (0.85 s), while the heart moves at only 1.8, so
    /// the bright middle stays inside a spreading dark edge.
    /// </summary>
    public static ParticleEmitter Explosion(SceneObject owner, float size = 1, Color? colour = null)
    {
        // A given colour supplies both shades, itself and a paler heart. With null, the
        // conditional call also yields null, so the pair falls back to Flame and gold.
        var (tint, heart) = (colour ?? Flame, colour?.Paler() ?? Palette.Gold);
        // Flash and "pow" are over within 0.18 s and only mark the instant; the clouds then go out
        // from the inside, heart at 0.48 s, tint at 0.6 s, soot last.
        return Stack(
            owner,
            size,
            Cloud(Soot, count: 7, size: 0.75f, speed: 6, seconds: 0.85f),
            Ring(heart.Paler(), size: 3.2f),
            Darts("spark", heart, count: 10, size: 0.65f, speed: 11, seconds: 0.45f),
            Cloud(tint, count: 7, size: 0.95f, speed: 4.2f, seconds: 0.6f),
            Cloud(heart, count: 4, size: 0.8f, speed: 1.8f, seconds: 0.48f),
            Stamp("pow", heart, size: 2.4f, seconds: 0.18f, Snap, tilt: 180),
            Stamp("flash", Color.White, size: 1.5f, seconds: 0.16f, Snap, tilt: 180)
        );
    }

    /// <summary>A crackle of electricity.</summary>
    public static ParticleEmitter Zap(SceneObject owner, float size = 1, Color? colour = null)
    {
        // Colours the glow and the first bolts only; the second wave is gold in any case.
        var tint = colour ?? Palette.Crystal;
        // Replacing Bursts holds the five gold bolts back by 0.12 s, which makes the crackle
        // stutter. They end at about 0.47 s, just as the 0.45 s glow fades. The new burst repeats
        // the count, since it takes the place of the one Darts was asked for.
        return Stack(
            owner,
            size,
            Stamp("glow", tint, size: 2.4f, seconds: 0.45f, Swell),
            Darts("zap", tint.Paler(0.3f), count: 6, size: 0.85f, speed: 7, seconds: 0.35f),
            Darts("zap", Palette.Gold, count: 5, size: 0.6f, speed: 6, seconds: 0.35f)
                .With(zaps => zaps.Bursts = [new(5, Time: 0.12f)]),
            Stamp("flash", Color.White, size: 1.1f, seconds: 0.25f, Snap, tilt: 180)
        );
    }

    /// <summary>Three rings, one after another: a stamp, a shout, a charge of power.</summary>
    public static ParticleEmitter Shockwave(SceneObject owner, float size = 1, Color? colour = null)
    {
        // Shared by the glow and the outer and inner rings; the middle ring is white to keep them
        // apart.
        var tint = colour ?? Palette.Crystal;
        // Rings start at 0, 0.13 and 0.26 s and shrink from 3 to 2.2, so a later one does not
        // cover an earlier one. The last ends at 0.76 s, shortly after the glow at 0.7 s.
        return Stack(
            owner,
            size,
            Stamp("glow", tint, size: 2.2f, seconds: 0.7f, Swell),
            Ring(tint, size: 3, seconds: 0.5f),
            Ring(Color.White, size: 2.6f, seconds: 0.5f, delay: 0.13f),
            Ring(tint, size: 2.2f, seconds: 0.5f, delay: 0.26f)
        );
    }

    /// <summary>A balloon or a bubble bursts.</summary>
    public static ParticleEmitter Pop(SceneObject owner, float size = 1, Color? colour = null) =>
        Stack(
            owner,
            size,
            Ring(Color.White, size: 2, seconds: 0.25f),
            Darts("streak", Color.White, count: 8, size: 0.45f, speed: 8, seconds: 0.28f),
            Paper(count: 16, speed: 6, seconds: 0.7f)
                .With(scraps => scraps.Colours = colour is { } own ? [own, own.Paler(0.3f)] : Party)
        );

    /// <summary>
    /// Eight quick puffs spread out while three larger, slower and paler ones fill the middle. Null
    /// means white.
    /// </summary>
    public static ParticleEmitter Smoke(SceneObject owner, float size = 1, Color? colour = null) =>
        Stack(
            owner,
            size,
            Cloud(colour ?? Color.White, count: 8, size: 0.8f, speed: 4.6f, seconds: 0.8f),
            Cloud((colour ?? Color.White).Paler(0.2f), count: 3, size: 1.05f, speed: 1.6f, seconds: 0.7f)
        );

    /// <summary>Rolls out to both sides along the ground, for a landing or a heavy step.</summary>
    public static ParticleEmitter Dust(SceneObject owner, float size = 1, Color? colour = null)
    {
        // Angles are in degrees and mirror each other about the vertical: 10 points right and 170
        // left, both slightly upwards. Together they give ten puffs.
        return Stack(owner, size, Towards(10), Towards(170));

        // The narrow cone keeps a side's puffs together, and the wide speed variety strings them
        // out along the ground.
        ParticleEmitter Towards(float direction) =>
            Cloud(colour ?? Palette.Cream, count: 5, size: 0.5f, speed: 5, seconds: 0.55f)
                .With(dust => (dust.Direction, dust.Cone, dust.SpeedVariety) = (direction, 25, 0.75f));
    }

    /// <summary>
    /// The chips come in three shapes, and Rubble adds the dust.
    /// </summary>
    public static ParticleEmitter RockChips(SceneObject owner, float size = 1, Color? colour = null) =>
        Rubble(owner, size, Debris(Art("chip_1", "chip_2", "chip_3"), colour ?? Stone, count: 10, size: 0.42f));

    /// <summary>A crate or a barrel breaks.</summary>
    public static ParticleEmitter Splinters(SceneObject owner, float size = 1, Color? colour = null) =>
        Rubble(owner, size, Debris(Art("splinter"), colour ?? Timber, count: 9, size: 0.7f));

    /// <summary>Water, or in another colour slime or mud. It rises from the object's origin.</summary>
    public static ParticleEmitter Splash(SceneObject owner, float size = 1, Color? colour = null)
    {
        // One base colour gives three shades: the large splash as it is, the small one and the
        // drops paler.
        var tint = colour ?? Water;
        // The smaller stamp fades 0.05 s before the larger, so the pale core goes first.
        return Stack(
            owner,
            size,
            Stamp("splash", tint, size: 1.45f, seconds: 0.45f, Snap),
            Stamp("splash", tint.Paler(), size: 0.9f, seconds: 0.4f, Snap),
            Drops("drop", tint.Paler(0.2f), count: 11, size: 0.36f)
        );
    }

    /// <summary>
    /// Takes no colour, unlike Splash, because its soot, flame and gold belong together. The cone
    /// of 100 keeps the soot from spreading in all directions.
    /// </summary>
    public static ParticleEmitter LavaSplash(SceneObject owner, float size = 1) =>
        Stack(
            owner,
            size,
            Cloud(Soot, count: 4, size: 0.55f, speed: 6, seconds: 0.8f).With(smoke => smoke.Cone = 100),
            Stamp("splash", Flame, size: 1.45f, seconds: 0.45f, Snap),
            Stamp("splash", Palette.Gold, size: 0.9f, seconds: 0.4f, Snap),
            Drops("lava", Color.White, count: 9, size: 0.42f)
        );

    /// <summary>Ice shatters, or something freezes.</summary>
    public static ParticleEmitter Frost(SceneObject owner, float size = 1) =>
        Stack(
            owner,
            size,
            Cloud(Palette.Sky, count: 6, size: 0.7f, speed: 3.2f, seconds: 0.55f),
            Darts("shard", Color.White, count: 9, size: 0.6f, speed: 8, seconds: 0.55f)
                .With(shards => shards.SizeOverLife = Hold),
            Debris(Art("snowflake"), Color.White, count: 7, size: 0.38f)
                .With(flakes => (flakes.Cone, flakes.Drag, flakes.Gravity, flakes.Lifetime) = (360, 4, 3, 0.95f))
        );

    /// <summary>
    /// Expects pieces that are already built and not yet stacked; it stacks them once, together
    /// with the cream dust.
    /// </summary>
    static ParticleEmitter Rubble(SceneObject owner, float size, ParticleEmitter pieces) =>
        Stack(owner, size, Cloud(Palette.Cream, count: 6, size: 0.7f, speed: 3.6f, seconds: 0.55f), pieces);
}
