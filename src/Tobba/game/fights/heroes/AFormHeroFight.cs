/// <summary>What the five forms do alike. Each adds its numbers and its own second super attack.</summary>
public abstract class AFormHeroFight : AHeroFight
{
    /// <summary>A clip, and how fast it is played.</summary>
    protected readonly record struct Move(string Clip, float Speed = 1);

    /// <summary>The answer to a tap: a beam for show, and a hit object that flies to the aim point.</summary>
    protected sealed record TapHit(
        Move Move,
        string Sound,
        float BeamSeconds,
        float BeamLength,
        float FlightSeconds,
        float HideAfter
    );

    /// <summary>The form's part in the all-fight.</summary>
    /// <param name="Patience">The frames for which it bears other monsters ahead before it may go home.</param>
    protected sealed record LaneRole(string Prey, float SightHeight, int Patience, Move Move, string Bullet);

    protected const float LaneBeamSeconds = 0.5f;

    const float LaneBeamLength = 0.7f;
    static readonly Vec2 BulletOffset = new(0.3f, 1.4f);

    public SceneObject? bullet;

    /// <summary>The effects of the second super attack.</summary>
    protected SceneObject? particle,
        particle2;
    protected Tween? _currentHitTween;

    int? pausedLane;

    protected abstract TapHit Tap { get; }
    protected abstract LaneRole Lane { get; }
    protected abstract SceneObject HitObject { get; }

    /// <summary>The hero hits only between the monster's streams and its reactions to super hits.</summary>
    protected bool HasOpening =>
        Fight_Controller.tapPosition != null && (_bossController == null || _bossController.canCreateBullet);

    protected abstract IEnumerable<Wait> Huk2Play();

    /// <summary>The form's way of putting its hit object away.</summary>
    protected abstract void ReturnHitObject();

    protected override void OnFrame()
    {
        if (!startTimer || ++timer < Lane.Patience)
            return;

        StopTimer();
        canReturn = true;
    }

    protected override void OnPhysicsStep() => HandlePhysicsStep(Lane.Prey, Lane.SightHeight);

    protected override void OnDisable()
    {
        base.OnDisable();
        ReleaseLane();
    }

    public override void Hit()
    {
        StopHit();
        if (!HasOpening)
            return;

        PlayHit(Tap.Move);
        Shoot();
    }

    protected void Shoot()
    {
        var aim = Fight_Controller.tapPosition!;
        FightSounds.PlayAlone(Tap.Sound);
        HeroParticleWeapons.Activate(aim, Tap.BeamSeconds, Tap.BeamLength);
        HitObject.SetActive(true);
        _currentHitTween = HitObject.TweenMove(aim.Position, Tap.FlightSeconds);
        After(Tap.HideAfter, ReturnHitObject);
    }

    public override void StopHit()
    {
        HeroParticleWeapons.Deactivate();
        CancelCalls(ReturnHitObject);
        ReturnHitObject();
    }

    protected void PutAway(SceneObject hitObject)
    {
        _currentHitTween?.Kill();
        hitObject.SetActive(false);
        hitObject.Position = Owner.Position;
    }

    void PlayHit(Move move)
    {
        if (hitInProcess)
            return;

        hitInProcess = true;
        hitAnimDuration = Play(move);
        ResetHitState(hitAnimDuration);
    }

    /// <summary>Plays a clip once, and gives its length at normal speed.</summary>
    protected float Play(Move move)
    {
        var playback = animatorSkeleton.Play(move.Clip);
        playback.Speed = move.Speed;
        return playback.Duration;
    }

    protected SceneObject Spawn(string part, float right, float up) =>
        PoolManager.Take(part, Owner.Position + new Vec2(right, up));

    public override void Huk2()
    {
        if (!CanStartSuperAttack)
            return;

        base.Huk2();
        hukInProcess = true;
        particle = particle2 = null;
        Run(Huk2Play());
    }

    public override void TearOffHuk()
    {
        StopRoutine(Huk2Play);
        particle?.SetActive(false);
        particle2?.SetActive(false);
        AudioController.StopSound(FightSounds.BigBoom, StreamGroup.FX);
        base.TearOffHuk();
    }

    public void WebOff() => WebOffMain();

    public override void HitAllFight()
    {
        FightSounds.PlayAlone(Tap.Sound);
        if (hitdestination != null)
            ShootAlongLane(hitdestination);
        PlayHit(Lane.Move);
    }

    protected virtual void ShootAlongLane(SceneObject prey) =>
        HeroParticleWeapons.Activate(prey, LaneBeamSeconds, LaneBeamLength);

    public override void HitBulletAllFight() =>
        bullet = PoolManager.GetObject(Lane.Bullet, Owner.Position + BulletOffset);

    public override void SetDestroyAll()
    {
        ReleaseLane();
        (destroyAll, pausedLane) = (true, IDpos);
        AllFightController.AddPossInPause(IDpos);
    }

    public override void StandUpAndGoFight()
    {
        if (!C_Game_Controller.Instance.isAllFight)
            return;

        ReleaseLane();
        AllowDragging(true);
        destroyAll = false;
    }

    /// <summary>The lane that was paused, which is not the hero's any more if its card was swapped meanwhile.</summary>
    void ReleaseLane()
    {
        if (pausedLane is { } lane)
            AllFightController.DeletePossInPause(lane);
        pausedLane = null;
    }
}
