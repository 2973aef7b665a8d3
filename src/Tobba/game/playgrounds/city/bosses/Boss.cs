/// <summary>The lava monster, which leaves the attacking to its meteors and turns to gloat when the hero is down.</summary>
public sealed class Boss : AWalkingBoss
{
    public delegate void CallBack();

    public const string TouchName = "Lava Monster";

    /// <summary>The parent that keeps its place on screen, and the one that scrolls with the street.</summary>
    public required SceneObject base_holder,
        paralax_holder;

    /// <summary>Never raised: this boss neither leaves nor dies.</summary>
    public static event CallBack OutOfScreen = delegate { };

    /// <summary>Never raised: this boss neither leaves nor dies.</summary>
    public static event CallBack OnDie = delegate { };

    protected override void OnEnable()
    {
        base.OnEnable();
        FollowHero();
    }

    protected override void OnStart()
    {
        SetHolder(isBase: true);
        RunAnim();
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (finish)
            return;

        Knock.Feel();
        if (IsAttack(other) && CheckPoint(Layers.Boss)?.Name == TouchName)
            TakeHit(QuietHit);
    }

    public override void RunAnim()
    {
        if (!finish)
            Walk();
    }

    public override void IdleRandAnim() => Rest("idel2", "talk");

    public override void HitAnim() => animator.Play(HitBack);

    public override void Stop() => KeepPace(running: false);

    public override void Go() => KeepPace(running: true);

    protected override void Finish() => ShowTime();

    void ShowTime() => StopAfterFinish();

    void SetHolder(bool isBase) => Owner.SetParent(isBase ? base_holder : paralax_holder);

    void KeepPace(bool running)
    {
        if (finish)
            return;

        if (running != isRunning)
            SetRunning(running);
        Mirror(!running);
    }

    void StopAfterFinish()
    {
        Retire();
        Rest("idel");
        Mirror(true);
    }
}
