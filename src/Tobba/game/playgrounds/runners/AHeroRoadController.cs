/// <summary>The hero of a runner: follows the finger up and down, and tells the level what it ran into.</summary>
public abstract class AHeroRoadController : Behaviour
{
    public delegate void CallBack();

    /// <summary>Vertical speed for each unit between the hero and the finger.</summary>
    public const float Eagerness = 5;

    /// <summary>From the first touch to <see cref="StartSwipe"/>.</summary>
    public const float SwipeReportSeconds = 3;

    // How long the effect of each contact lasts.
    const float BoostSeconds = 1;
    const float RefuelSeconds = 0.8f;
    const float HoleSeconds = 3;
    const float CrashSeconds = 1;
    const float SkidSeconds = 2;
    const float CrowSeconds = 4;

    const float RefuelVolume = 0.3f;

    public Skeleton skeletonAnimator = null!;
    public SceneObject shadow = null!;

    protected bool canMove = true;
    protected bool swiped;

    Body rb = null!;
    Routine? targetDelayAction;

    /// <summary>The hero picked up an arrow.</summary>
    public static event CallBack? SpeadFaster;

    /// <summary>The effect of the last contact has worn off.</summary>
    public static event CallBack? SpeadNormalized;

    /// <summary>The hero skids through a puddle.</summary>
    public static event CallBack? SpeadSlowly;

    /// <summary>Never raised: the scenery and the bars are ready for it, but no obstacle halts the hero.</summary>
    public static event CallBack SpeadStop = delegate { };

    /// <summary>The world is to roll to a stop.</summary>
    public static event CallBack? SpeadWerySlow;

    /// <summary>The hero bounced off a car or a wheel.</summary>
    public static event CallBack? StopSpeedBack;
    public static event CallBack? EatBattary;

    /// <summary>Raised by every contact that costs fuel.</summary>
    public static event CallBack? GotInObsticle;
    public static event CallBack? GotInHole;
    public static event CallBack? GotInBalloon;
    public static event CallBack? GotInPlane;

    /// <summary>The player has had a few seconds to try steering.</summary>
    public static event CallBack? StartSwipe;

    public Collider coll { get; private set; } = null!;

    protected virtual bool FollowsFinger => true;

    protected override void OnCreate() => (coll, rb) = (Get<Collider>(), Get<Body>());

    protected override void OnEnable()
    {
        RoadController.TimeEnd += StopMoveWhenFuelEnd;
        RoadController.FuelEnd += StopMoveWhenFuelEnd;
        SkyController.TimeEnd += StopMoveWhenEnergyEnd;
        SkyController.FuelEnd += StopMoveWhenEnergyEnd;
    }

    protected override void OnDisable()
    {
        RoadController.TimeEnd -= StopMoveWhenFuelEnd;
        RoadController.FuelEnd -= StopMoveWhenFuelEnd;
        SkyController.TimeEnd -= StopMoveWhenEnergyEnd;
        SkyController.FuelEnd -= StopMoveWhenEnergyEnd;
    }

    protected override void OnFrame()
    {
        if (!canMove || Input.PointerReleased)
            rb.Velocity = Vec2.Zero;
        else if (WorldPointer.Held && FollowsFinger)
            Steer();
    }

    protected override void OnCollisionBegin(Collider other)
    {
        Action<Collider>? handler = other.Owner.Tag switch
        {
            Tags.Arrow => OnArrow,
            Tags.Battary => OnBattary,
            Tags.Hole => OnHole,
            Tags.Buckler => OnBuckler,
            Tags.Wheel => OnWheel,
            Tags.Water => OnWater,
            Tags.Balloon => OnBallon,
            Tags.Plane => OnPlane,
            Tags.Crow => OnCrow,
            _ => null,
        };
        handler?.Invoke(other);
    }

    public virtual void MoveOnFinishPos() { }

    /// <summary>The hero gets out and runs on, leaving the vehicle behind under the given parent.</summary>
    public virtual void Jump(SceneObject parrentForPlane) { }

    public virtual void Atack() { }

    public virtual void RunDubler(SceneObject parrentForPlane) { }

    public virtual void AtackDubler() { }

    public virtual void GoDown() { }

    public virtual void StopMoveAnim() { }

    public virtual void GoMove() => SpeadNormalized?.Invoke();

    public void PostEventSwipe() => Tweens.After(SwipeReportSeconds, () => StartSwipe?.Invoke());

    /// <summary>Takes the steering away for good.</summary>
    public void StopMoveOnRoad() => canMove = false;

    public void StopMoveWhenFuelEnd()
    {
        CoroutineHandler.Stop(targetDelayAction);
        SpeadWerySlow?.Invoke();
    }

    public void StopMoveWhenEnergyEnd()
    {
        AudioController.PlaySound("yletel");
        GoDown();
    }

    public void StopMoveVertical() => Owner.KillTweens();

    public static SceneObject? CheckPoint(Vec3 vect) =>
        Physics.OverlapPoint(vect, LayerMask.Of(Layers.Personage))?.Owner;

    /// <summary>Called while the finger steers, for heroes that pass in front of and behind things.</summary>
    protected virtual void CheckLayer() { }

    protected virtual void OnArrow(Collider arrow)
    {
        SpeadFaster?.Invoke();
        AudioController.PlaySound("Strelka");
        PassThrough(arrow, BoostSeconds);
    }

    protected virtual void OnBattary(Collider battary)
    {
        battary.Get<BattaryController>().Destroy();
        EatBattary?.Invoke();
        AudioController.PlaySound("Batareiki", StreamGroup.FX, RefuelVolume);
        NormalizeAfter(RefuelSeconds);
    }

    protected virtual void OnHole(Collider hole)
    {
        GotInObsticle?.Invoke();
        GotInHole?.Invoke();
        PassThrough(hole, HoleSeconds);
    }

    protected virtual void OnBuckler(Collider car) => BounceOff(car, "ComicExplosion");

    protected virtual void OnWheel(Collider wheel) => BounceOff(wheel, "ExplosionText");

    protected virtual void OnWater(Collider water)
    {
        AudioController.PlaySound("Puddle");
        PassThrough(water, SkidSeconds);
        SpeadSlowly?.Invoke();
        GotInObsticle?.Invoke();
        PoolManager.GetObject("WaterSplash", water.Owner.Position);
    }

    protected virtual void OnBallon(Collider cloud) => Burst(cloud.Get<FluffyController>(), GotInBalloon);

    protected virtual void OnPlane(Collider plane) => Burst(plane.Get<PlaneController>(), GotInPlane);

    protected virtual void OnCrow(Collider crow)
    {
        AudioController.PlaySound("VoronaCollision");
        crow.Get<CrowController>().Bump();
        GotInObsticle?.Invoke();
        GotInHole?.Invoke();
        PassThrough(crow, CrowSeconds);
    }

    void Steer()
    {
        if (!swiped)
        {
            swiped = true;
            PostEventSwipe();
        }

        CheckLayer();
        rb.Velocity = new(0, Eagerness * (Input.PointerInWorld.Y - Owner.Position.Y));
    }

    void BounceOff(Collider obstacle, string effect)
    {
        StopSpeedBack?.Invoke();
        obstacle.Get<BucklerController>().Destroy();
        GotInObsticle?.Invoke();
        PoolManager.GetObject(effect, obstacle.Owner.Position);
        NormalizeAfter(CrashSeconds);
    }

    void Burst(AObsticle obstacle, CallBack? report)
    {
        AudioController.PlaySound("vzriv");
        obstacle.Destroy();
        GotInObsticle?.Invoke();
        report?.Invoke();
        PoolManager.GetObject("ComicExplosion", obstacle.Owner.Position);
        NormalizeAfter(CrashSeconds);
    }

    /// <summary>The obstacle stays in the world, but counts only once.</summary>
    void PassThrough(Collider obstacle, float seconds)
    {
        NormalizeAfter(seconds);
        obstacle.Enabled = false;
    }

    /// <summary>Only the latest contact decides when things are back to normal.</summary>
    void NormalizeAfter(float seconds)
    {
        CoroutineHandler.Stop(targetDelayAction);
        targetDelayAction = this.Invoke(() => SpeadNormalized?.Invoke(), seconds);
    }
}
