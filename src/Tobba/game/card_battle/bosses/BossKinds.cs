/*
 * Sets up five bosses by passing their traits to ThrowingBoss and overriding the steps in which
 * they differ. An attack still runs through the base class, which waits for the wind-up and then
 * calls Strike, and through it Launch. The brain replaces Strike and the gorilla Launch, while the
 * toad changes its idle clips and the wasp-like second boss adds a looping sound.
 */
namespace NewFightBoss;

public sealed class ZhabaBigBossController()
    : ThrowingBoss(new("boss1", 0.4f, new(-4, 3), ["Idle", "Idle2"]) { DeathClip = "Death_2", DeathSoundDelay = 0.5f })
{
    const string AtEase = "Idle";
    const string Roused = "Idle2";

    // Idle_4 is left out because IdleAnimation here plays one of these two clips instead.
    public override IEnumerable<string> Clips => [AtEase, Roused, .. FightingClips];

    /// <summary>The toad is at ease until the first blow, given or taken.</summary>
    protected override void IdleAnimation() => Animate(track is null ? AtEase : Roused);
}

public sealed class OsaBigBossController()
    : ThrowingBoss(new("boss2", 0.6f, new(-0.9f, 1.1f), ["Idle", "Idle2"]) { DamageSound = "boss2_damage_1" })
{
    const string Buzz = "boss2_fly(loop)";

    protected override void OnStart()
    {
        base.OnStart();
        AudioController.PlaySound(Buzz, volume_override: 0.2f, loop: true);
    }

    protected override void OnDestroy() => AudioControllerBase.StopSound(Buzz);

    protected override void Groan()
    {
        // The loop does not end by itself, so it is stopped when the death sound is due, 0.6 s
        // after DeathSound by default.
        AudioControllerBase.StopSound(Buzz);
        base.Groan();
    }
}

/// <summary>It charges up, and a moment later its blow comes down on the target's place.</summary>
public sealed class BrainBigBossController()
    : ThrowingBoss(new("boss3", 0.3f, new(-2.2f, 0), ["Idle_3"]) { HitSound = "boss3_hit_forClaws", Volume = 0.5f })
{
    const float ChargeSeconds = 0.5f;

    protected override IEnumerable<Wait> Strike(Vec2 target, float clipSeconds)
    {
        PoolManager.Take(BattlePools.ExplosionOf(mainBossType), Owner.Position + Traits.ThrowOffset);
        yield return Wait.Seconds(ChargeSeconds);
        // The blow is taken at the target's place as passed in, not at the boss, so it needs no
        // flight and bypasses Launch.
        var blow = TakeThrow(target);
        blow.AimAt(aimedAt);
        blow.Action();
        yield return Wait.Seconds((clipSeconds - ChargeSeconds) * (1 - Traits.WindUp));
    }
}

public sealed class DragoBigBossController()
    : ThrowingBoss(new("boss4", 0.6f, new(-4.5f, 1.5f), ["Idle", "Idle2", "Idle_3"]) { Volume = 0.5f });

/// <summary>His roar hurts every hero near him.</summary>
public sealed class GorillaBigBossController() : ThrowingBoss(new("boss5", 0.5f, new(-1, 2), ["Idle", "Idle2"]))
{
    /// <summary>
    /// The thrown object is neither moved nor aimed: it acts where TakeThrow put it, at the boss's
    /// position plus (-1, 2).
    /// </summary>
    protected override void Launch(SuperHitNewFight thrown, Vec3 from, Vec2 target) => thrown.Action();
}
