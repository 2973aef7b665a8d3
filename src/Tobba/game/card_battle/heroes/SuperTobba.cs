/*
 * Handles a flyer whose first two attacks send a shot, while the third is a laser that sends none.
 * isSuperhit2 is up from SuperHit2 until EndLaser, and meanwhile the fall of the target does not
 * break off the attack. The three resets finish in LetGoOfTarget, which decides whether he keeps
 * his foe or looks for another. Strike lights the sword effects; a timer, a walk or a reset of the
 * hit effects puts them out.
 */
namespace NewFightBoss;

/// <summary>The flying swordsman. He gives a walking minion one blow in passing, and his second super attack is a laser.</summary>
public sealed class SuperTobba : AnimatedHero
{
    const float Volume = 0.4f;
    /// <summary>
    /// The loops index this many effects without a check, so swordParticlesForHit1 must hold at
    /// least four.
    /// </summary>
    const int FlashingEffects = 4;
    const float FlashSeconds = 4;

    static readonly Vec3 SparksOffset = new(6, -0.7f);

    /// <summary>The sword's gleam at each level. The first four also flash at every blow.</summary>
    public ParticleEmitter[] swordParticlesForHit1 = [];
    public SceneObject? hitParticle;
    public bool isSuperhit2;

    public SuperTobba()
    {
        standartHitAnimation = "hit_flying1";
        hit1Animation = "hit_flying2";
        hit2Animation = "hit_flying3";
        skin = "flying";
    }

    public override string CardName => "SuperCard";

    /// <summary>His laser hurts whatever it sweeps, so while it shines he must be seen where his body is.</summary>
    public override bool KeepsPlace => isSuperhit2;
    protected override Vec3 DeathEffectOffset => new(-0.3f, 1);
    protected override float StartVolume => Volume;

    public override void Initialize()
    {
        base.Initialize();
        arc = 60;
    }

    public override void IdleAnimation() => Animate("idle");

    public override void MoveAnimation()
    {
        // Setting off again cuts the flash short, even before its 4 seconds are up.
        ResetShwordParticle();
        base.MoveAnimation();
    }

    public override void SuperHit2(Vec3 targetPosition)
    {
        // Raised before the attack starts, so that KeepsPlace and Enemy_destroyed treat it as a
        // laser from the outset.
        isSuperhit2 = true;
        base.SuperHit2(targetPosition);
    }

    public override void ResetStandartHit()
    {
        base.ResetStandartHit();
        LetGoOfTarget();
    }

    public override void ResetHit1()
    {
        base.ResetHit1();
        LetGoOfTarget();
    }

    public override void ResetHit2()
    {
        base.ResetHit2();
        EndLaser();
        // If the target fell during the sweep, nearestEnemy is already null and LetGoOfTarget
        // returns at once. The flag must be cleared here, or he would neither search nor attack
        // again.
        inHitPosition = false;
        LetGoOfTarget();
    }

    public override void Destroy()
    {
        base.Destroy();
        // Dying in mid-sweep must lower the flag too, or it would follow him through the pool. The
        // event goes out even if no laser was shining.
        EndLaser();
    }

    public override void ResetHitParticles()
    {
        ResetShwordParticle();
        // The call above covers indexes 0 to 3, so the gleam of a higher level needs its own Hide.
        swordParticlesForHit1[targetSkinIndex].Hide();
        hitParticle?.Get<PoolObject>().ReturnToPool();
        // Forgetting the sparks keeps a second reset from returning them to the pool twice.
        hitParticle = null;
    }

    public void ResetShwordParticle()
    {
        for (var i = 0; i < FlashingEffects; i++)
            swordParticlesForHit1[i].Hide();
    }

    protected override AttackSounds SoundsOf(Attack attack) =>
        Pick<AttackSounds>(
            attack,
            new("FxSupermanAnim1_Start", "FxSupermanAnim1_Hit"),
            new("FxSupermanAnim2_Start", "FxSupermanAnim2_Hit"),
            new("FxSupermanAnim3_Start", "FxSupermanAnim3_Hit")
        );

    protected override float PaceOf(Attack attack) => attack == Attack.Super2 ? 2 : 1;

    protected override void OnHitEvent(Playback trackEntry, string name)
    {
        if (name == "sword_start")
            swordParticlesForHit1[targetSkinIndex].Show();
        else if (name == "sword_end")
            swordParticlesForHit1[targetSkinIndex].Hide();
        else
            base.OnHitEvent(trackEntry, name);
    }

    protected override void Strike(Attack attack)
    {
        // The laser skips TryShoot altogether. For the other two attacks, a shot that does not go
        // off ends here, with no sound, sparks or flash.
        if (attack != Attack.Super2 && !TryShoot(attack, hitEffect: null))
            return;

        BattleAudio.PlayIfRoom(SoundsOf(attack).Hit, Volume);
        if (attack == Attack.Super1)
            hitParticle = PoolManager.Take(BattlePools.Sparks, Owner.Position + SparksOffset);
        for (var i = 0; i < FlashingEffects; i++)
            swordParticlesForHit1[i].Show();
        Tweens.After(FlashSeconds, ResetShwordParticle).RealTime().BoundTo(this);
    }

    /// <summary>The laser sweeps on after its target has fallen.</summary>
    protected override void Enemy_destroyed(SceneObject obj)
    {
        // The base method would clear hitInProcess and let a new attack begin in mid-sweep. Here
        // only the target is forgotten, and ResetHit2 does the rest.
        if (!isSuperhit2)
            base.Enemy_destroyed(obj);
        else if (obj == nearestEnemy)
            nearestEnemy = null;
    }

    void EndLaser()
    {
        isSuperhit2 = false;
        PostEventLiserFinished();
    }

    /// <summary>Only a flying minion stays his target from one attack to the next.</summary>
    void LetGoOfTarget()
    {
        var minion = nearestEnemy?.TryGet<Enemy>();
        if (nearestEnemy == null || minion is { type: Enums.EnemyTypes.air })
            return;

        // A walking minion is dropped and he moves on at once. The boss has no Enemy component, so
        // he is dropped as well, but without the call to walk; the next physics step searches
        // again.
        DropTarget();
        if (minion != null)
            UnPauseMove();
    }
}
