using static LaneMoves;

/// <summary>A boss with a set of clips, a ball to bowl and an element to strike with.</summary>
/// <param name="ballReach">How far ahead of it the ball comes down.</param>
public abstract class ElementalChaser(ElementalChaser.Clips clips, string ball, float ballReach = 6)
    : ABossNewPlayground
{
    const int BallPower = 5;
    const float BallHeight = 0.5f;
    const float BallOvershoot = 5;
    const float ElementSeconds = 1;

    static readonly Vec3 Hand = new(2, 3);

    /// <summary>The name of its ball in the pool.</summary>
    public string Ball => ball;

    public override void IdleRandAnim() => IdleAnim();

    public override void IdleAnim() => Keep(clips.IdleTop, "idle_bottom");

    public override void RunAnim() => Keep("walk - Walk_top", "walk - walk_bottom");

    public override void AttackAnim1() => animator.Keep(clips.Prefix + clips.Element, Top);

    public override void AttackAnim2()
    {
        if (!animator.IsPlaying(clips.Prefix + clips.Throw, Top))
            animator.Play(clips.Prefix + clips.Throw);
    }

    public override void RotateAndActionBullet(SceneObject target)
    {
        base.RotateAndActionBullet(target);
        Unleash(target);
        DelayIdle(ElementSeconds);
        After(ElementSeconds, DelayDisableStream);
    }

    public override void ActionBullet2(SceneObject target)
    {
        base.ActionBullet2(target);
        DelayIdle(animator.Current(Top)!.Duration);

        var (from, rollY) = (Owner.Position + Hand, Owner.Position.Y + BallHeight);
        bullet = PoolManager.GetObject(ball, from);
        if (bullet is null)
            return;

        bullet.DrawOnLane(CurrentLine);
        var thrown = bullet.Get<SuperHitBall>();
        thrown.SetLine(CurrentLine);
        thrown.Initialize(BallPower);
        thrown.Move(from, new(Owner.Position.X + ballReach, rollY), new(GetScreen.right + BallOvershoot, rollY));
    }

    protected abstract void Unleash(SceneObject target);

    void Keep(string top, string bottom)
    {
        animator.Keep(clips.Prefix + top, Top);
        animator.Keep(clips.Prefix + bottom, Bottom);
    }

    /// <summary>The clip names that differ from boss to boss. All of a boss's names begin with its prefix.</summary>
    public sealed record Clips(
        string Prefix,
        string IdleTop = "idle_top",
        string Element = "ataka3_top",
        string Throw = "ataka4_top"
    );
}
