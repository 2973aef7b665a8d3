/*
 * Runs a hero's attacks as routines that last as long as their clips. StandartHit and the two
 * super hits start a routine; Perform starts the sound and the clip and gives the wait, after
 * which the matching reset frees the hero for the next attack. Meanwhile OnHitEvent turns each
 * "hit" in an attack's clip into a call of Strike, from which a kind of hero can fire through
 * TryShoot. The attacks share hitInProcess, canHit and the flag of the running standard hit, and
 * EndAttack settles all three.
 */
namespace NewFightBoss;

/// <summary>
/// What the five kinds of hero share: an attack lasts as long as its clip, and fires at the clip's "hit" events.
/// </summary>
public abstract class AnimatedHero : Hero
{
    public string standartHitAnimation = "hit_humanoid1";
    public string hit1Animation = "hit_humanoid2";
    public string hit2Animation = "hit_humanoid3";
    public string walk = "walk";
    public string death = "death";

    /// <summary>The skins' names, without their index.</summary>
    public string skin = "skin";

    /// <summary>What its shots look like.</summary>
    public ShotLook shotLook = null!;

    /// <summary>Its level, counted from 0.</summary>
    public int targetSkinIndex;
    public Vec3 lastEnemyPos;
    public SceneObject? energyPoint;

    /// <summary>The name of its card's object.</summary>
    public abstract string CardName { get; }

    protected virtual Vec3 DeathEffectOffset => new(0, -0.8f);
    protected virtual string DeathClip => death;
    protected virtual float StartVolume => BattleAudio.ShotVolume;

    public override void SetSkinByLevel(int level)
    {
        // Levels count from 1 and skins from 0, so level 3 wears "skin2" under the default name.
        targetSkinIndex = level - 1;
        animatorSkeleton.SetSkin(skin + targetSkinIndex);
        animatorSkeleton.ResetPose();
    }

    public override void MoveAnimation() => Animate(walk);

    public override void StandartHit(Vec3 targetPosition)
    {
        hitInProcess = true;
        // The routine sets this flag as it starts and EndAttack clears it, so repeated calls
        // during one hit do not restart its clip.
        if (!standartHukCoroutinePlaying)
            Run(StandartHitPlay(targetPosition));
    }

    public override void SuperHit1(Vec3 targetPosition) => BeginSuperHit(Hit1Play(targetPosition));

    public override void SuperHit2(Vec3 targetPosition) => BeginSuperHit(Hit2Play(targetPosition));

    public override void ResetStandartHit() => EndAttack();

    public override void ResetHit1()
    {
        needToSuperHit1 = false;
        ResetHitParticles();
        EndAttack();
        // Posted last, when the hero can already hit again.
        PostEventHit1Finished();
    }

    public override void ResetHit2()
    {
        needToSuperHit2 = false;
        ResetHitParticles();
        EndAttack();
        PostEventHit2Finished();
    }

    public override void Destroy()
    {
        destroy = true;
        standartHukCoroutinePlaying = false;
        StopMove();
        // An attack's routine left running would end in IdleAnimation and play over the death
        // clip.
        StopAllRoutines();
        ColorAnimationStop();
        ResetHitParticles();
        DeactivateParticle();
        destroyParticle = destroyParticlePrefab.Instantiate(at: Formation.Seen(Owner) + DeathEffectOffset);
        track = animatorSkeleton.Play(DeathClip);
        FallBehind();
        // The rest of the removal waits until the death clip has run.
        After(track.Duration, base.Destroy);
    }

    public override void GoEnergyPoint()
    {
        // With no such card in the scene, nothing is taken from the pool.
        if (SceneObject.Find(CardName) is not { } card)
            return;
        var seen = Formation.Seen(Owner);
        energyPoint = PoolManager.Take(BattlePools.EnergyPoint, seen);
        energyPoint.Get<EnergyPointController>().Move(seen - new Vec2(3, 0), card.Position - new Vec2(8, 0));
    }

    public abstract void ResetHitParticles();

    protected abstract AttackSounds SoundsOf(Attack attack);

    /// <summary>An attack's clip has come to a "hit".</summary>
    protected abstract void Strike(Attack attack);

    protected virtual float PaceOf(Attack attack) => 1;

    protected override void OnStart() => Animate(walk);

    protected override void OnHitEvent(Playback trackEntry, string name)
    {
        if (name == "hit" && AttackOf(trackEntry) is { } attack)
            Strike(attack);
    }

    /// <summary>
    /// Clips are told apart by name alone: if two attacks share a clip, the earlier one here wins.
    /// Walking, dying and other clips give null, so their "hit" events strike nothing.
    /// </summary>
    protected Attack? AttackOf(Playback clip) =>
        clip.Name == standartHitAnimation ? Attack.Standart
        : clip.Name == hit1Animation ? Attack.Super1
        : clip.Name == hit2Animation ? Attack.Super2
        : null;

    /// <summary>Sends a shot at the target. Without one, the attack ends at once.</summary>
    protected bool TryShoot(Attack attack, ParticleEmitter? hitEffect)
    {
        if (nearestEnemy == null)
        {
            Reset(attack);
            return false;
        }

        // Replaces the position noted when the attack began, since the enemy may have moved before
        // the clip's "hit".
        lastEnemyPos = nearestEnemy.Position;
        bullet = PoolManager.Take(BattlePools.HeroShot, Owner.Position + standartBulletOffset);
        var shot = bullet.Get<StandartBulletController>();
        shot.Initialize(Pick(attack, power, powerHit1, powerHit2), hitEffect, nearestEnemy);
        shot.Dress(shotLook, attack);
        shot.Between(Owner, nearestEnemy);
        shot.Action(lastEnemyPos, SoundsOf(attack).Hit);
        return true;
    }

    /// <summary>
    /// All three arguments are evaluated before one is chosen, so pass plain values, or delegates
    /// as Reset does, not calls that act.
    /// </summary>
    protected static T Pick<T>(Attack attack, T standart, T super1, T super2) =>
        attack switch
        {
            Attack.Standart => standart,
            Attack.Super1 => super1,
            _ => super2,
        };

    /// <summary>
    /// A super hit cuts short whichever attack is running. The stopped routine never reaches its
    /// own reset, so the flags it shares are cleared when the new attack ends.
    /// </summary>
    void BeginSuperHit(IEnumerable<Wait> attack)
    {
        StopRoutine(StandartHitPlay);
        StopRoutine(Hit1Play);
        StopRoutine(Hit2Play);
        DeactivateParticle();
        hitInProcess = true;
        Run(attack);
    }

    IEnumerable<Wait> StandartHitPlay(Vec3 target)
    {
        standartHukCoroutinePlaying = true;
        yield return Perform(Attack.Standart, target);
        ResetStandartHit();
    }

    IEnumerable<Wait> Hit1Play(Vec3 target)
    {
        yield return Perform(Attack.Super1, target);
        ResetHit1();
    }

    IEnumerable<Wait> Hit2Play(Vec3 target)
    {
        yield return Perform(Attack.Super2, target);
        ResetHit2();
    }

    Wait Perform(Attack attack, Vec3 target)
    {
        lastEnemyPos = target;
        BattleAudio.PlayIfRoom(SoundsOf(attack).Start, StartVolume);
        track = animatorSkeleton.Play(Pick(attack, standartHitAnimation, hit1Animation, hit2Animation));
        // The wait shrinks as the clip speeds up, so both end together: a clip of 1 second at pace
        // 2 waits 0.5. The pace must be above zero.
        var seconds = track.Duration / PaceOf(attack);
        track.Speed = PaceOf(attack);
        return Wait.Seconds(seconds);
    }

    void Reset(Attack attack) => Pick<Action>(attack, ResetStandartHit, ResetHit1, ResetHit2)();

    void EndAttack()
    {
        hitInProcess = standartHukCoroutinePlaying = false;
        // Allows the next hit at once; the countdown of hitTimer in LaneFighter runs only while
        // this is false.
        canHit = true;
        DeactivateParticle();
        IdleAnimation();
    }
}
