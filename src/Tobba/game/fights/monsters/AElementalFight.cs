/// <summary>How the five monsters attack: on every beat a stream, a throw or nothing, by chance.</summary>
public abstract class AElementalFight : ABossFight, IStreamingMonster
{
    public override IEnumerable<string> Clips => [.. base.Clips, ThrowClip, StreamClip, SuperHitClip];

    string ThrowClip => Prefix + "/ataka2";
    string StreamClip => Prefix + "/ataka3";
    string SuperHitClip => Prefix + "/huk_superhit";

    const float Beat = 2;
    const float ScreamPeriod = 15;
    const float StreamWindUp = 1;
    const int StreamStartId = 1;

    /// <summary>A lob, a flat throw and one between them.</summary>
    static readonly Vec2[] StrongPushes = [new(-1200, 900), new(-1600, 0), new(-1200, 380)];

    public SceneObject startPosStream = null!;

    /// <summary>Gathers in the monster's hand before a stream, in time for the shield.</summary>
    public ParticleEmitter? warning;

    protected SceneObject? water;
    protected SceneObject? bullet;

    /// <summary>From the wind-up to the last drop; a hit in between frees the monster to throw, but not to stream again.</summary>
    protected bool isStreaming;

    bool hasLeftFight;

    /// <summary>The force of each throw, which acts for one physics step.</summary>
    public virtual IReadOnlyList<Vec2> Pushes => StrongPushes;
    public virtual string StreamPart => "FireStream";

    protected virtual string StreamSound => "FireShoot-remade";
    protected virtual string Scream => "big monster3";
    protected virtual float StreamSeconds => 6;
    protected virtual float FirstBeat => 1;

    /// <summary>Whether a tutorial that is still to be played starts the attacks.</summary>
    protected virtual bool Teaches => false;

    protected override void OnStart()
    {
        Run(MonsterScream());
        if (!Teaches || StoredSettings.GetInt(AFightTutorial.StoredKey) == 1)
            GoBulletMove();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (isStreaming)
            AudioController.StopSound(StreamSound, StreamGroup.FX);
    }

    IEnumerable<Wait> MonsterScream()
    {
        while (true)
        {
            AudioController.PlaySound(Scream);
            yield return Wait.Seconds(ScreamPeriod);
        }
    }

    public void GoBulletMove() => Every(FirstBeat, Beat, GoBullet);

    public override void GoBullet()
    {
        if (!canCreateBullet)
            return;

        res = Dice.Range(0, 100);
        var push = Dice.Pick(Pushes);
        if (res < indexStream)
            GetGoStreem();
        else if (res < indexBullet)
            Throw(push);
    }

    public void Throw(Vec2 push)
    {
        bullet = TakeProjectile();
        bullet.TryGet<Body>()?.AddForce(push);
        Run(FollowThrough(animator.Play(ThrowClip)));
    }

    protected virtual SceneObject TakeProjectile()
    {
        AudioController.PlaySound("mt_fly");
        return PoolManager.Take(Dice.Pick(secondProjectile, firstProjectile), start_pos.Position);
    }

    IEnumerable<Wait> FollowThrough(Playback swing)
    {
        yield return Wait.RealSeconds(swing.Duration);
        if (animator.Current() == swing)
            LoopIdle();
    }

    public void GetGoStreem()
    {
        if (canCreateBullet && !isStreaming && Owner.IsActive)
            Run(GoStream());
    }

    protected virtual IEnumerable<Wait> GoStream()
    {
        isStreaming = true;
        warning?.Play();
        Tweens.After(StreamWindUp, StartStream).Id(StreamStartId);
        yield return Wait.Seconds(StreamSeconds);
        DelayedStopStream();
    }

    protected virtual void StartStream()
    {
        warning?.Stop();
        StopBackInIdle();
        animator.Play(StreamClip, loop: true);
        AudioController.PlaySound(StreamSound, loop: true);
        water = PoolManager.Take(StreamPart, startPosStream.Position);
        Fight_Controller.isStreamActive = true;
        PostEventStreamGo();
        canCreateBullet = false;
    }

    public void DelayedStopStream()
    {
        LoopIdle();
        warning?.Stop();
        AudioController.StopSound(StreamSound, StreamGroup.FX);
        isStreaming = Fight_Controller.isStreamActive = false;
        PostEventStreamStop();
        if (water != null)
            PoolManager.PutBack(water);
        canCreateBullet = true;
    }

    public override void StopAllInvoke()
    {
        // A tutorial may still ask for this in the middle of the closing speech.
        if (hasLeftFight)
            return;

        hasLeftFight = FinishFight;
        base.StopAllInvoke();

        // The call that would have ended a reaction has just been cancelled with the rest.
        StopBackInIdle();
        Tweens.KillById(StreamStartId);
        DelayedStopStream();
        StopAllRoutines();
    }

    public override void HitSuperAnim() => animator.Play(SuperHitClip);

    protected void LoopIdle() => animator.Play(IdleClip, loop: true);

    public virtual void FinishSceneWin() => Log.Info("Event sended WINNER");

    public virtual void FinishSceneFail() => Log.Info("Event sended LOOSER");
}
