/*
 * Runs a minion through repeated lives on one object. Initialize reloads its figures from the
 * balance table, Show places it and clears the last life's state, and OnPhysicsStep then lets
 * Fight choose between attacking and walking. Damage lowers health, but the fall normally waits
 * for OnBarSettled, which calls Destroy. The flags canMove, canHit, inHitPosition, hitInProcess,
 * death and final decide what a step may do, so change them through the methods that pair them
 * with an animation. Subclasses supply the attack and its animations.
 */
using static Enums;

namespace NewFightBoss;

/// <summary>
/// A minion: it steps out of a portal, walks left and attacks the first hero it can reach, or else the base.
/// Once beaten it waits, hidden, for its next turn.
/// </summary>
public abstract class Enemy : LaneFighter
{
    public const float FlyingHeight = 4;

    static readonly Vec3 PortalOffset = new(0.8f, 0.5f);

    public Enemies name;
    public EnemyTypes type;
    public float activationDelay;

    /// <summary>How many of its kind take turns.</summary>
    public int limit;

    /// <summary>The crystals that it drops.</summary>
    public int deathBonuse;
    public Vec3 bulletOffset;
    public Vec3 startPoint;
    public Vec3 deathExplosionPos;

    /// <summary>The height of its lane.</summary>
    public float offsetY;
    /// <summary>
    /// Raised in Destroy and lowered in Show. In between, TakeDamage, Fight and Walk pass the
    /// minion over and OnBarSettled cannot fell it twice.
    /// </summary>
    public bool death;

    /// <summary>It has been shown at least once.</summary>
    public bool isActive;

    /// <summary>The present sweep of the laser has hurt it already.</summary>
    public bool laserHitten;
    public SceneObject? nearestHero;
    public Renderer rendererSkeleton = null!;
    public Collider collider = null!;

    // What it took from the pool last.
    public SceneObject? bullet;
    public SceneObject? explosion;
    public SceneObject? dathesh;
    public SceneObject? portal;

    public static event Action<SceneObject>? destroyed;

    protected internal sealed override Vec2 Facing => Vec2.Left;

    public override bool StandsInLine => isActive && !death;

    public override bool Flies => offsetFly > 0;

    /// <summary>
    /// Walking is not covered here: canMove and death hold that back.
    /// </summary>
    bool IsFree => !hitInProcess && !final && !death;

    public int GetPower() => power;

    public int GetDeathBonuse() => deathBonuse;

    public EnemyTypes GetEnemyType() => type;

    public float GetActivationDelay() => activationDelay;

    public string GetSortingLayer() => rendererSkeleton.SortingLayer;

    public int GetSortingOrder() => rendererSkeleton.SortingOrder;

    public int GetLimit() => limit;

    public Enemies GetName() => name;

    public void EnableCollider(bool enable) => collider.Enabled = enable;

    public void SetYOffset(float y) => offsetY = y;

    public virtual void Initialize()
    {
        // The row's key is the enum member's name, such as "Enemy7", so renaming a member breaks
        // the lookup unless the table follows.
        var (table, row) = (SaveManager.Instance, name.ToString());
        deathBonuse = table.GetRewarded(row);
        health = table.GetHealth(row);
        speed = table.GetSpeed(row);
        power = table.GetPower(row);
        distance = table.GetDistance(row);
        hitDelay = table.GetHitDelay(row);
        activationDelay = table.GetActivationDelay(row);
        limit = table.GetLimit(row);
        type = (EnemyTypes)table.GetType(row);
        // Show and Flies go by offsetFly, whereas HitCondition and the laser go by type, so the
        // two must agree.
        if (type == EnemyTypes.air)
            offsetFly = FlyingHeight;
        Prepare();
    }

    public void InitializeHide()
    {
        Initialize();
        Owner.SetActive(false);
    }

    public void Hide() => InitializeHide();

    public void Show()
    {
        // Once the battle is over, a delay that is still running ends here and the minion stays
        // hidden.
        if (final)
            return;

        var battle = NewFightBossController.Instance;
        finalPoint = SceneObject.Find(NewFightBossController.BossFinalPoint)!.Position.XY + new Vec2(EndMargin, 0);
        startPoint = SceneObject.Find(NewFightBossController.HeroFinalPoint)!.Position;
        // Flyers share one height and do not use up a walker's lane. With a mainOffsetY of -1 a
        // flyer appears at y 3, since FlyingHeight is added below.
        offsetY = offsetFly > 0 ? battle.mainOffsetY : battle.GetOffsetForNextEnemy();
        Owner.Position = new(startPoint.X - 1, offsetY + offsetFly);
        Owner.SetActive(true);

        EnableCollider(true);
        colorSkeleton.Tint = Color.White;
        death = laserHitten = false;
        canHit = isActive = true;
        StartMovement();
        animatorSkeleton.ResetPose();
        animatorSkeleton.ClearTracks();
        // Comes after the pose and tracks are cleared, because it starts the walking animation,
        // which clearing would wipe out.
        DropTarget();

        portal = PoolManager.Take(BattlePools.Portal, Owner.Position + PortalOffset);
        AudioController.PlaySound("Portal_Effect");
        portal.Get<PortalController>().Activate();
    }

    /// <summary>Hides and comes out after its delay. Another must run it: a hidden object's routines stop.</summary>
    public IEnumerable<Wait> TimerActivation()
    {
        // Hiding comes before the wait because it also reloads activationDelay, including a
        // tutorial minion's extra seconds.
        Hide();
        yield return Wait.Seconds(activationDelay);
        Show();
    }

    public void StartMovement() => SetOrderByYPosition();

    public void StopMove()
    {
        IdleAnimation();
        canMove = false;
    }

    public void UnPauseMove()
    {
        MoveAnimation();
        // The next target has to be approached afresh before it can be attacked.
        inHitPosition = false;
        canMove = true;
    }

    /// <summary>A shot can outlast its target, which by then waits for its next life.</summary>
    public void TakeDamage(int damage)
    {
        if (damage > 0 && !death && Owner.IsActive)
            Damage(damage);
    }

    /// <summary>
    /// The blow that empties the health does not kill at once: OnBarSettled does that. A further
    /// blow landing before then finds no health left and fells the minion immediately.
    /// </summary>
    public virtual void Damage(int heroPower)
    {
        if (health > 0)
        {
            DamageAnimationPlay();
            LoseHealth(heroPower);
        }
        else if (!death)
            Destroy();
    }

    public virtual void Damage(int heroPower, bool laser)
    {
        if (laserHitten)
            return;
        // Marked before the damage is dealt, so one sweep touching the minion repeatedly hurts it
        // once. OnLaserOver clears the mark.
        laserHitten = true;
        Damage(heroPower);
    }

    public virtual void OnSuperTobbaLiserReaction()
    {
        if (type == EnemyTypes.air)
            EnableCollider(false);
    }

    public new virtual void Destroy()
    {
        ClearDamageTexts();
        LagBar.KillTweens();
        death = true;
        StopMove();
        // An attack under way has to end before the death animation starts, or its closing
        // IdleAnimation would replace it.
        ResetHitVars();
        DeathAnimation();
        FallBehind();
        SetDeathExplosionPos();

        // Copied because the explosion comes only after the animation, when the field may already
        // hold another place.
        var place = deathExplosionPos;
        After(track!.Duration, () => PoolManager.Take(BattlePools.MinionExplosion, place));
        destroyed?.Invoke(Owner);
    }

    /// <summary>Flying heroes are out of a walking minion's reach.</summary>
    public override bool HitCondition(SceneObject hitten) =>
        hitten.TryGet<Hero>() is { } hero
            ? type == EnemyTypes.air || hero.type == HeroTypes.ground
            : hitten.TryGet<HeroesBaseController>() != null;

    public virtual void ResetHitVars() => hitInProcess = false;

    public abstract void Hit(SceneObject target);

    public abstract void HitAnimation();

    public abstract void IdleAnimation();

    public sealed override void WaitAnimation() => IdleAnimation();

    public virtual void DeathAnimation() => Animate("Death", loop: false);

    public abstract void SetDeathExplosionPos();

    protected void SetOrderBullet(SceneObject thing)
    {
        foreach (var renderer in thing.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.SortingOrder = rendererSkeleton.SortingOrder + 1;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (collider, rendererSkeleton) = (Get<Collider>(), animatorSkeleton);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        NewFightBossController.enemyWin += OnBattleOver;
        NewFightBossController.heroWin += OnBattleOver;
        Hero.destroyed += OnHeroGone;
        Hero.liserFinished += OnLaserOver;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        NewFightBossController.enemyWin -= OnBattleOver;
        NewFightBossController.heroWin -= OnBattleOver;
        Hero.destroyed -= OnHeroGone;
        Hero.liserFinished -= OnLaserOver;
    }

    protected override void OnPhysicsStep()
    {
        if (!isActive)
            return;
        // Fighting comes before walking, as Fight may release or halt the minion in this very
        // step.
        if (IsFree)
            Fight();
        if (canMove && !death)
            Walk();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.TryGet<StandartBulletController>() is not { } shot)
            return;
        shot.PlayHit(Owner);
        TakeDamage(shot.GetPower());
        shot.Destroy();
    }

    protected override void OnBarSettled()
    {
        DamageAnimationStop();
        if (health <= 0 && !death)
            Destroy();
    }

    void Fight()
    {
        // A target is kept from step to step and sought again only after it is destroyed or no
        // longer ahead.
        nearestHero ??= FindTarget(Layers.Personage, Tags.Player);
        if (nearestHero == null || !IsAhead(nearestHero))
        {
            nearestHero = null;
            UnPauseMove();
            return;
        }

        if (!inHitPosition)
            Approach(nearestHero);
        // Checked again because Approach may just have brought the minion into position, in which
        // case it attacks in the same step.
        if (!inHitPosition || !canHit)
            return;
        // Closed before the attack starts, so the end of hitInProcess alone does not permit
        // another one.
        canHit = false;
        Hit(nearestHero);
    }

    void DropTarget()
    {
        ResetHitVars();
        nearestHero = null;
        UnPauseMove();
    }

    void DamageAnimationPlay() => ColorAnimationPlay();

    void DamageAnimationStop() => ColorAnimationStop();

    void OnBattleOver()
    {
        final = true;
        StopMove();
    }

    /// <summary>
    /// Minion's HitPlay relies on this: a null target after the wind-up means that no shot is
    /// fired.
    /// </summary>
    void OnHeroGone(SceneObject hero)
    {
        if (hero == nearestHero)
            nearestHero = null;
    }

    /// <summary>
    /// Readies the minion for the next sweep and gives flyers back the collider that
    /// OnSuperTobbaLiserReaction switched off.
    /// </summary>
    void OnLaserOver()
    {
        laserHitten = false;
        EnableCollider(true);
    }
}
