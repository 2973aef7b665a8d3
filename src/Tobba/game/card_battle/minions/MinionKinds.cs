/*
 * Defines the minion kinds purely as data: each class hands a MinionTraits to Minion, or to
 * LenientMinion for the two that the tutorial eases, and adds no behaviour. The numbers 1 to 20
 * are used once each and group under the same bosses as in FoeLooks.StyleOf, so keep the two in
 * step. Brawler holds what the hand-to-hand fighters share.
 */
namespace NewFightBoss;

// The twenty kinds, four to a boss. Whether one walks or flies is up to the balance table.

// Zhaba's.
public sealed class HmaraPink()
    : Minion(new(13, "B1M1", new(-1.3f, 0.3f), 0.6f, new(0, -0.7f)) { DeathEffect = "EnemyDeath13" });

/// <summary>
/// Its death effect is told to stop after half a second of real time, whatever the battle's speed.
/// </summary>
public sealed class Voda()
    : LenientMinion(
        new(7, "B1M2", new(-1.3f, 1.3f), 0.7f, new(0, -0.7f))
        {
            Idle = "Idle",
            DeathEffect = "EnemyDeath7",
            DeathEffectSeconds = 0.5f,
        }
    );

/// <summary>
/// Animation names go to Animate as written, and their spelling differs between kinds: "idle" here,
/// "Idle" for Voda. Check the rig before making them alike.
/// </summary>
public sealed class PrankGreen()
    : LenientMinion(
        new(15, "B1M3", new(-1.2f, 1.2f), 0.7f, new(0, -0.7f))
        {
            Idle = "idle",
            Attack = "attack",
            DeathEffect = "EnemyDeath15",
        }
    );

/// <summary>
/// The with expression copies the brawler's traits and replaces only these four, so HasBullet and
/// HasExplodeSound stay false.
/// </summary>
public sealed class Ork1()
    : Minion(
        Brawler.Traits(16, "B1M4") with
        {
            Move = "Walk",
            Idle = "Idle",
            Attack = "Attack2",
            DeathEffect = "EnemyDeath16",
        }
    );

// Osa's.
public sealed class Strong()
    : Minion(new(6, "B2M1", new(-1, 0.4f), 0.4f, new(-0.2f, -1)) { Idle = "Idle", Attack = "attack" });

public sealed class Chubaka() : Minion(new(14, "B2M2", new(-0.3f, 0.5f), 0.7f, new(0, -1)));

public sealed class Pavuk()
    : Minion(
        new(9, "B2M3", new(-2, 0.3f), 0.4f, new(1.5f, -1))
        {
            Idle = "idle",
            Attack = "attack",
            HasBullet = false,
            HasExplodeSound = false,
        }
    );

public sealed class Ork2() : Minion(Brawler.Traits(17, "B2M4"));

// Brain's.
public sealed class Hmara()
    : Minion(new(8, "B3M1", new(-1.5f, 0.1f), 0.3f, Vec2.Zero) { Idle = "idle", Attack = "attack" });

public sealed class Flower() : Minion(new(11, "B3M2", new(-1, 1), 0.4f, new(0, 1)));

public sealed class Slizniak() : Minion(new(10, "B3M3", new(-1, 0.3f), 0.7f, Vec2.Zero));

public sealed class Ork3() : Minion(Brawler.Traits(18, "B3M4"));

// Drago's.
public sealed class StrongGreen() : Minion(new(12, "B4M1", new(-1, 0.4f), 0.6f, new(-0.2f, -0.1f)));

public sealed class Prank() : Minion(new(5, "B4M2", new(-0.3f, 0.3f), 0.7f, new(0, -0.7f)));

/// <summary>
/// A minion, not to be confused with the boss MainBosses.Drago, under whom it serves.
/// </summary>
public sealed class Drago() : Minion(new(2, "B4M3", new(-0.3f, 0.3f), 0.4f, new(0, -0.8f)));

public sealed class Ork4() : Minion(Brawler.Traits(19, "B4M4"));

// Gorilla's.
public sealed class Chalmi()
    : Minion(new(1, "B5M1", new(-1.5f, 0.3f), 0.4f, new(0, -3)) { DeathEffect = "EnemyDeath1" });

public sealed class Electro()
    : Minion(new(3, "B5M2", new(-1, 0.3f), 0.4f, new(0, -0.7f)) { DeathEffect = "EnemyDeath3" });

/// <summary>
/// Unlike Pavuk, it turns off only the bullet and leaves HasExplodeSound at its default.
/// </summary>
public sealed class Spider()
    : Minion(new(4, "B5M3", new(-2, 0.7f), 0.7f, new(0, -1)) { HasBullet = false, DeathEffect = "EnemyDeath4" });

/// <summary>
/// Shares its death effect with Chalmi.
/// </summary>
public sealed class Ork5() : Minion(Brawler.Traits(20, "B5M4") with { DeathEffect = "EnemyDeath1" });

/// <summary>Each boss's last minion fights hand to hand.</summary>
file static class Brawler
{
    /// <summary>
    /// Even without a bullet of its own a brawler strikes through Minion.Shoot, which does not look
    /// at HasBullet: the object taken from the pool carries its power to the target.
    /// </summary>
    public static MinionTraits Traits(int number, string sounds) =>
        new(number, sounds, new(-0.3f, 0.3f), 0.6f, new(0, -1)) { HasBullet = false, HasExplodeSound = false };
}
