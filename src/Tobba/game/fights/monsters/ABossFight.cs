/// <summary>The monster of a classic fight: it takes the hero's hits, and has the last word whoever wins.</summary>
public abstract class ABossFight : Behaviour
{
    public delegate void Callback();

    /// <summary>
    /// The fourth fireball to land makes a super hit. IronManHiroFight fires six per attack, so if
    /// all land, the first attack gives one super hit and leaves two on the count, and the next
    /// attack gives two.
    /// </summary>
    const int FireballsPerSuperHit = 4;
    const int StreamEasing = 5;
    const int ThrowEasing = 10;
    const float SulkSeconds = 2;
    const float WalkOffDistance = 15;
    const float WalkOffSeconds = 2.5f;

    /// <summary>
    /// Added to the origin, which MonsterPlan.Build puts on the ground, so that the big effects
    /// burst high on the body instead of at the feet.
    /// </summary>
    static readonly Vec2 ToFace = new(0, 5);

    public Bosses bossType;

    /// <summary>The pool parts that it throws.</summary>
    public string firstProjectile = "",
        secondProjectile = "";
    public Skeleton animator = null!;
    public SceneObject start_pos = null!;
    public string? quillVoice,
        dorrinVoice;

    /// <summary>The last draw, 0 to 99: below <see cref="indexStream"/> a stream, else below <see cref="indexBullet"/> a throw.</summary>
    public int res;
    /// <summary>
    /// With 20 and 80, draws 0 to 19 stream, 20 to 79 throw and 80 to 99 do nothing: 20, 60 and 20
    /// per cent.
    /// </summary>
    public int indexStream = 20;
    public int indexBullet = 80;
    /// <summary>
    /// Gates new attacks. The hero's events, super hits, streams and death all write it and nobody
    /// counts the requests, so the last writer wins.
    /// </summary>
    public bool canCreateBullet = true;

    StateMachine? machine;
    bool finishFight;
    bool hitInProcess;
    bool isSpeaking;
    int shotIronCounter;

    /// <summary>An ordinary hit, a ram, and a super hit of the second kind.</summary>
    public static event Callback? ShotInBoss,
        ShotInBossSuper,
        ShotInBossSuper2;

    public static event Callback? BossFailEndSpeak,
        BossWinEndSpeak;

    public static event Callback? StreamGo,
        StreamStop;

    public bool FinishFight => finishFight;
    public bool HitInProcess => hitInProcess;

    /// <summary>The folder of its clips.</summary>
    protected virtual string Prefix =>
        bossType switch
        {
            Bosses.WaterMonster => "water",
            Bosses.StoneMonster => "roke",
            Bosses.FireMonster => "fire",
            Bosses.IceMonster => "ice",
            _ => "lava",
        };

    protected override void OnCreate() => machine = TryGet<StateMachine>();

    protected override void OnEnable()
    {
        // These events are static and outlive the monster, so each subscription needs its match in
        // OnDisable. One left over would make a monster that is switched off go on reacting, and
        // would keep it in memory.
        Fight_Controller.HeroWin += Death;
        Fight_Controller.BossWin += WinSpeak;
        Fight_Controller.CriticalSituation += On_CriticalSituation;
        AHeroFight.CanCreateBulletFalse += ChangeCreatePossibilityFalse;
        AHeroFight.CanCreateBulletTrue += ChangeCreatePossibilityTrue;
        AHeroFight.SuperAttack2Finish += ShotInMonsterByParticle;
    }

    protected override void OnDisable()
    {
        Fight_Controller.HeroWin -= Death;
        Fight_Controller.BossWin -= WinSpeak;
        Fight_Controller.CriticalSituation -= On_CriticalSituation;
        AHeroFight.CanCreateBulletFalse -= ChangeCreatePossibilityFalse;
        AHeroFight.CanCreateBulletTrue -= ChangeCreatePossibilityTrue;
        AHeroFight.SuperAttack2Finish -= ShotInMonsterByParticle;
        // A monster switched off in mid-speech may not reach the end of Speak, which would leave
        // the music muted.
        GiveMusicBack();
    }

    /// <summary>One beat of its attacks.</summary>
    public virtual void GoBullet() { }

    public virtual void StopAllInvoke() => CancelCalls();

    public void On_CriticalSituation()
    {
        // Each call makes the monster milder: 20 and 80 become 15 and 70, so streams fall to 15
        // per cent, throws to 55, and idle beats rise to 30. The floor of zero is reached by
        // streams after four calls and by throws after eight, when no draw attacks any more.
        indexStream = Math.Max(0, indexStream - StreamEasing);
        indexBullet = Math.Max(0, indexBullet - ThrowEasing);
    }

    public void ChangeCreatePossibilityFalse() => canCreateBullet = false;

    public void ChangeCreatePossibilityTrue() => canCreateBullet = true;

    protected static void PostEventStreamGo() => StreamGo?.Invoke();

    protected static void PostEventStreamStop() => StreamStop?.Invoke();

    protected override void OnCollisionBegin(Collider other)
    {
        if (!finishFight)
            CheckCollision(other.Owner);
    }

    public virtual void CheckCollision(SceneObject other)
    {
        FightSounds.Buzz();
        // The tag picks the reaction, and the guarded cases also want the component. An object
        // that has the tag but not the component costs a buzz and nothing else.
        switch (other.Tag)
        {
            case Tags.Mouses or Tags.Scream or Tags.Fire or Tags.Web or Tags.Liser:
                FightSounds.PlayAlone("shot", volume: 0.2f);
                PoolManager.Take(FightEffects.HitSparks, PointOfImpact(other));
                ShotIn();
                break;

            case Tags.Personage when other.TryGet<AHeroFight>() is { } hero:
                Blast(FightSounds.BigBoom, "HitFireBallBig");
                ShotInSuper();
                // The hero is sent back by the monster, since the ram ends at this contact and not
                // at a set time.
                hero.StandBack(backScale: true);
                break;

            case Tags.BlueCore when other.TryGet<C_BlueCore_fight>() is { } core:
                Blast("explosion", "BlueExplosion");
                core.Destroy();
                ShotInSuper2();
                break;

            case Tags.FireBall:
                TakeFireball(other);
                break;
        }
    }

    /// <summary>A fast shot is already deep inside, or through, by the step that reports it.</summary>
    Vec3 PointOfImpact(SceneObject shot) =>
        shot.Position with
        {
            X = MathF.Min(shot.Position.X, Owner.Position.X - 1.5f),
        };

    void TakeFireball(SceneObject other)
    {
        // The count goes up before the component is checked, so a tagged object without
        // C_Fireball_fight still counts towards the four.
        shotIronCounter++;
        if (other.TryGet<C_Fireball_fight>() is not { } fireball)
            return;

        PoolManager.Take(FightEffects.HitSparks, other.Position);
        fireball.Destroy();
        if (shotIronCounter != FireballsPerSuperHit)
            return;

        Blast("explosion", "HitFireBallSmall");
        ShotInSuper2();
        shotIronCounter = 0;
    }

    void Blast(string sound, string effect)
    {
        AudioController.PlaySound(sound);
        PoolManager.Take(effect, Owner.Position + ToFace);
    }

    public void ShotIn() => React(ShotInBoss, reels: false);

    public void ShotInSuper() => React(ShotInBossSuper, reels: false);

    public void ShotInSuper2() => React(ShotInBossSuper2, reels: true);

    public void ShotInMonsterByParticle()
    {
        AudioController.PlaySound("explosion");
        ShotInSuper2();
    }

    void React(Callback? hit, bool reels)
    {
        // With no listener the whole reaction is left out: no flash, no clip and no call to
        // BackInIdle.
        if (hit is null)
            return;

        // A hit during a reaction still reaches the listeners below, but does not restart the
        // clip. Without this, quick taps would hold the monster in the first frames of its hit
        // clip and put off its return to idle.
        if (!hitInProcess)
        {
            hitInProcess = true;
            animator.Flash(Color.White.WithAlpha(0.6f), seconds: 0.15f);
            if (reels)
            {
                canCreateBullet = false;
                HitSuperAnim();
            }
            else
                HitAnim();
            // Must follow the choice of clip, because Current is read for the length of the
            // reaction just started.
            After(animator.Current()!.Duration, BackInIdle);
        }

        // Raised last, so that if a listener ends the fight, the BackInIdle booked above is
        // cancelled with the other calls and cannot break into the closing speech.
        hit();
    }

    /// <summary>
    /// Ends a reaction and allows attacks again, whoever had forbidden them in the meantime.
    /// </summary>
    public void BackInIdle()
    {
        (hitInProcess, canCreateBullet) = (false, true);
        IdleAnim();
    }

    /// <summary>
    /// Drops a pending return to idle so that it cannot replace a clip about to start, such as the
    /// stream's. It leaves canCreateBullet alone, so the caller has to set that.
    /// </summary>
    public void StopBackInIdle()
    {
        CancelCalls(BackInIdle);
        hitInProcess = false;
    }

    /// <summary>Every clip that it plays, from the folder of its kind.</summary>
    public virtual IEnumerable<string> Clips => [HitClip, IdleClip, WalkClip, TalkClip];

    protected string HitClip => Prefix + "/hit_1";
    protected string IdleClip => Prefix + "/idle";
    protected string WalkClip => Prefix + "/poxodka";

    /// <summary>Every monster, even one of no boss, talks with the clip of its own folder, as no rig has another.</summary>
    protected string TalkClip => Prefix + "/idle_talk";

    public virtual void HitAnim() => animator.Play(HitClip);

    public virtual void HitSuperAnim() => HitAnim();

    public virtual void IdleAnim() => animator.Play(IdleClip);

    public virtual void WalkAnim() => animator.Play(WalkClip);

    /// <summary>
    /// The clip is started inside the argument of the log call; removing the log line would remove
    /// the talking too.
    /// </summary>
    public virtual void TalkAnim() => Log.Info("TalkAnim : " + animator.Play(TalkClip).Name);

    public virtual void Death() => PlayDeath();

    public void PlayDeath()
    {
        // Must come first. In AElementalFight it ends in DelayedStopStream, which sets
        // canCreateBullet to true, and in StopAllRoutines, which would kill a Concede already
        // running.
        StopFighting();
        canCreateBullet = false;
        ActivateNextLevelOnMap();
        Run(Concede());
    }

    public virtual void ActivateNextLevelOnMap() { }

    IEnumerable<Wait> Concede()
    {
        HitSuperAnim();
        // Real seconds keep this pause at the clip's nominal length even if game time is slowed or
        // stopped.
        yield return Wait.RealSeconds(animator.Current()!.Duration);

        var voice =
            C_Game_Controller.Instance.CurrentPair.Child == Children.Quill
                ? quillVoice = Dice.Pick("vns_bs-2", "vns_bs-4", "vns_bs-7")
                : dorrinVoice = Dice.Pick("vns_bs-1", "vns_bs-3", "vns_bs-8");
        animator.Face = "sad";
        yield return Wait.For(Speak(AudioControllerBase.Play(voice).Intervals([0]).Start()));
        yield return Wait.Seconds(SulkSeconds);

        BossFailEndSpeak?.Invoke();
        GoEnd();
    }

    public virtual void WinSpeak()
    {
        // The running routines are stopped before Gloat starts, or it would be stopped with them.
        StopFighting();
        Run(Gloat());
    }

    IEnumerable<Wait> Gloat()
    {
        yield return Wait.For(Speak(AudioController.PlaySound("vns_nr-28")));
        BossWinEndSpeak?.Invoke();
    }

    void StopFighting()
    {
        // Set before StopAllInvoke, because AElementalFight reads FinishFight there to note that
        // it has left the fight and to ignore later calls.
        finishFight = true;
        StopAllInvoke();
        Get<Collider>().Enabled = false;
    }

    IEnumerable<Wait> Speak(PlayingSound voice)
    {
        // The sound's callback only sets a flag, and the routine waits on it, so the steps after
        // the speech run within the routine and are dropped if it is stopped.
        var isOver = false;
        voice.OnStop(() => isOver = true);
        TalkAnim();
        // Marks the mute as this monster's own, so GiveMusicBack restores the music once, from
        // here or from OnDisable, and does nothing for a monster that never spoke.
        isSpeaking = true;
        AudioController.MuteStreams(StreamGroup.MUSIC, true);
        yield return Wait.Until(() => isOver);

        IdleAnim();
        GiveMusicBack();
    }

    /// <summary>A player who has switched the music off keeps it off.</summary>
    void GiveMusicBack()
    {
        if (isSpeaking)
            AudioController.GetGroup(StreamGroup.MUSIC).RestoreSavedMute();
        isSpeaking = false;
    }

    public virtual void GoEnd()
    {
        WalkAnim();
        // The figure is drawn facing right and flipped for the fight, so clearing the flip turns
        // it away from the hero, the way it now walks: 15 units in 2.5 s, starting slowly.
        animator.FlipX = false;
        Owner.TweenMoveX(Owner.Position.X + WalkOffDistance, WalkOffSeconds).Ease(Ease.InSine);
        machine?.SetTrigger("GoEnd");
    }
}
