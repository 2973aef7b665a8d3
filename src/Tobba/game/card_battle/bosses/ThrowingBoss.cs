/*
 * Turns a boss's traits into one timed attack and a death. Hit starts the HitPlay routine, which
 * waits out the wind-up, plays the sound, passes through Strike and Launch to the pooled throw,
 * then clears hitInProcess and returns to idle. Subclasses change the attack by overriding Strike
 * or Launch, and HitPlay keeps the timing around them.
 */
namespace NewFightBoss;

/// <summary>All that most bosses differ in.</summary>
/// <param name="Sounds">The start of its sounds' names.</param>
/// <param name="WindUp">The share of its attack clip that passes before it throws.</param>
/// <param name="ThrowOffset">Where its throw starts, from its middle.</param>
public sealed record BossTraits(string Sounds, float WindUp, Vec2 ThrowOffset, string[] IdleClips) : IShared
{
    /// <summary>
    /// Built once from Sounds, so "boss1" gives "boss1_hit", and an init value replaces the whole
    /// name. A with-copy that changes Sounds keeps the old name here, whereas DeathSound is worked
    /// out at each read.
    /// </summary>
    public string HitSound { get; init; } = $"{Sounds}_hit";
    public string DamageSound { get; init; } = $"{Sounds}_damage";
    public string DeathSound => $"{Sounds}_death";
    public float Volume { get; init; } = 1;
    public string DeathClip { get; init; } = "Death";
    public float DeathSoundDelay { get; init; } = 0.6f;
}

/// <summary>A boss that attacks and falls as its <see cref="BossTraits"/> say.</summary>
public abstract class ThrowingBoss(BossTraits traits) : ABigBossController
{
    public const string AttackClip = "Attack";
    public const string IdleClip = "Idle_4";

    public BossTraits Traits => traits;

    /// <summary>Every clip that it plays.</summary>
    public virtual IEnumerable<string> Clips => [IdleClip, .. FightingClips];

    protected IEnumerable<string> FightingClips => [AttackClip, HitClip, traits.DeathClip, .. traits.IdleClips];

    protected override void OnStart()
    {
        idleAnimations = traits.IdleClips;
        base.OnStart();
    }

    protected override void IdleAnimation() => Animate(IdleClip);

    protected override void HitAnimation()
    {
        base.HitAnimation();
        // The clip loops, so it goes on until HitPlay's closing IdleAnimation or another clip
        // replaces it.
        Animate(AttackClip);
    }

    protected override void DeathAnimation()
    {
        base.DeathAnimation();
        Animate(traits.DeathClip, loop: false);
    }

    protected override void Hit(Vec2 target)
    {
        base.Hit(target);
        Run(HitPlay(target));
    }

    /// <summary>
    /// Stopping the routine also skips its last two steps, so hitInProcess and the return to idle
    /// are left to the interrupter.
    /// </summary>
    protected override void InterruptHit() => StopRoutine(HitPlay);

    protected override void DamageSound() => BattleAudio.Play(traits.DamageSound, traits.Volume);

    protected override void HitSound() => BattleAudio.Play(traits.HitSound, traits.Volume);

    protected override void DeathSound() => After(traits.DeathSoundDelay, Groan);

    protected virtual void Groan() => AudioController.PlaySound(traits.DeathSound);

    /// <summary>The rest of the attack, once the boss has wound up.</summary>
    protected virtual IEnumerable<Wait> Strike(Vec2 target, float clipSeconds)
    {
        var from = Owner.Position + traits.ThrowOffset;
        Launch(TakeThrow(from), from, target);
        // Waits out the rest of the clip: with 2 s and a WindUp of 0.4, 0.8 s have passed before
        // the throw and 1.2 s remain.
        yield return Wait.Seconds(clipSeconds * (1 - traits.WindUp));
    }

    protected virtual void Launch(SuperHitNewFight thrown, Vec3 from, Vec2 target)
    {
        thrown.Move(from, target);
        thrown.AimAt(aimedAt);
    }

    protected SuperHitNewFight TakeThrow(Vec3 at)
    {
        bullet = PoolManager.Take(BattlePools.ThrowOf(mainBossType), at);
        var thrown = bullet.Get<SuperHitNewFight>();
        thrown.Initialize(power);
        return thrown;
    }

    IEnumerable<Wait> HitPlay(Vec2 target)
    {
        // Reads the clip playing now, so the attack clip must have been started before this step;
        // with no track it would throw.
        var seconds = track!.Duration;
        yield return Wait.Seconds(seconds * traits.WindUp);
        HitSound();
        // Strike's waits are passed on as this routine's own, so stopping HitPlay stops a strike
        // midway too.
        foreach (var wait in Strike(target, seconds))
            yield return wait;
        hitInProcess = false;
        IdleAnimation();
    }
}
