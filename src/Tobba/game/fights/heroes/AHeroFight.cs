/// <summary>
/// The hero of the classic fight and of the all-fight. It stays connected to the fight's events from the
/// moment it is shown, and its state decides which of them it answers.
/// </summary>
public abstract partial class AHeroFight : Behaviour, IPointerDown
{
    public delegate void Callback();

    public const float SkeletonScale = 2.5f;
    public const string IdleClip = "attack_all";

    const string AuraSound = "aura";

    /// <summary>Shows the after-images of a super attack.</summary>
    public Skeleton ghost = null!;
    public Skeleton animatorSkeleton = null!;
    public ParticleWeapon HeroParticleWeapons = null!;
    public SceneObject aura = null!;
    public Button clickIziAtack = null!;
    public ABossFight? _bossController;
    public string win = "win";
    public string auraf = "ProtectInAura";

    public bool hitInProcess;
    public float hitAnimDuration;
    public bool auraIsactive;
    public bool finish;

    /// <summary>
    /// Where the hero stood when it was enabled; ReturnHome brings it back here after a super
    /// attack.
    /// </summary>
    Vec3 startPos;
    Body rb = null!;
    Collider collider = null!;

    /// <summary>The shield went up or a super attack began, and the reverse.</summary>
    public static event Callback? AuraActive,
        AuraDisactive;

    /// <summary>The hero sat down, beaten.</summary>
    public static event Callback? HeroFall;

    /// <summary>Never raised: no hero announces its shots.</summary>
    public static event Callback Shot = delegate { };

    /// <summary>
    /// There is no flag for this: the pending call is the state, so cancelling it, as Interrupt
    /// does, also ends the knock-down.
    /// </summary>
    bool IsKnockedDown => HasCallPending(AfterFallAnimState);

    protected override void OnEnable()
    {
        (collider, rb, startPos) = (Get<Collider>(), Get<Body>(), Owner.Position);
        // Comes last because the handlers use the body, the collider and the start position.
        Subscribe();
    }

    protected override void OnDisable()
    {
        // May follow an UnSubscribe or LeaveDuel from the end of the fight; removing a handler
        // that is not there does nothing in C#.
        UnSubscribe();
        if (auraIsactive)
            AudioController.StopSound(AuraSound, StreamGroup.FX);
    }

    void Subscribe()
    {
        // A static event keeps a reference to the hero, so a line added here needs its counterpart
        // in LeaveDuel, or in UnSubscribe if a hero that stands up again must still hear it.
        Fight_Controller.UserTappedEmpty += OnFieldTapped;
        clickIziAtack.Clicked += Hit;
        AuraButton.OnButtonAuraDown += OnAura;
        AuraButton.OnButtonAuraUp += OffAura;
        SuperAttackButton.OnButtonSuperDown += Huk1;
        SuperAttack2Button.OnButtonSuperDown += Huk2;
        Fight_Controller.BossWin += OnBossWin;
        Fight_Controller.HeroWin += OnHeroWin;
        Fight_Controller.StreamInPlayer += ReactInStream;
        Fight_Controller.StreamStopInPlayer += Go;
        ABullet_fight.ShotInPlayer += Fall;
        webMoved.ShotInPlayer += WebOn;
        C_StripMove.ShotInPlayer += StripOn;
        AllFightController.ReturnHero += ReturnParentInPosition;
        DropPesonResiverAllFight.TakePos += On_TakePos;
    }

    void UnSubscribe()
    {
        LeaveDuel();
        AllFightController.ReturnHero -= ReturnParentInPosition;
        DropPesonResiverAllFight.TakePos -= On_TakePos;
    }

    /// <summary>Stops hearing everything but the all-fight's cards, which a hero that stands up again still needs.</summary>
    void LeaveDuel()
    {
        Fight_Controller.UserTappedEmpty -= OnFieldTapped;
        clickIziAtack.Clicked -= Hit;
        AuraButton.OnButtonAuraDown -= OnAura;
        AuraButton.OnButtonAuraUp -= OffAura;
        SuperAttackButton.OnButtonSuperDown -= Huk1;
        SuperAttack2Button.OnButtonSuperDown -= Huk2;
        Fight_Controller.BossWin -= OnBossWin;
        Fight_Controller.HeroWin -= OnHeroWin;
        Fight_Controller.StreamInPlayer -= ReactInStream;
        Fight_Controller.StreamStopInPlayer -= Go;
        ABullet_fight.ShotInPlayer -= Fall;
        webMoved.ShotInPlayer -= WebOn;
        C_StripMove.ShotInPlayer -= StripOn;
    }

    public virtual void Hit() { }

    /// <summary>Ends a running hit at once.</summary>
    public virtual void StopHit() { }

    void OnFieldTapped()
    {
        if (!auraIsactive && !hukInProcess && !IsKnockedDown)
            Hit();
    }

    public void IdleAnimState()
    {
        animatorSkeleton.Play(IdleClip, loop: true);
        // PlayHit refuses to start a clip while this is true, so the return to idle is what allows
        // the next one.
        hitInProcess = false;
    }

    public void ReactInStreamAnimState() => animatorSkeleton.Play(auraf, loop: true);

    public void ResetHitState(float delay)
    {
        Log.Info(" hitAnimDuration = delay" + delay);
        // Passed as a named method so that KillResetHitState can cancel it.
        After(delay, IdleAnimState);
    }

    public void KillResetHitState()
    {
        CancelCalls(IdleAnimState);
        // Cancelling drops the call that would have cleared the flag. Left true, it would make
        // PlayHit return early on the next hit.
        hitInProcess = false;
    }

    public void KillAfterFallAnimState() => CancelCalls(AfterFallAnimState);

    /// <summary>Drops the hit, and whatever was going to change the pose later.</summary>
    void Interrupt()
    {
        // Plays no clip itself; the pose that follows is left to the caller.
        KillAfterFallAnimState();
        KillResetHitState();
        KillDelayAddRBVelosity();
        StopHit();
    }

    public void OnAura()
    {
        if (auraIsactive || hukInProcess || IsCaptured)
            return;

        // Without this, an idle pose still due from a hit would replace the shield clip while the
        // shield is up.
        Interrupt();
        AudioController.PlaySound(AuraSound, loop: true);
        ReactInStreamAnimState();
        RaiseShield(true);
        AuraActive?.Invoke();
    }

    public void OffAura()
    {
        // Lets OnBossWin and OnHeroWin call this without asking whether the shield is up.
        if (!auraIsactive)
            return;

        KillResetHitState();
        AudioController.StopSound(AuraSound, StreamGroup.FX);
        IdleAnimState();
        RaiseShield(false);
        AuraDisactive?.Invoke();
    }

    void RaiseShield(bool up)
    {
        auraIsactive = Fight_Controller.isAuraActive = up;
        // The hero's own collider gives way to the one on the shield object, which is switched on
        // below.
        collider.Enabled = !up;
        aura.SetActive(up);
    }

    public virtual void ReactInStream()
    {
        Interrupt();
        animatorSkeleton.Flash(Palette.Danger);
        if (hukInProcess)
            TearOffHuk();
        else
            ReactInStreamAnimState();
    }

    /// <summary>The stream has let go.</summary>
    public void Go()
    {
        // A shielded, webbed or tied hero keeps the pose it has.
        if (!auraIsactive && !IsCaptured)
            IdleAnimState();
    }

    /// <summary>A projectile has struck.</summary>
    public void Fall()
    {
        // A strip keeps the blow off as the shield does, but a web does not: a webbed hero can be
        // knocked down.
        if (auraIsactive || stripInHero)
            return;

        Interrupt();
        FightSounds.Buzz();
        AudioController.PlaySound("padaet 1");
        animatorSkeleton.Flash(Palette.Danger);
        if (C_Game_Controller.Instance.boss_is_win)
        {
            Log.Info("OnBossWin()");
            OnBossWin();
        }
        else
        {
            var duration = animatorSkeleton.Play("weight_hit").Duration;
            Log.Info("public void Fall() duration = " + duration);
            // Until this call runs, IsKnockedDown is true and OnFieldTapped ignores taps.
            After(duration, AfterFallAnimState);
        }

        // A defeat above has already cleared hukInProcess through OnFinish and StandBack, so this
        // serves the knock-down alone. The flags are cleared first so that ResumeCapture, run on
        // arrival, finds no capture and leaves the fall clip playing; stripInHero is false by the
        // guard at the top.
        if (hukInProcess)
        {
            webInHero = streamActive = false;
            TearOffHuk();
        }
    }

    void AfterFallAnimState()
    {
        // The stream may be on when the hero gets up, and then the idle pose has to wait for Go.
        if (Fight_Controller.isStreamActive)
            ReactInStreamAnimState();
        else
            IdleAnimState();
    }

    public void OnBossWin()
    {
        // Comes first because it can play the idle clip, which would otherwise replace the sitting
        // one below.
        OffAura();
        KillResetHitState();
        StopHit();

        var standsUpAgain = C_Game_Controller.Instance.isAllFight;
        if (standsUpAgain)
            GoDownInLane();
        var duration = animatorSkeleton.Play("sit_after_hit").Duration;
        HeroFall?.Invoke();
        LeaveDuel();
        OnFinish();

        // Only now, as finishing cancels every pending call.
        if (standsUpAgain)
            After(duration, StandUp);
    }

    public void OnHeroWin()
    {
        // OffAura can play the idle clip, so the win clip comes after it. An idle call still due
        // from a hit is dropped by OnFinish, before it can replace the win clip.
        OffAura();
        animatorSkeleton.Play(win);
        StopHit();
        UnSubscribe();
        OnFinish();
    }

    public virtual void OnFinish()
    {
        // StandBack and TearOffHuk read this on arrival and then leave the final clip alone.
        finish = true;
        // A stopped routine or a cancelled call can no longer end the slow motion, so the speed is
        // set back directly below.
        StopAllRoutines();
        CancelCalls();
        Clock.Scale = 1;

        // A ram that is still in the air has nothing left to stop it.
        if (hukInProcess)
            StandBack(backScale: false);
    }
}
