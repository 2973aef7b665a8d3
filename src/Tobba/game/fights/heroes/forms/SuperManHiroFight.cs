/// <summary>The super-hero form: it holds its beam for as long as the taps keep coming, and calls down lightning.</summary>
public sealed class SuperManHiroFight : AFormHeroFight
{
    public required SceneObject laser;
    public MainDron? Lightning;
    public Sprite? eyes;
    public SceneObject? bossPos;
    /// <summary>
    /// How many seconds after the last tap the pose is held. Zero would let Timer reset it at once.
    /// </summary>
    public int timeHit = 1;

    int timer2;

    protected override TapHit Tap { get; } =
        new(new("hit_boss"), "su_2", BeamSeconds: 0.4f, BeamLength: 1.7f, FlightSeconds: 1, HideAfter: 0.4f);
    protected override LaneRole Lane { get; } =
        new(Tags.Cloud, SightHeight: 0.5f, Patience: 70, new("hit_superman"), "BulletSuper");
    protected override SceneObject HitObject => laser;

    public override void Hit()
    {
        // Stopping the old Timer first leaves one at a time counting timer2. Each tap starts the
        // count again, which is what keeps the beam up.
        StopHit();
        if (!HasOpening)
        {
            // The timer that would have ended the looping pose has just been stopped.
            if (animatorSkeleton.IsPlaying(Tap.Move.Clip))
                IdleAnimState();
            return;
        }

        timer2 = 0;
        var pose = animatorSkeleton.Keep(Tap.Move.Clip);
        Run(Timer());
        Shoot();
        // The lightning lasts as long as the pose that Keep returned, so the two end together
        // unless another tap follows.
        Lightning?.StrikeFor(pose.Duration);
    }

    public override void StopHit()
    {
        base.StopHit();
        StopRoutine(Timer);
    }

    /// <summary>Ends a series of taps.</summary>
    IEnumerable<Wait> Timer()
    {
        // With timeHit at 1 the loop runs once: timer2 goes to 1, a second passes, and the state
        // is reset. A tap within that second stops this routine and starts a new one from 0.
        while (timer2 < timeHit)
        {
            timer2++;
            yield return Wait.Seconds(1);
        }

        timer2 = 0;
        ResetHitState(hitAnimDuration);
    }

    protected override void ReturnHitObject() => LateDisabledLaser();

    public void LateDisabledLaser()
    {
        // Despite its name, OpenEyes hides the eyes sprite, so that goes away together with the
        // laser.
        OpenEyes();
        PutAway(laser);
    }

    void OpenEyes() => eyes?.Enabled = false;

    protected override IEnumerable<Wait> Huk2Play()
    {
        Play(new("superhuck_tor", Speed: 2));
        particle = Spawn("Rings", right: 0, up: 2);
        Lightning?.StartLitning();
        // Without a bossPos the attack goes on with the rings and the lightning alone.
        if (bossPos != null)
            particle2 = PoolManager.Take("PFX_TorMegaHit", bossPos.Position + new Vec2(0.5f, 0));
        yield return Wait.Seconds(0.5f);

        Lightning?.StopLitning();
        StandBack(backScale: false);
        Attack2Finished();
    }

    public override void TearOffHuk()
    {
        // A Timer left running would call ResetHitState after the attack was torn off. The
        // lightning is stopped here because Huk2Play may not reach its own StopLitning.
        StopRoutine(Timer);
        Lightning?.StopLitning();
        base.TearOffHuk();
    }

    public override void OnFinish()
    {
        Lightning?.StopLitning();
        base.OnFinish();
    }
}
