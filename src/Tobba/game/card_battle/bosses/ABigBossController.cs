/*
 * Drives a boss through attacks, flinches and death, leaving the throw itself and the sounds to
 * subclasses. HitTimer marks an attack as due, OnPhysicsStep looks for a hero and calls Hit, and
 * hitInProcess keeps flinches and further attacks out meanwhile. Damage lowers the health, but
 * death waits for OnBarSettled, which calls Destroy and so raises onDestroyed. The battle's
 * controller answers with heroWin, which comes back here as OnBattleOver and sets final, after
 * which no attack begins.
 */
namespace NewFightBoss;

/// <summary>A main boss: it stands at the right end and throws at whoever comes near. The battle is won when it falls.</summary>
public abstract class ABigBossController : Fighter
{
    public const string HitClip = "Hit";

    /// <summary>The radius of its look for a target, which reaches as far again ahead.</summary>
    const float Reach = 7;

    /// <summary>It flinches only if this much time is left between the flinch and its next attack.</summary>
    const float FlinchMargin = 0.1f;
    const int DeathOrder = 40;

    public Enums.MainBosses mainBossType;
    public Slider filled = null!;
    public Image filledRed = null!;
    public Collider collider = null!;
    public string[] idleAnimations = [];
    public Hit? hit;
    public SceneObject? bullet;

    /// <summary>The hero of the last attack, whose figure its throw is seen to come down on.</summary>
    protected SceneObject? aimedAt;

    /// <summary>The whole seconds since an attack was last due.</summary>
    public float pastTime;
    public float damageAnimationDuration;
    /// <summary>
    /// An attack is due and still looks for its target.
    /// </summary>
    public bool timeToHit;
    public bool damageInProcess;

    /// <summary>The present sweep of the laser has hurt it already.</summary>
    public bool laserHitten;
    public bool destroyed;

    public static event Action? onDestroyed;

    protected sealed override float BarValue
    {
        get => filled.Value;
        set => filled.Value = value;
    }

    protected sealed override Image LagBar => filledRed;

    /// <summary>It fills much of the screen and is hit all the time, so it only blushes.</summary>
    protected sealed override Color HurtTint => new(1, 0.86f, 0.86f);

    public int GetPower() => power;

    /// <summary>
    /// Can be up to a second too high, since pastTime moves only in whole seconds.
    /// </summary>
    public float GetTimeToHit() => hitDelay - pastTime;

    public void EnableCollider(bool enable) => collider.Enabled = enable;

    /// <summary>
    /// Runs when the fighting starts, so after the settings panel has closed if there is one. The
    /// figures come from the row of this boss's own type.
    /// </summary>
    public void Initialize()
    {
        var (table, row) = (SaveManager.Instance, mainBossType.ToString());
        State.totalRewarded = table.GetMainBossRewarded(State.mainBossType.ToString());
        hitDelay = table.GetHitMainBossDelay(row);
        power = table.GetMainBossPower(row);
        health = table.GetMainBossHeath(row);
        if (health < 1)
            SetBars(0);
    }

    public void TakeDamage(int damage)
    {
        if (damage > 0)
            Damage(damage);
    }

    public void Damage(int enemyPower)
    {
        if (health <= 0)
            return;
        DamageSound();
        Run(DamageAnimationPlay());
        ColorAnimationPlay();
        LoseHealth(enemyPower);
    }

    /// <summary>
    /// A sweep may touch the boss many times but hurts it once: laserHitten blocks the rest until
    /// OnLaserOver clears it.
    /// </summary>
    public void Damage(int enemyPower, bool laser)
    {
        if (laserHitten)
            return;
        laserHitten = true;
        Damage(enemyPower);
    }

    /// <summary>
    /// Hides the inherited Destroy, so a call through a variable of the base type does not come
    /// here.
    /// </summary>
    public new void Destroy()
    {
        // Set before the event, because the event leads straight to OnBattleOver, which would
        // otherwise start the idle animation over the death.
        destroyed = true;
        ClearDamageTexts();
        DeathSound();
        DeathAnimation();
        onDestroyed?.Invoke();
    }

    protected virtual void IdleAnimation()
    {
        // Stopping first keeps a single idle loop running, however often this is called.
        StopRoutine(IdleAtRandom);
        Run(IdleAtRandom());
    }

    protected virtual void HitAnimation() => StopRoutine(IdleAtRandom);

    protected virtual void DeathAnimation()
    {
        (animatorSkeleton.SortingLayer, animatorSkeleton.SortingOrder) = (Sorting.Rover, DeathOrder);
        StopRoutine(IdleAtRandom);
    }

    protected virtual void DamageAnimation()
    {
        StopRoutine(IdleAtRandom);
        Animate(HitClip, loop: false);
    }

    protected virtual void Hit(Vec2 target)
    {
        Log.Info("START HIT!");
        // The flinch routine is stopped below and can then no longer clear damageInProcess itself;
        // left set, it would block every later flinch.
        damageInProcess = timeToHit = false;
        hitInProcess = true;
        StopRoutine(DamageAnimationPlay);
        HitAnimation();
    }

    protected abstract void InterruptHit();

    protected abstract void DamageSound();

    protected abstract void HitSound();

    protected abstract void DeathSound();

    protected override void OnCreate()
    {
        collider = Get<Collider>();
        Log.Info("START!");
    }

    protected override void OnEnable()
    {
        Faces.Stands(this);
        NewFightBossController.enemyWin += OnBattleOver;
        NewFightBossController.heroWin += OnBattleOver;
        ASettingsSaveController.closed += StartFighting;
        Hero.liserFinished += OnLaserOver;
    }

    protected override void OnDisable()
    {
        // Gives up the place only if it is still its own, so a boss that has since taken it is not
        // removed.
        if (Faces.Holds(this))
            Faces.Stands(null);
        NewFightBossController.enemyWin -= OnBattleOver;
        NewFightBossController.heroWin -= OnBattleOver;
        ASettingsSaveController.closed -= StartFighting;
        Hero.liserFinished -= OnLaserOver;
    }

    protected override void OnStart()
    {
        IdleAnimation();
        damageAnimationDuration = animatorSkeleton.DurationOf(HitClip);
        if (!State.showBossSettings)
            StartFighting();
    }

    protected override void OnPhysicsStep()
    {
        // An attack that falls due during another, or after the battle, is dropped rather than
        // postponed.
        timeToHit &= !final && !hitInProcess;
        if (!timeToHit)
            return;

        Log.Info("TIME TO HIT!");
        hit = Physics.CircleCast(Owner.Position, Reach, Vec2.Left, Reach, LayerMask.Of(Layers.Personage));
        // With nobody in reach the attack is forfeited, and the boss waits another full hitDelay.
        // If the cast meets something that is no player or not ahead, timeToHit stays set and the
        // next step looks again. The check for ahead is needed because the circle also covers the
        // space behind the boss.
        if (hit is not { Owner: var target })
            timeToHit = false;
        else if (target.Tag == Tags.Player && IsAhead(target, Vec2.Left, margin: 0))
        {
            aimedAt = target;
            Hit(target.Position);
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.TryGet<StandartBulletController>() is not { } shot)
            return;
        TakeDamage(shot.GetPower());
        shot.PlayHit(Owner);
        shot.Destroy();
    }

    protected override void OnBarSettled()
    {
        ColorAnimationStop();
        // Death comes only once the bar has run down. The two flags keep a boss from dying twice,
        // or after the battle was decided otherwise.
        if (health <= 0 && !final && !destroyed)
            Destroy();
    }

    void StartFighting()
    {
        Initialize();
        Run(HitTimer());
    }

    IEnumerable<Wait> HitTimer()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            pastTime++;
            // With a hitDelay of 3, the third tick makes the attack due and restarts the count. A
            // delay of 0 or less means that it does not attack.
            if (hitDelay > 0 && pastTime >= hitDelay)
                (pastTime, timeToHit) = (0, true);
        }
    }

    IEnumerable<Wait> IdleAtRandom()
    {
        while (true)
            yield return Wait.Seconds(Animate(Dice.Pick(idleAnimations)).Duration);
    }

    IEnumerable<Wait> DamageAnimationPlay()
    {
        if (damageInProcess || hitInProcess)
            yield break;
        // With a hitDelay of 5 and a flinch of 1 second, 3 seconds past leave 5 - 3 - 1 = 1,
        // enough to flinch; 4 leave 0, so the hit shows only in tint and bar.
        var hasTime = GetTimeToHit() - damageAnimationDuration > FlinchMargin;
        Log.Info(hasTime ? "TIME HAS!" : "TIME HAS NOT!");
        if (!hasTime)
            yield break;

        Log.Info("DAMAGE ANIM STARTED!");
        damageInProcess = true;
        DamageAnimation();
        yield return Wait.Seconds(track!.Duration);
        IdleAnimation();
        damageInProcess = false;
        Log.Info("DAMAGE ANIM END!");
    }

    void OnBattleOver()
    {
        final = true;
        // This ends the attack timer and the idle loop too, so a boss still standing needs its
        // idle animation started again below.
        StopAllRoutines();
        InterruptHit();
        ColorAnimationStop();
        if (!destroyed)
            IdleAnimation();
    }

    void OnLaserOver()
    {
        // Lets the next sweep hurt it once more.
        laserHitten = false;
        EnableCollider(true);
    }
}
