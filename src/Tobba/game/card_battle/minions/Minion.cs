/*
 * Carries out Enemy's attack and death from a MinionTraits record. Fight calls Hit, which runs
 * HitPlay: wind up, Shoot, finish the swing. ResetHitVars cuts that routine short on death or a
 * new life.
 */
namespace NewFightBoss;

/// <summary>A minion that attacks and falls as its <see cref="MinionTraits"/> say.</summary>
public abstract class Minion(MinionTraits traits) : Enemy
{
    public MinionTraits Traits => traits;

    public override void Initialize()
    {
        bulletOffset = traits.BulletOffset;
        base.Initialize();
    }

    public override void Hit(SceneObject target)
    {
        if (!hitInProcess)
            Run(HitPlay(target));
    }

    /// <summary>
    /// Stopping the routine matters as much as the flag: left running, it could still shoot after
    /// death.
    /// </summary>
    public override void ResetHitVars()
    {
        base.ResetHitVars();
        StopRoutine(HitPlay);
    }

    public override void MoveAnimation() => Animate(traits.Move);

    public override void IdleAnimation() => Animate(traits.Idle);

    public override void HitAnimation() => Animate(traits.Attack);

    public override void DeathAnimation()
    {
        BattleAudio.PlayIfRoom(traits.DeathSound);
        if (traits.DeathEffect is { } effect)
        {
            dathesh = PoolManager.Take(effect, Formation.Seen(Owner));
            var emitter = dathesh.Get<ParticleEmitter>();
            Tweens.After(traits.DeathEffectSeconds, () => emitter.Stop()).RealTime();
        }
        base.DeathAnimation();
    }

    public override void SetDeathExplosionPos() => deathExplosionPos = Formation.Seen(Owner).XY + traits.BurstOffset;

    IEnumerable<Wait> HitPlay(SceneObject target)
    {
        hitInProcess = true;
        HitAnimation();
        // A one-second animation with a WindUp of 0.6 shoots at 0.6 and ends 0.4 later. Fight is
        // held off meanwhile, so nearestHero is either still the target or null.
        var seconds = track!.Duration;
        yield return Wait.Seconds(seconds * traits.WindUp);
        if (nearestHero != null)
        {
            Shoot(target);
            yield return Wait.Seconds(seconds * (1 - traits.WindUp));
        }

        hitInProcess = false;
        IdleAnimation();
    }

    void Shoot(SceneObject target)
    {
        BattleAudio.PlayIfRoom(traits.HitSound);
        bullet = PoolManager.Take(traits.Bullet, Owner.Position + bulletOffset);
        // The explosion is taken before the flight and handed to the bullet, which returns both to
        // the pool on landing.
        explosion = PoolManager.Take(traits.Explosion, Formation.Seen(target));

        var shot = bullet.Get<EnemiesBulletController>();
        shot.Initialize(power);
        shot.Between(Owner, target);
        shot.Action(target.Position, explosion, traits.ExplodeSound);
        SetOrderBullet(bullet);
    }
}

/// <summary>A minion of the tutorial. It gets weaker each time that the first lesson is lost.</summary>
public abstract class LenientMinion(MinionTraits traits) : Minion(traits)
{
    const float ExtraDelay = 2;

    public override void Initialize()
    {
        base.Initialize();
        if (State.level2IsWinn)
            return;

        // The base call has just reloaded the table's figures, so the relief does not add up over
        // lives. With a relief of 3, health 10 becomes 7, power 2 stops at 1 and speed 3 becomes
        // 1.
        var relief = State.incrementMobPoverValueLvl2;
        speed = speed > relief ? speed - relief : 1;
        health = Math.Max(1, health - relief);
        power = Math.Max(1, power - relief);
        activationDelay += ExtraDelay;
    }
}
