// What the hero runs into, and what comes of it.
public sealed partial class NewPlaygroundHero
{
    const float TumbleSpeed = 1.5f;
    const float SparkleSeconds = 1;

    /// <summary>A stream has hurt it on this lane; the rest of that stream's drops do not.</summary>
    public bool streamHit;

    /// <summary>It sat down for a special hazard or a hydrant, and gets up early when those have passed.</summary>
    public bool fallFromSpecial;

    /// <summary>Where collected crystals fly to.</summary>
    public required SceneObject crystalPoint;

    /// <summary>The sparkle of a collected crystal.</summary>
    public required SceneObject part;

    public static event Action? hitIn,
        hitStreamIn;

    public void OnSpecialHitIn()
    {
        hitIn?.Invoke();
        FallSpecial();
    }

    public void OnStreamHitIn()
    {
        if (streamHit)
            return;

        hitStreamIn?.Invoke();
        streamHit = true;
    }

    public void OnHydrantStreamHitIn()
    {
        if (streamHit)
            return;

        OnStreamHitIn();
        FallSpecial();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        switch (other.Owner.Tag)
        {
            case Tags.NewCrystal:
                Collect(other.Get<CrystalController>());
                break;
            case Tags.Hole when other.Get<Crystal>().CurrentLine == CurrentLine:
            case Tags.Fire when other.Get<SuperHitNewFight>().currentLine == CurrentLine:
                TakeHit();
                break;
            case Tags.Box when other.Get<SuperHitBall>() is var ball && ball.currentLine == CurrentLine:
                TakeHit();
                ball.Destroy(isSoundPlaying: true);
                break;
            case Tags.Object3D when other.Get<Box3DController>() is var box && box.currentLine == CurrentLine:
                TakeHit();
                box.Smash(box.Owner.Position);
                break;
            case Tags.Balloon when other.Get<AObstacleNewPlaygroundController>().currentLine == CurrentLine:
                OnSpecialHitIn();
                break;
        }
    }

    void Collect(CrystalController crystal)
    {
        part.SetActive(true);
        this.Invoke(() => part.SetActive(false), SparkleSeconds, realtime: true);
        crystal.Move(crystalPoint);
        if (BonusesCounterController.Instance != null)
            BonusesCounterController.Instance.Add(1);
        Say(ChildVoices.Collecting);
    }

    void TakeHit()
    {
        Fall();
        hitIn?.Invoke();
    }

    void Fall()
    {
        if (state == State.Sits)
            return;

        Say(ChildVoices.Falling);
        GoDown(State.Falling);
    }

    void FallSpecial()
    {
        if (state == State.Sits)
            return;

        (fallFromSpecial, isJump) = (true, false);
        GoDown(State.Sits);
    }

    void GoDown(State how)
    {
        state = how;
        OnStop?.Invoke();
        isMoving = false;
        if (!lineChanging)
            SettleOnLane();
        Tumble(TumbleSpeed);
    }

    /// <summary>Falls over, gets up and runs on.</summary>
    void Tumble(float speed)
    {
        targetInvoke?.Stop();
        AudioController.PlaySound("padaet 1");
        animatorSkeleton.ClearTracks();
        var tumble = animatorSkeleton.Play("weight_hit");
        tumble.Speed = speed;
        targetInvoke = this.Invoke(Run, tumble.Duration / speed);
    }

    void OnObstacleHidden()
    {
        if (!fallFromSpecial)
            return;

        fallFromSpecial = false;
        targetInvoke?.Stop();

        // It may long since have got up by itself, and must not start running in mid-air.
        if (!isJump)
            Run();
    }

    void OnBossStreamDisabled() => streamHit = false;
}
