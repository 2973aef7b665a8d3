/*
 * Turns a boss or a minion kind into asset paths, sprites and particle effects. Paths come from
 * FileName, and a minion's colour, hit effect and home boss come from the table in StyleOf. The
 * Add methods build onto the object they are given and keep no state, so calling one twice on an
 * object adds its parts twice. AddBits supplies the debris for both minion deaths and boss blasts,
 * and AddEruption serves the two bosses whose attack comes out of the ground.
 */
using static Enums;
using static Enums.Enemies;

namespace Tobba;

/// <summary>
/// What the bosses, their minions and all that they throw look like. Everything faces left. The effects
/// play when their object is switched on, and switch it off when they are over.
/// </summary>
public static class FoeLooks
{
    const float BulletScale = 1.15f;
    const float BlastSize = 2.2f;

    /// <summary>Draws a minion's hit, or a boss's blast, on an object.</summary>
    delegate ParticleEmitter Effect(SceneObject owner, float size, Color? colour);

    static readonly Color Pink = Color.Hex("#ff9ec9");
    static readonly Color Slime = Color.Hex("#b4e04a");
    static readonly Color Honey = Color.Hex("#ffb52e");
    static readonly Color Lilac = Color.Hex("#b88cf5");

    public static string BossRig(MainBosses boss) => $"foes/{FileName(boss)}";

    public static string MinionRig(Enemies kind) => $"foes/{FileName(kind)}";

    /// <summary>Only for the kinds that shoot: the others strike with what they hold.</summary>
    public static Sprite AddBullet(SceneObject bullet, Enemies kind) =>
        bullet.AddSprite($"battle/shots/{FileName(kind)}", layer: Sorting.Foreground, scale: BulletScale);

    /// <summary>
    /// The table supplies the effect as a method, so a kind's hit changes in StyleOf and not here.
    /// The fixed 0.85 keeps it well below a boss's BlastSize.
    /// </summary>
    public static ParticleEmitter AddHitEffect(SceneObject owner, Enemies kind)
    {
        var (_, hit, colour) = StyleOf(kind);
        return hit(owner, 0.85f, colour);
    }

    /// <summary>A puff of the minion's colour, out of which odds and ends of its home tumble.</summary>
    public static ParticleEmitter AddDeathEffect(SceneObject owner, Enemies kind)
    {
        // The home boss decides which debris flies, while the colour is the minion's own. Enemy8,
        // for one, scatters the brain's cogs out of a cloud of Palette.Go.
        var (boss, _, colour) = StyleOf(kind);
        // The debris sits on a child with an emitter of its own. The caller gets back only the
        // smoke's emitter, so stopping that one leaves the debris alone.
        AddBits(owner, boss, size: 0.9f);
        return Effects.Smoke(owner, 1.3f, colour);
    }

    /// <summary>
    /// The toad, the wasp and the dragon throw something. The brain's claw and the gorilla's rocks
    /// break out of the ground, and sink back.
    /// </summary>
    public static void AddThrow(SceneObject owner, MainBosses boss)
    {
        // The gorilla's five rocks run off to the left, later and larger as they go: rock 0 is at
        // x -2 with size 0.9 and no delay, rock 4 at x -8 with size 1.38 and a delay of 0.16
        // seconds.
        var picture = Picture.Load($"battle/shots/{FileName(boss)}");
        if (boss == MainBosses.Brain)
            AddEruption(owner, picture, x: 0, size: 2, delay: 0);
        else if (boss == MainBosses.Gorilla)
            for (var rock = 0; rock < 5; rock++)
                AddEruption(owner, picture, x: -2 - 1.5f * rock, size: 0.9f + 0.12f * rock, delay: 0.04f * rock);
        else
            owner.AddSprite(picture, layer: Sorting.Foreground);
    }

    public static ParticleEmitter AddBlast(SceneObject owner, MainBosses boss)
    {
        AddBits(owner, boss, size: 1.2f);
        // The last case is the gorilla's. The dragon's blast passes no colour, which leaves the
        // choice to Effects.Explosion.
        return boss switch
        {
            MainBosses.Zhaba => Effects.Splash(owner, BlastSize, Slime),
            MainBosses.Osa => Effects.Explosion(owner, BlastSize, Honey),
            MainBosses.Brain => Effects.Zap(owner, BlastSize, Pink),
            MainBosses.Drago => Effects.Explosion(owner, BlastSize),
            _ => Effects.Dust(owner, BlastSize),
        };
    }

    /// <summary>
    /// MainBosses.Zhaba gives "zhaba" and Enemy13 gives "enemy13", so renaming an enum member also
    /// changes the paths of its rig, shot and battlefield pictures. The invariant culture keeps the
    /// result the same on any device language.
    /// </summary>
    internal static string FileName(Enum value) => value.ToString().ToLowerInvariant();

    /// <summary>
    /// A kind without a row throws, so a new minion needs one before its hit or death effect can be
    /// built.
    /// </summary>
    static (MainBosses Boss, Effect Hit, Color Colour) StyleOf(Enemies kind) =>
        kind switch
        {
            Enemy13 => (MainBosses.Zhaba, Effects.Splash, Pink),
            Enemy7 => (MainBosses.Zhaba, Effects.Splash, Palette.Crystal),
            Enemy15 => (MainBosses.Zhaba, Effects.Pop, Palette.Go),
            Enemy16 => (MainBosses.Zhaba, Effects.Hit, Slime),
            Enemy6 => (MainBosses.Osa, Effects.Splash, Honey),
            Enemy14 => (MainBosses.Osa, Effects.Smoke, Palette.Gold),
            Enemy9 => (MainBosses.Osa, Effects.Hit, Palette.Danger),
            Enemy17 => (MainBosses.Osa, Effects.Stars, Honey),
            Enemy8 => (MainBosses.Brain, Effects.Zap, Palette.Go),
            Enemy11 => (MainBosses.Brain, Effects.Pop, Lilac),
            Enemy10 => (MainBosses.Brain, Effects.Splash, Slime),
            Enemy18 => (MainBosses.Brain, Effects.Hit, Palette.Crystal),
            Enemy12 => (MainBosses.Drago, Effects.RockChips, Lilac),
            Enemy5 => (MainBosses.Drago, Effects.Splash, Palette.Fur),
            Enemy2 => (MainBosses.Drago, Effects.Explosion, Palette.Fur),
            Enemy19 => (MainBosses.Drago, Effects.Hit, Pink),
            Enemy1 => (MainBosses.Gorilla, Effects.RockChips, Palette.Fur),
            Enemy3 => (MainBosses.Gorilla, Effects.Zap, Palette.Crystal),
            Enemy4 => (MainBosses.Gorilla, Effects.Dust, Palette.Gold),
            Enemy20 => (MainBosses.Gorilla, Effects.Hit, Palette.Gold),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>
    /// Unlike StyleOf this does not throw: a boss without a case of its own gets the gorilla's
    /// bolt.
    /// </summary>
    static string BitOf(MainBosses boss) =>
        boss switch
        {
            MainBosses.Zhaba => "lily_pad",
            MainBosses.Osa => "honeycomb",
            MainBosses.Brain => "cog",
            MainBosses.Drago => "ember",
            _ => "bolt",
        };

    static void AddBits(SceneObject owner, MainBosses boss, float size) =>
        owner
            .AddChild("Bits")
            .Add(
                new ParticleEmitter
                {
                    Pictures = [$"battle/bits/{BitOf(boss)}"],
                    Bursts = [new(6)],
                    Size = size,
                    SizeOverLife = new(0.6f, 1, 1, 1, 0),
                    Speed = 8,
                    Cone = 130,
                    Gravity = 18,
                    Lifetime = 0.8f,
                    Tilt = 180,
                    Spin = 360,
                    SortingLayer = Sorting.Foreground,
                    SortingOrder = 1,
                }
            );

    /// <summary>
    /// One particle is the whole picture: it swells to 1.15 of its size, holds, then shrinks to
    /// nothing. Both varieties are zero so that the sizes and times set by AddThrow hold exactly.
    /// The emitter must run longer than the delay or the burst would never come, hence the extra
    /// 0.1 second.
    /// </summary>
    static void AddEruption(SceneObject owner, Picture picture, float x, float size, float delay)
    {
        var spot = owner.AddChild("Eruption", at: new(x, 0));
        spot.Add(
            new ParticleEmitter
            {
                Pictures = [picture],
                Bursts = [new(1, delay)],
                Duration = delay + 0.1f,
                Size = size,
                SizeVariety = 0,
                SizeOverLife = new(0.2f, 1.15f, 1, 1, 1, 0.9f, 0),
                Lifetime = 0.7f,
                LifetimeVariety = 0,
                WorldSpace = false,
                SortingLayer = Sorting.Foreground,
            }
        );
        // Stay leaves the child switched on when its dust is over, so it can play again the next
        // time the owner is switched on.
        Effects.Dust(spot.AddChild("Dust"), size).WhenDone = WhenDone.Stay;
    }
}
