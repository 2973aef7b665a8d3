public abstract partial class AHeroFight
{
    const float TornStripSeconds = 1;

    /// <summary>
    /// Capture tests only the flag of its own kind, so a web and a strip can hold the hero at the
    /// same time.
    /// </summary>
    public bool stripInHero;
    public bool webInHero;

    /// <summary>A strip has been wound round the hero.</summary>
    public bool streamActive;

    SceneObject? splashBrokenGrrenStrip;

    /// <summary>A capture began, so the monster holds its fire; and the reverse.</summary>
    public static event Callback? CanCreateBulletFalse,
        CanCreateBulletTrue;

    public static event Callback? WebInHero,
        WebFreeOutHero;

    bool IsCaptured => webInHero || stripInHero;

    public void WebOn() => Capture(ref webInHero, WebOnAnimState);

    public void StripOn() => Capture(ref stripInHero, StripOnAnimState);

    void Capture(ref bool isHeld, Action hold)
    {
        // Runs ahead of the guard, so a strike on a shielded or already held hero still drops its
        // running hit.
        Interrupt();
        if (auraIsactive || isHeld)
            return;

        // Set before the branch because TearOffHuk ends in ResumeCapture, which reads the flags to
        // choose the pose once the hero is home.
        isHeld = true;
        if (hukInProcess)
            TearOffHuk();
        else
            hold();
    }

    void ResumeCapture()
    {
        // The web comes first. A strip that broke off a super attack has stripInHero true but
        // streamActive still false, so it falls through to StripOnAnimState and is wound only now.
        if (webInHero)
            WebOnAnimState();
        else if (streamActive)
            ReactInStreamAnimState();
        else if (stripInHero)
            StripOnAnimState();
    }

    void WebOnAnimState()
    {
        AnnounceHeld();
        // The web needs no tap: it comes off by itself when the clip has run its length.
        After(
            animatorSkeleton.Play("remove_web").Duration,
            () =>
            {
                WebOffMain();
                IdleAnimState();
            }
        );
    }

    public void WebOffMain()
    {
        webInHero = false;
        AnnounceFree();
    }

    void StripOnAnimState()
    {
        streamActive = true;
        AnnounceHeld();
        animatorSkeleton.Play("tied");
        animatorSkeleton.Queue("tied_idel", loop: true);
    }

    /// <summary>A tap on the hero tears a strip off.</summary>
    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        if (!stripInHero)
            return;

        // Both go together, since a streamActive left true would make ResumeCapture play the
        // shield pose for a hero no longer tied.
        stripInHero = streamActive = false;
        KillResetHitState();
        IdleAnimState();
        Log.Info("22222ffffff");
        splashBrokenGrrenStrip = PoolManager.Take(FightEffects.TornStrip, Owner.Position);
        After(TornStripSeconds, LateDestroySplash);
        AnnounceFree();
    }

    public void LateDestroySplash() => FightEffects.PutBack(splashBrokenGrrenStrip);

    static void AnnounceHeld()
    {
        Fight_Controller.isStreamActive = true;
        CanCreateBulletFalse?.Invoke();
        WebInHero?.Invoke();
    }

    static void AnnounceFree()
    {
        Fight_Controller.isStreamActive = false;
        CanCreateBulletTrue?.Invoke();
        WebFreeOutHero?.Invoke();
    }
}
