public abstract partial class AHeroFight
{
    const float SlowMotion = 0.6f;
    const float RamImpulse = 70;
    const float RamClipSpeed = 3;
    const float ReturnSeconds = 0.1f;
    const float StandBackSpeed = 3;

    /// <summary>A super attack is under way.</summary>
    public bool hukInProcess;

    public static event Callback? SuperAttack1,
        SuperAttack2;

    /// <summary>A second super attack that has no missile lands.</summary>
    public static event Callback? SuperAttack2Finish;

    protected bool CanStartSuperAttack =>
        !auraIsactive && !hukInProcess && !IsCaptured && !Fight_Controller.isStreamActive;

    /// <summary>The ram: the hero flies until the monster stops it.</summary>
    public void Huk1()
    {
        if (!CanStartSuperAttack)
            return;

        hukInProcess = true;
        BeginSuperAttack(SuperAttack1);
        DelayAddRBVelosity();
    }

    public virtual void Huk2()
    {
        // An override must call this before it sets hukInProcess: with the flag already true the
        // test fails, and there is no announcement, slow motion or after-images.
        if (CanStartSuperAttack)
            BeginSuperAttack(SuperAttack2);
    }

    void BeginSuperAttack(Callback? announce)
    {
        AuraActive?.Invoke();
        announce?.Invoke();
        Interrupt();
        ghost.AfterImages = true;
        // Holds until ResumeNormalSpeed or OnFinish sets it back to 1, so a way out of a super
        // attack must reach one of them.
        Clock.Scale = SlowMotion;
    }

    void DelayAddRBVelosity()
    {
        animatorSkeleton.Play("huck_idel_2", loop: true).Speed = RamClipSpeed;
        // A kinematic body does not respond to impulses, so this has to come first. With the mass
        // of 2.6 from FightHeroes, an impulse of 70 gives about 27 units per second, level because
        // gravity is off.
        rb.IsKinematic = false;
        rb.AddImpulse(new(RamImpulse, 0));
    }

    public void KillDelayAddRBVelosity() => CancelCalls(DelayAddRBVelosity);

    public void Attack2Finished() => SuperAttack2Finish?.Invoke();

    /// <summary>Ends a super attack that went well.</summary>
    /// <param name="backScale">Vanish for the way back, and pop up at home.</param>
    public void StandBack(bool backScale)
    {
        // Only the figure shrinks; the hero's own object still travels, and RestoreScale brings
        // the figure back on arrival.
        if (backScale)
            animatorSkeleton.Owner.LocalScale = Vec3.Zero;

        ReturnHome(
            ReturnSeconds / StandBackSpeed,
            () =>
            {
                AuraDisactive?.Invoke();
                ResumeNormalSpeed();
                if (backScale)
                    RestoreScale();

                // A finished fight keeps its win or defeat clip.
                if (finish)
                    return;
                if (Fight_Controller.isStreamActive)
                    animatorSkeleton.Play("Protect", loop: true);
                else
                    IdleAnimState();
            }
        );
    }

    /// <summary>Breaks a super attack off.</summary>
    public virtual void TearOffHuk()
    {
        // Here the speed is normal before the way back, whereas StandBack waits for the arrival.
        ResumeNormalSpeed();
        ReturnHome(
            ReturnSeconds,
            () =>
            {
                AuraDisactive?.Invoke();
                RestoreScale();
                if (!finish)
                    ResumeCapture();
            }
        );
    }

    void ReturnHome(float seconds, Action arrived)
    {
        // Cleared on departure, not on arrival. The body turns kinematic and rests so that no
        // speed left from the ram works against the move, and older tweens on the hero are killed
        // for the same reason.
        hukInProcess = false;
        rb.IsKinematic = true;
        rb.Rest();
        Owner.KillTweens();
        Owner.TweenMove(startPos, seconds).OnComplete(arrived);
    }

    void ResumeNormalSpeed()
    {
        Clock.Scale = 1;
        ghost.AfterImages = false;
    }

    void RestoreScale() => animatorSkeleton.Owner.TweenScale(SkeletonScale, ReturnSeconds);
}
