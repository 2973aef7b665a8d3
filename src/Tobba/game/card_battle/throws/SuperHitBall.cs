/// <summary>A ball that drops to the road ahead of its thrower and rolls away.</summary>
public class SuperHitBall : BezierFlight
{
    const float RollSeconds = 3;

    /// <summary>It spins on the trigger "Rotate" and stops on "Idle".</summary>
    public required StateMachine animator;

    /// <summary>Where it rolls to.</summary>
    public Vec3 mainTarget;
    /// <summary>
    /// Set by the first Destroy and cleared by Move, so one throw blasts only once.
    /// </summary>
    public bool destroyed;

    protected override float FlightSeconds => 1 / 3f;

    public override void Initialize(int targetPower)
    {
        // The end of the last blast switched the collider off, so a ball taken up again needs it
        // back on.
        collider.Enabled = true;
        base.Initialize(targetPower);
    }

    public void Move(Vec3 fromPos, Vec3 toPos, Vec3 target)
    {
        (destroyed, mainTarget) = (false, target);
        // The control point lies a tenth of the way along and 2 lower, which makes the ball drop
        // early: from (10, 2) to (0, -2) it is (9, -0.4).
        Launch(fromPos, Vec3.Lerp(fromPos, toPos, 0.1f) + new Vec2(0, -2), toPos);
    }

    public virtual void Destroy(bool isSoundPlaying)
    {
        if (destroyed)
            return;

        destroyed = true;
        Owner.KillTweens();
        // A "Rotate" still waiting would set it spinning again after "Idle".
        animator.ResetTrigger("Rotate");
        animator.SetTrigger("Idle");
        Blast(BlastSeconds);
        DestroyParticle();
        if (isSoundPlaying)
            DestroySound();
    }

    protected virtual void DestroyParticle() { }

    protected virtual void DestroySound() { }

    protected sealed override void Arrive()
    {
        // The count stays at 1 or more until the blast, so without this each frame would arrive
        // again and start another roll.
        move = false;
        animator.SetTrigger("Rotate");
        Owner.TweenMove(mainTarget, RollSeconds).OnComplete(() => Destroy(isSoundPlaying: false));
    }
}

public sealed class SuperBallMeteor : SuperHitBall
{
    protected override void DestroyParticle() => ExplodeInLane();

    protected override void DestroySound() => PlayAlone("boss2_explode", 0.5f);
}
