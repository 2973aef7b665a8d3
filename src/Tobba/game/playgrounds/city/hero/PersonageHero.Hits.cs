public sealed partial class PersonageHero
{
    const int timeHit = 1;

    /// <summary>A shot needs its target at least this far ahead.</summary>
    const float ShortestShot = 1;
    const float BeamShare = 0.7f;
    const float FireballSeconds = 0.1f;

    /// <summary>The hero may run on this long before the punch has swung out.</summary>
    const float PunchFollowThrough = 0.4f;

    /// <summary>The share of the punch at which the fist lands.</summary>
    const float PunchLands = 0.45f;
    const float TouchDepth = -2;

    public required ParticleWeapon HeroParticleWeapons;
    public required ParticleEmitter CloseShotParticles;

    /// <summary>Seconds from a tap on a far obstacle to its reaction.</summary>
    public float FarHitDuration = 0.5f;

    ShotInBossPlayground coll = null!;

    /// <summary>Marks the point of the last tap.</summary>
    SceneObject Empty = null!;
    state previous;
    int timer;
    bool timerStarted,
        hitInProcess;

    Weapon Arms => Weapon.OfType[(int)Type];

    public void OnFingerDown(Gesture gesture)
    {
        if (isWinner || State == state.Falling)
            return;

        var point = gesture.WorldPosition;
        Empty.Position = new(point.X, point.Y, TouchDepth);
        if (Physics.OverlapPoint(point, LayerMask) is not { } touched)
        {
            // Whoever the tap frees from the crowd bursts out at once, so the waiting hero swings there too.
            if (!FarHit(null))
                Blow(Empty);
        }
        else if (touched.TryGet<Obsticle>() is { } obstacle)
            Attack(obstacle);
        else if (gesture.Picked?.TryGet<APersMassovkaPlayground>() is { frozen: true } person)
            Blow(person.Owner);
    }

    void Attack(Obsticle obstacle)
    {
        if (obstacle is { CloseHit: true, IsHeroNear: true })
        {
            obstacle.CloseHitAction();
            CloseHitAct();
            return;
        }

        var fired = FarHit(obstacle);
        var yieldsToShots = !obstacle.CloseHit;
        if (yieldsToShots)
        {
            obstacle.FarHitActionPrepare();
            if (!fired)
                Blow(obstacle.GetPositionForAFarShot());
        }
        Later(
            FarHitDuration,
            () =>
            {
                if (yieldsToShots && obstacle.IsRunning)
                    obstacle.FarHitAction();
                Check4ObjectsAhead();
            }
        );
    }

    /// <summary>Shoots at an obstacle or, without one, at the tapped point.</summary>
    /// <returns>Whether the hero was free to shoot.</returns>
    bool FarHit(Obsticle? obstacle)
    {
        var destination = obstacle?.GetPositionForAFarShot() ?? Empty;
        previous = State;
        var isAhead = destination.Position.X > Owner.Position.X + ShortestShot;
        if (State is not (state.Running or state.Jumping) || !initialized || !isAhead)
            return false;

        State = state.FarHit;
        CancelCalls(DelayCheckObstacle);
        HitAnimState();
        PlayEffect(isFarhit: true);
        HeroParticleWeapons.Activate(destination, Arms.ShotDelay, BeamShare);
        coll.Hit(FireballSeconds);
        State = previous;
        After(Arms.ShotDelay, DelayCheckObstacle);
        return true;
    }

    /// <summary>
    /// What a tap hits reacts even where the hero may not shoot: while it waits before an obstacle, or at someone in
    /// the crowd whose house the taps cannot reach through. The hero then swings at it with its arms alone, so that
    /// whatever bursts there is seen to come from it.
    /// </summary>
    void Blow(SceneObject destination)
    {
        var isAhead = destination.Position.X > Owner.Position.X + ShortestShot;
        if (State is state.Falling or state.CloseHit || !initialized || hitInProcess || !isAhead)
            return;

        hitInProcess = true;
        var swing = animatorSkeleton.Play(Arms.Clip, loop: false, Top).Duration;
        HeroParticleWeapons.Activate(destination, Arms.ShotDelay, BeamShare);
        PlayEffect(isFarhit: true);
        Later(
            swing,
            () =>
            {
                hitInProcess = false;
                if (State == state.Standing)
                    animatorSkeleton.Play(IdleTop, loop: true, Top);
                else if (State == state.Running)
                    animatorSkeleton.Play("run_top", loop: true, Top);
            }
        );
    }

    void DelayCheckObstacle()
    {
        if (!isJump)
            Check4ObjectsAhead();
    }

    void CloseHitAct()
    {
        if (State == state.Falling)
            return;

        State = state.CloseHit;
        animatorSkeleton.ClearTracks();
        Later(
                animatorSkeleton.Play("close_punch").Duration - PunchFollowThrough,
                () =>
                {
                    SetIdleState();
                    Check4ObjectsAhead();
                }
            )
            .Id(PunchEndTag);

        // The burst waits for the fist, which lands after the wind-up.
        Later(animatorSkeleton.DurationOf("close_punch") * PunchLands, Land).Id(PunchEndTag);
    }

    void Land()
    {
        CloseShotParticles.Play();
        PlayEffect(isFarhit: false);
    }

    void PlayEffect(bool isFarhit) => AudioController.PlaySound(isFarhit ? Arms.FarSound : Arms.CloseSound);

    void HitAnimState()
    {
        if (hitInProcess)
            return;

        hitInProcess = true;
        Later(MoveHandsAnimState().Duration, () => hitInProcess = false);
        if (Type != HeroType.super)
            return;

        if (previous != state.Jumping)
            animatorSkeleton.Keep(RunBottom, Legs);
        ResetHitTimer();
        Run(HitTimer());
    }

    /// <summary>The beaming hero keeps its arms out for a while, in case more taps follow.</summary>
    IEnumerable<Wait> HitTimer()
    {
        timerStarted = true;
        while (timer != timeHit)
        {
            timer++;
            yield return Wait.Seconds(1);
        }

        (timer, timerStarted) = (0, false);
        if (State == state.Standing)
            IdleAnimState();
        else if (State == state.Running)
            RunAnimState();
        else if (State == state.Jumping)
            JumpAnimState();
    }

    void ResetHitTimer()
    {
        StopRoutine(HitTimer);
        (timer, timerStarted) = (0, false);
    }

    /// <summary>How one type of hero looks and sounds when it hits.</summary>
    sealed record Weapon(string Clip, string CloseSound, string FarSound, float ShotDelay)
    {
        public static readonly Weapon[] OfType =
        [
            new("hit_superman_run", "su_1", "su_2", 0.4f),
            new("hit_spiderman_run", "sp_1", "sp_2", 0.5f),
            new("hit_batman_run", "bt_1", "bt_2", 0.5f),
            new("hit_hulk_run", "hk_1", "hk_2", 0.5f),
            new("hit_ironman_run", "im_1", "im_2", 0.2f),
        ];
    }
}
