/*
 * Builds the effects that keep flowing, each as one or more emitters handed to Stack, which
 * returns the first as the handle of them all. Three private makers turn what a caller asks for
 * into speed, lifetime and rate: Jet from a length, Spout from a height, Falling from a width and
 * a height. Builders that take a length or height together with a size divide by the size, because
 * Stack scales the layers by it, so that size must not be zero. Flowing has to come before Stack,
 * which reads the first layer's Looping to decide whether the object stays on.
 */
namespace Tobba;

// Streams. A jet flows along its object's x axis, so turn the object to aim it; its first emitter is
// the jet's body, the one to give HitLayers.
public static partial class Effects
{
    /// <summary>
    /// How long a particle of a jet lives. Jet divides by it for both speed and rate, so a change
    /// alters how fast a jet looks but neither its reach nor how densely it is filled: at length 6
    /// the speed is 12, and with a value of 1 it would be 6.
    /// </summary>
    const float JetSeconds = 0.5f;

    /// <summary>Flames standing on the object. It is one emitter, so lowering its Size from 1.2 makes the fire die down.</summary>
    public static ParticleEmitter Fire(SceneObject owner, float size = 1) =>
        Stack(
            owner,
            size,
            new ParticleEmitter
            {
                Pictures = Art("flame_1", "flame_2"),
                Size = 1.2f,
                Area = new(0.8f, 0.1f),
                Offset = new(0, 0.3f),
                Cone = 20,
                Speed = 0.5f,
                Gravity = -4,
                Lifetime = 0.7f,
                SizeOverLife = new(0.5f, 1, 0.85f, 0.6f, 0.3f, 0),
                Tilt = 8,
            }.Flowing(rate: 16)
        );

    /// <summary>Smoke or steam that keeps rising; on a moving object, its exhaust.</summary>
    public static ParticleEmitter SmokeColumn(SceneObject owner, float size = 1, Color? colour = null) =>
        Stack(
            owner,
            size,
            Cloud(colour ?? Soot, count: 0, size: 0.9f, speed: 1.3f, seconds: 1.6f)
                .Flowing(rate: 9)
                .With(smoke => (smoke.Cone, smoke.Drag, smoke.Gravity, smoke.SizeOverLife) = (35, 0, -0.4f, Widen))
        );

    /// <summary>
    /// Three layers share one tint, each with a wider cone than the one before: a dense body, pale
    /// streaks over it and loose drops at the edges. At length 6 and size 1 the body emits 8 * 6 /
    /// 0.5 = 96 a second, the other two 30 each.
    /// </summary>
    public static ParticleEmitter WaterJet(SceneObject owner, float length = 6, float size = 1, Color? colour = null)
    {
        // The body takes this as it is; the layers over it go 0.85 and 0.3 of the way to white, so
        // a caller's own colour carries through the whole jet.
        var tint = colour ?? Water;
        return Stack(
            owner,
            size,
            Jet(Art("gush"), tint, length / size, size: 1.05f, perUnit: 8, cone: 3),
            Jet(Art("streak"), tint.Paler(0.85f), length / size, size: 0.75f, perUnit: 2.5f, cone: 5),
            Jet(Art("drop"), tint.Paler(0.3f), length / size, size: 0.32f, perUnit: 2.5f, cone: 18)
        );
    }

    /// <summary>
    /// Nests three tongues, each narrower, shorter and drawn over the last, so that the hot colour
    /// lies inside the red one. At length 6 and size 1 they reach 6, 5.52 and 4.5; a few sparks fly
    /// wider than any of them.
    /// </summary>
    public static ParticleEmitter FireJet(SceneObject owner, float length = 6, float size = 1)
    {
        return Stack(
            owner,
            size,
            Tongue(Ember, 1.25f, reach: 1),
            Tongue(Flame, 0.9f, reach: 0.92f),
            Tongue(Palette.Gold, 0.55f, reach: 0.75f),
            Jet(Art("streak"), Palette.Gold, length / size, size: 0.35f, perUnit: 1.5f, cone: 22)
        );

        // The cone follows the width, 7.5 for the outer tongue and 3.3 for the inner, which keeps
        // the inner ones within the outer. Shortening by reach lowers speed and rate together, so
        // the density stays 9 per unit.
        ParticleEmitter Tongue(Color colour, float width, float reach) =>
            Jet(Art("billow"), colour, length * reach / size, width, perUnit: 9, cone: 6 * width);
    }

    /// <summary>
    /// A single layer, so the returned emitter is the whole jet.
    /// </summary>
    public static ParticleEmitter LavaJet(SceneObject owner, float length = 6, float size = 1) =>
        Stack(owner, size, Jet(Art("lava"), Color.White, length / size, size: 0.95f, perUnit: 7, cone: 8));

    /// <summary>
    /// The billows carry the jet at 8 per unit; shards and snowflakes, at 1.5 each, are sprinkled
    /// over them in wider cones.
    /// </summary>
    public static ParticleEmitter FrostJet(SceneObject owner, float length = 6, float size = 1) =>
        Stack(
            owner,
            size,
            Jet(Art("billow"), Palette.Crystal.Paler(), length / size, size: 1.1f, perUnit: 8, cone: 7),
            Jet(Art("shard"), Color.White, length / size, size: 0.6f, perUnit: 1.5f, cone: 12),
            Jet(Art("snowflake"), Color.White, length / size, size: 0.42f, perUnit: 1.5f, cone: 18)
        );

    /// <summary>
    /// Tumble goes on the chips alone: the dust behind them still faces its motion, as Jet sets it.
    /// </summary>
    public static ParticleEmitter RubbleJet(SceneObject owner, float length = 6, float size = 1) =>
        Stack(
            owner,
            size,
            Jet(Art("billow"), Timber.Paler(0.45f), length / size, size: 1, perUnit: 7, cone: 7),
            Jet(Art("chip_1", "chip_2", "chip_3"), Stone, length / size, size: 0.5f, perUnit: 4, cone: 13).With(Tumble)
        );

    /// <summary>A hail of thrown things, spinning as they go.</summary>
    public static ParticleEmitter Volley(SceneObject owner, Picture thing, float length = 6, float size = 1) =>
        Stack(owner, size, Jet([thing], Color.White, length / size, size: 0.9f, perUnit: 0.7f, cone: 12).With(Tumble));

    /// <summary>
    /// Undoes the FacesMotion that Jet sets, so that tilt and spin can turn the picture instead of
    /// its direction of flight. It must therefore run on a finished jet, through With.
    /// </summary>
    static void Tumble(ParticleEmitter jet) => (jet.FacesMotion, jet.Tilt, jet.Spin) = (false, 180, 500);

    /// <summary>
    /// FacesMotion is switched off again because a bubble should not be turned along its path.
    /// </summary>
    public static ParticleEmitter BubbleJet(
        SceneObject owner,
        float length = 6,
        float size = 1,
        Color? colour = null
    ) =>
        Stack(
            owner,
            size,
            Jet(Art("bubble"), colour ?? Palette.Crystal.Paler(), length / size, size: 0.6f, perUnit: 4, cone: 14)
                .With(bubbles => bubbles.FacesMotion = false)
        );

    /// <summary>A beam made of particles, for when it must hit things.</summary>
    public static ParticleEmitter EnergyJet(
        SceneObject owner,
        float length = 6,
        float size = 1,
        Color? colour = null
    ) =>
        Stack(
            owner,
            size,
            Jet(Art("streak"), colour ?? Palette.Gold, length / size, size: 2, perUnit: 5, cone: 1.5f)
                .With(body => body.SizeOverLife = Hold),
            Jet(Art("streak"), Color.White, length / size, size: 0.9f, perUnit: 3, cone: 1.5f),
            Jet(Art("twinkle"), Color.White, length / size, size: 0.4f, perUnit: 1.2f, cone: 10)
        );

    /// <summary>The arcs of a shout.</summary>
    public static ParticleEmitter SoundWaves(
        SceneObject owner,
        float length = 6,
        float size = 1,
        Color? colour = null
    ) =>
        Stack(
            owner,
            size,
            Jet(Art("wave"), colour ?? Palette.Crystal.Paler(), length / size, size: 1.7f, perUnit: 1.3f, cone: 0)
                .With(waves => (waves.SizeVariety, waves.SpeedVariety) = (0, 0))
        );

    /// <summary>Drops that rise to about a height and fall back: a hydrant, a geyser.</summary>
    public static ParticleEmitter Fountain(SceneObject owner, float height = 3, float size = 1, Color? colour = null) =>
        Stack(
            owner,
            size,
            Spout("gush", colour ?? Water, height / size, size: 0.6f, rate: 60, cone: 12),
            Spout("drop", (colour ?? Water).Paler(), height / size, size: 0.34f, rate: 22, cone: 26)
        );

    /// <summary>
    /// One Spout without a second layer of drops; its cone of 28 throws wider than either layer of
    /// Fountain.
    /// </summary>
    public static ParticleEmitter LavaFountain(SceneObject owner, float height = 3, float size = 1) =>
        Stack(owner, size, Spout("lava", Color.White, height / size, size: 0.55f, rate: 45, cone: 28));

    /// <summary>Falls from a line through the object.</summary>
    public static ParticleEmitter Rain(SceneObject owner, float width = 2, float height = 6, Color? colour = null) =>
        Stack(
            owner,
            1,
            Falling("drop", colour ?? Water, width, height, speed: 8, perUnit: 12).With(rain => rain.FacesMotion = true)
        );

    /// <summary>Drops that fall now and then from a wet nozzle or a tap, and stretch as they fall.</summary>
    public static ParticleEmitter Drips(SceneObject owner, float size = 1, Color? colour = null) =>
        Stack(
            owner,
            size,
            new ParticleEmitter
            {
                Pictures = Art("drop"),
                Tint = colour ?? Water,
                Size = 0.34f,
                SizeVariety = 0.25f,
                Direction = -90,
                Cone = 24,
                Speed = 0.5f,
                Gravity = 10,
                Lifetime = 0.55f,
                FacesMotion = true,
                SizeOverLife = Hold,
            }.Flowing(rate: 4)
        );

    /// <summary>
    /// Cone and Spin are set after Falling, which has a cone of 0, so that flakes drift aside and
    /// turn. With the defaults a flake lives 12 / 1.8 = 6.7 seconds and 0.6 * 24 = 14.4 start each
    /// second, so about 96 are in the air, and the fall takes that long to fill after a start.
    /// </summary>
    public static ParticleEmitter Snow(SceneObject owner, float width = 24, float height = 12) =>
        Stack(
            owner,
            1,
            Falling("snowflake", Color.White, width, height, speed: 1.8f, perUnit: 0.6f)
                .With(snow => (snow.Cone, snow.Spin) = (30, 90))
        );

    /// <summary>
    /// Speed times lifetime gives back the length, and the rate is chosen so that about perUnit *
    /// length particles are alive at once: for length 6 and perUnit 8, speed 12, 96 a second and 48
    /// alive. Length comes already divided by the effect's size. Callers that need another
    /// SizeOverLife, variety or facing change it afterwards with With.
    /// </summary>
    static ParticleEmitter Jet(Picture[] pictures, Color colour, float length, float size, float perUnit, float cone) =>
        new ParticleEmitter
        {
            Pictures = pictures,
            Tint = colour,
            Size = size,
            SizeVariety = 0.2f,
            Direction = 0,
            Cone = cone,
            Speed = length / JetSeconds,
            SpeedVariety = 0.05f,
            Lifetime = JetSeconds,
            LifetimeVariety = 0.08f,
            SizeOverLife = Widen,
            FacesMotion = true,
        }.Flowing(rate: perUnit * length / JetSeconds);

    /// <summary>
    /// Works back from the height to the launch speed, v = sqrt(2 * g * h). With the gravity of 15
    /// that Debris sets, a height of 3 gives a speed of about 9.5 and a lifetime of about 1.08
    /// seconds.
    /// </summary>
    static ParticleEmitter Spout(string picture, Color colour, float height, float size, float rate, float cone)
    {
        // The count is 0 because Flowing empties the bursts anyway and puts the rate in their
        // place.
        var drops = Drops(picture, colour, count: 0, size).Flowing(rate);
        // Must precede the next line, which reads this speed. A full flight up and down lasts 2 *
        // v / g, so 1.7 ends a drop that went straight up on its way down, at about half the
        // height.
        drops.Speed = MathF.Sqrt(2 * drops.Gravity * height);
        (drops.Lifetime, drops.SpeedVariety, drops.Cone) = (1.7f * drops.Speed / drops.Gravity, 0.1f, cone);
        return drops;
    }

    /// <summary>
    /// Particles start along a line of the given width and live height / speed, just long enough to
    /// cross the height: 6 / 8 = 0.75 seconds for Rain. The rate grows with the width, so a wider
    /// curtain is as dense as a narrow one; Rain's default 2 units give 24 a second. Its callers
    /// pass Stack a size of 1, which leaves width and height unscaled.
    /// </summary>
    static ParticleEmitter Falling(
        string picture,
        Color colour,
        float width,
        float height,
        float speed,
        float perUnit
    ) =>
        new ParticleEmitter
        {
            Pictures = Art(picture),
            Tint = colour,
            Size = 0.32f,
            Area = new(width, 0),
            Direction = -90,
            Cone = 0,
            Speed = speed,
            SpeedVariety = 0.1f,
            Lifetime = height / speed,
            LifetimeVariety = 0.05f,
            SizeOverLife = Hold,
        }.Flowing(rate: perUnit * width);
}
