/// <summary>An old boss that walks ahead of the hero. It flinches when hit and waits while the hero is down, but is never beaten.</summary>
public abstract class AWalkingBoss : Behaviour
{
    protected const string WalkTop = "walk - Walk_top";
    protected const string WalkBottom = "walk - walk_bottom";
    protected const string HitBack = "hit_back_top";
    protected const int Legs = 1;
    protected const float QuietHit = 0.2f;

    const string HitSound = "shot";

    public required Skeleton animator;
    public bool isRunning = true;

    /// <summary>The level's time is up; nothing moves the boss any more.</summary>
    public bool finish;

    /// <summary>It listens for the hero's <see cref="PersonageHero.Go"/>.</summary>
    bool subscribed;

    /// <summary>How long before the end of its flinch the boss goes on.</summary>
    protected virtual float FlinchCut => 0;

    public virtual void Hit()
    {
        if (finish)
            return;

        CancelCalls(Idle);
        HitAnim();
        After((animator.Current()?.Duration ?? 0) - FlinchCut, Idle);
    }

    /// <summary>Ends a flinch.</summary>
    public virtual void Idle()
    {
        if (isRunning)
            RunAnim();
        else
            IdleRandAnim();
    }

    public virtual void IdleRandAnim() { }

    public virtual void IdleAnim() { }

    public virtual void RunAnim() { }

    public virtual void HitAnim() { }

    /// <summary>The hero is down.</summary>
    public abstract void Stop();

    /// <summary>The hero runs.</summary>
    public abstract void Go();

    protected override void OnEnable()
    {
        PersonageHero.Stop += Stop;
        PlaygroundController.BossTime += Finish;
    }

    protected override void OnDisable()
    {
        PersonageHero.Stop -= Stop;
        PersonageHero.Go -= Go;
        PlaygroundController.BossTime -= Finish;
        subscribed = false;
    }

    protected abstract void Finish();

    protected void FollowHero()
    {
        if (!subscribed)
            PersonageHero.Go += Go;
        subscribed = true;
    }

    protected void Retire()
    {
        finish = true;
        PersonageHero.Go -= Go;
        CancelCalls(Idle);
    }

    protected void SetRunning(bool running)
    {
        CancelCalls(Idle);
        isRunning = running;
        Idle();
    }

    protected void Walk(string legs = WalkBottom)
    {
        animator.Keep(WalkTop);
        animator.Keep(legs, Legs);
    }

    /// <summary>Stands still in one of the clips.</summary>
    protected void Rest(params IReadOnlyList<string> clips)
    {
        animator.Clear(Legs);
        animator.Play(Dice.Pick(clips), loop: true);
    }

    /// <summary>Turns to the hero or away from it, and tells whether that changed anything.</summary>
    protected bool Mirror(bool mirrored)
    {
        var scale = Owner.LocalScale;
        if (scale.X < 0 == mirrored)
            return false;

        Owner.LocalScale = scale with { X = -scale.X };
        return true;
    }

    protected static bool IsAttack(Collider other) =>
        other.Owner.Tag is Tags.Mouses or Tags.Scream or Tags.Fire or Tags.Web or Tags.Liser;

    /// <summary>What the player last touched on a layer. An attack counts only if it was aimed at the boss.</summary>
    protected static SceneObject? CheckPoint(int layer) =>
        Physics.OverlapPoint(Input.PointerInWorld, LayerMask.Of(layer))?.Owner;

    protected void TakeHit(float volume)
    {
        if (!AudioController.IsSoundPlaying(HitSound, StreamGroup.FX))
            AudioController.PlaySound(HitSound, StreamGroup.FX, volume);
        Hit();
        PoolManager.GetObject(FightEffects.HitSparks, Input.PointerInWorld);
    }
}
