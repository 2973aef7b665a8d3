/*
 * Carries a hero through one life in battle, from reading its numbers to going back to the pool.
 * Each physics step first closes in on a foe, then starts an attack if one is in reach, then walks
 * if canMove allows it. hitInProcess, final and destroy hold back the search and the attacks. Taps
 * on the super buttons only raise flags, which Attack reads when the next blow begins. Damage
 * drains the health bar, and death follows when the bar settles or a further blow lands.
 * Subclasses supply the attacks, their resets and the clips.
 */
using static Enums;

namespace NewFightBoss;

/// <summary>A hero on the field: it walks right, stops at the first foe it can reach and attacks until one of them falls.</summary>
public abstract class Hero : LaneFighter
{
    public const float FlyingHeight = 2;

    const float WinDelay = 1;

    public Heroes personageType;
    public StateQuillAndDorrin persType;
    public ITinted skeletonColorInitialize = null!;

    /// <summary>Holds the flash at the hero's hand, and its line if it has one.</summary>
    public SceneObject standartHitBullet = null!;
    public Template destroyParticlePrefab = null!;
    public string winpos = "win";

    public HeroTypes type;
    public int powerHit1;
    public int powerHit2;
    public Vec3 standartBulletOffset;

    /// <summary>It is dying.</summary>
    public bool destroy;
    /// <summary>
    /// Stays up after a tap, so a tap in the middle of an attack waits for the next one.
    /// </summary>
    public bool needToSuperHit1;
    public bool needToSuperHit2;
    public bool standartHukCoroutinePlaying;

    /// <summary>It has begun to celebrate.</summary>
    public bool winer;
    public SceneObject? nearestEnemy;
    public SceneObject? bullet;
    public SceneObject? destroyParticle;
    public Line? line;
    public ParticleEmitter standartHitParticle = null!;

    /// <summary>A beaten hero goes back to the pool.</summary>
    public static event Action<SceneObject>? destroyed;
    public static event Action<Heroes>? hit1Finished;
    public static event Action<Heroes>? hit2Finished;

    /// <summary>A sweep of the laser is over, and the next one may hurt again.</summary>
    public static event Action? liserFinished;

    protected internal sealed override Vec2 Facing => Vec2.Right;

    public override bool StandsInLine => !destroy;

    public override bool Flies => offsetFly > 0;

    /// <summary>
    /// Walking is not covered by this test: it depends on canMove alone.
    /// </summary>
    bool IsFree => !hitInProcess && !final && !destroy;

    public int GetStandartHitPower() => power;

    public int GetHit1Power() => powerHit1;

    public int GetHit2Power() => powerHit2;

    public HeroTypes GetHeroType() => type;

    /// <summary>Reads the numbers for a new life.</summary>
    public virtual void Initialize()
    {
        var table = SaveManagerHeroes.Instance;
        health = table.GetHealth(personageType);
        speed = table.GetSpeed(personageType);
        power = table.GetPower(personageType);
        powerHit1 = table.GetPower1(personageType);
        powerHit2 = table.GetPower2(personageType);
        distance = table.GetDistance(personageType);
        hitDelay = table.GetHitDelay(personageType);
        type = (HeroTypes)table.GetType(personageType);
        // Flies is worked out from offsetFly, so an air hero gets its height here: 2 is above 0
        // and makes it a flyer. Other types leave the field as it was.
        if (type == HeroTypes.air)
            offsetFly = FlyingHeight;

        Prepare();
        SetOrderByYPosition();
        SetSkinByLevel(State.GetHeroesLevel(personageType));
        standartBulletOffset = new(0.3f, 0);
    }

    public virtual void Damage(int enemyPower)
    {
        // When health is already 0 or less but the bar is still moving, another blow ends the hero
        // at once instead of waiting for OnBarSettled.
        if (health > 0)
        {
            ColorAnimationPlay();
            LoseHealth(enemyPower);
        }
        else if (!destroy)
            Destroy();
    }

    /// <summary>
    /// This hides the inherited Destroy rather than overriding it, so a call through a variable of
    /// a base type does not come here. Listeners of destroyed are told before the object is handed
    /// back to the pool.
    /// </summary>
    public new virtual void Destroy()
    {
        ClearDamageTexts();
        LagBar.KillTweens();
        hitInProcess = false;
        destroyed?.Invoke(Owner);
        Get<PoolObject>().ReturnToPool();
    }

    /// <summary>Flying minions are out of a walking hero's reach.</summary>
    public override bool HitCondition(SceneObject hitten) =>
        type == HeroTypes.air || hitten.TryGet<Enemy>() is not { type: EnemyTypes.air };

    public virtual void IdleAnimation()
    {
        // Once the hero celebrates, a late call must not put the idle clip in place of the winning
        // one.
        if (!winer)
            Animate("Idle");
    }

    public virtual void WinAnimation() { }

    public sealed override void WaitAnimation() => IdleAnimation();

    public abstract void SetSkinByLevel(int level);

    public abstract void StandartHit(Vec3 targetPosition);

    public abstract void SuperHit1(Vec3 targetPosition);

    public abstract void SuperHit2(Vec3 targetPosition);

    public abstract void ResetStandartHit();

    public abstract void ResetHit1();

    public abstract void ResetHit2();

    public abstract void GoEnergyPoint();

    /// <summary>Stops for good, and celebrates a moment later unless it is dying.</summary>
    public void StopMove()
    {
        Log.Info("Конец игры");
        canMove = false;
        if (!destroy)
            Tweens.After(WinDelay, WinMove).RealTime().BoundTo(this);
    }

    public void WinMove()
    {
        canMove = false;
        // The hero may have begun to die during the delay that StopMove sets, so destroy is tested
        // again.
        if (track is not null && !destroy)
            WinAnimation();
    }

    /// <summary>
    /// CloseIn calls this at each physics step that finds no target, so MoveAnimation must bear
    /// being called over and over. Once final is set it does nothing, and a late reset cannot send
    /// the hero walking after the battle.
    /// </summary>
    public void UnPauseMove()
    {
        if (final)
            return;
        if (!inFinalPos)
            MoveAnimation();
        inHitPosition = false;
        canMove = true;
    }

    /// <param name="lengh">The line's length in the holder's units, for each unit of the way.</param>
    public void ActivateParticle(Vec3 destanation, float lengh)
    {
        // A target level with the hero or behind it gets neither flash nor line.
        if (destanation.X <= Owner.Position.X)
            return;

        var way = destanation.XY - standartHitBullet.Position.XY;
        standartHitBullet.Angle = way.Angle;
        standartHitParticle.Play();
        if (line == null)
            return;
        // The holder has been turned towards the target, so the line runs along its own X axis and
        // only the end point changes. A way of (3, 4) is 5 long, and with a lengh of 2 the end
        // lies at (10, 0).
        line.Points[1] = new(way.Length * lengh, 0);
        line.Enabled = true;
    }

    public void DeactivateParticle()
    {
        line?.Enabled = false;
        standartHitParticle.Stop();
    }

    public static void UpOrder(SceneObject pTransform)
    {
        foreach (var renderer in pTransform.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.SortingOrder++;
    }

    public static void LookAtPoint(SceneObject obj, Vec3 point) =>
        obj.TweenTurn(new(0, 0, -((point - obj.Position).XY.Angle + 20)), 0.2f);

    public void GoTransparent(bool transparent) =>
        skeletonColorInitialize.Tint = Color.White.WithAlpha(transparent ? 0.5f : 1);

    /// <summary>
    /// Only the class that declares an event can raise it, so subclasses go through these methods.
    /// </summary>
    protected void PostEventHit1Finished() => hit1Finished?.Invoke(personageType);

    protected void PostEventHit2Finished() => hit2Finished?.Invoke(personageType);

    protected static void PostEventLiserFinished() => liserFinished?.Invoke();

    /// <summary>A clip has passed one of its named events.</summary>
    protected abstract void OnHitEvent(Playback trackEntry, string name);

    protected virtual void Enemy_destroyed(SceneObject obj)
    {
        // The event tells of any minion's fall, so a hero that aims at another one ignores it. For
        // its own target it clears hitInProcess, which frees it to look for the next foe without
        // waiting for the attack to end.
        if (obj != nearestEnemy)
            return;
        DropTarget();
        canHit = true;
        hitInProcess = false;
    }

    /// <summary>
    /// The two fields go together. CloseIn runs only while inHitPosition is false, and an attack
    /// needs a target, so a true flag with no target would leave the hero doing neither.
    /// </summary>
    protected void DropTarget()
    {
        nearestEnemy = null;
        inHitPosition = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        standartHitParticle = standartHitBullet.GetInChildren<ParticleEmitter>(includeInactive: true)!;
        line = standartHitBullet.TryGet<Line>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A pooled hero is enabled again for another life, so these flags and the target must not
        // carry over from the last one.
        canMove = canHit = true;
        destroy = hitInProcess = standartHukCoroutinePlaying = false;
        DropTarget();
        colorSkeleton.Tint = Color.White;
        if (SceneObject.Find(NewFightBossController.HeroFinalPoint) is { } end)
            finalPoint = end.Position.XY - new Vec2(EndMargin, 0);

        // Each subscription here needs its match in OnDisable, or a hero that returns from the
        // pool would be called twice for one event.
        SuperButtonController.tapOnSuper1 += SuperButtonController_tapOnSuper1;
        SuperButtonController.tapOnSuper2 += SuperButtonController_tapOnSuper2;
        NewFightBossController.enemyWin += NewFightBossController_enemyWin;
        // Either outcome ends the fight for a hero, so one handler serves both events.
        NewFightBossController.heroWin += NewFightBossController_enemyWin;
        Enemy.destroyed += Enemy_destroyed;
        animatorSkeleton.EventRaised += State_Event;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SuperButtonController.tapOnSuper1 -= SuperButtonController_tapOnSuper1;
        SuperButtonController.tapOnSuper2 -= SuperButtonController_tapOnSuper2;
        NewFightBossController.enemyWin -= NewFightBossController_enemyWin;
        NewFightBossController.heroWin -= NewFightBossController_enemyWin;
        Enemy.destroyed -= Enemy_destroyed;
        animatorSkeleton.EventRaised -= State_Event;
    }

    protected override void OnPhysicsStep()
    {
        if (IsFree && !inHitPosition)
            CloseIn();
        // The conditions are read afresh after CloseIn, so a hero that has just come within reach
        // can strike in the same step.
        if (IsFree && canHit && inHitPosition && nearestEnemy != null)
            Attack(nearestEnemy.Position);
        if (canMove)
            Walk();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // A bullet only deals its damage here, while a thrown object is also destroyed. Colliders
        // of other kinds are ignored.
        if (other.TryGet<EnemiesBulletController>() is { } shot)
            Damage(shot.power);
        else if (other.TryGet<CurvedThrow>() is { } thrown)
        {
            (thrown as SuperHitNewFight)?.Meets(Owner);
            Damage(thrown.power);
            thrown.Destroy();
        }
    }

    protected override void OnBarSettled()
    {
        ColorAnimationStop();
        // Damage may have ended the hero before the bar came to rest, and the destroy flag guards
        // against a second death.
        if (health <= 0 && !destroy)
            Destroy();
    }

    void CloseIn()
    {
        // A target already held is kept, and the search runs only when there is none. If the
        // target is no longer ahead, it is dropped and the hero walks on, to search again at the
        // next step.
        nearestEnemy ??= FindTarget(Layers.Obsticle, Tags.Mission);
        if (nearestEnemy != null && IsAhead(nearestEnemy))
            Approach(nearestEnemy);
        else
        {
            DropTarget();
            UnPauseMove();
        }
    }

    void Attack(Vec3 target)
    {
        // In the same lane, the hero's blows must show in front of the foe.
        if (Owner.Position.Y == target.Y)
            StepNearer();

        // With both flags up the first super attack wins, and this branch leaves the second flag
        // standing.
        if (needToSuperHit1)
            SuperHit1(target);
        else if (needToSuperHit2)
            SuperHit2(target);
        else
            StandartHit(target);
    }

    /// <summary>
    /// A tap for another hero adds nothing. A plain assignment would wipe out this hero's own tap
    /// that is still waiting.
    /// </summary>
    void SuperButtonController_tapOnSuper1(Heroes hero) => needToSuperHit1 |= hero == personageType;

    void SuperButtonController_tapOnSuper2(Heroes hero) => needToSuperHit2 |= hero == personageType;

    void NewFightBossController_enemyWin()
    {
        // Without this flag, a later UnPauseMove would set canMove again and undo the stop.
        final = true;
        StopMove();
    }

    void State_Event(Playback trackEntry, string e) => OnHitEvent(trackEntry, e);
}
