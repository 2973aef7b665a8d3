/// <summary>An old boss as a runner shows him: fleeing ahead of the hero, and at bay in the finale.</summary>
public class ABossRoadController : Behaviour
{
    /// <summary>The figures are drawn facing right.</summary>
    public static readonly Vec3 FacingHero = new(0, 180, 0);

    public required Skeleton animator;

    /// <summary>The folder of this boss's clips.</summary>
    protected virtual string? Element => null;

    public static ABossRoadController For(Bosses boss, Skeleton figure) =>
        boss switch
        {
            Bosses.LavaMonster => new LavaRoadController { animator = figure },
            Bosses.WaterMonster => new WaterRoadController { animator = figure },
            Bosses.StoneMonster => new StoneRoadController { animator = figure },
            Bosses.FireMonster => new FireRoadController { animator = figure },
            Bosses.IceMonster => new IceRoadController { animator = figure },
            _ => new ABossRoadController { animator = figure },
        };

    /// <summary>The clips that it plays on the boss's figure.</summary>
    public IEnumerable<string> Clips => WalkClip is { } walk ? [walk, IdleClip] : [IdleClip];

    string? WalkClip => Element is null ? null : $"{Element}/poxodka";
    string IdleClip => Element is null ? "idle" : $"{Element}/idle";

    public virtual void SetWalkAnim()
    {
        if (WalkClip is { } walk)
            animator.Play(walk, loop: true);
    }

    public void SetIdleAnim() => Run(RandIdleAnim());

    /// <summary>Idles until the hero's attack gives him something else to do.</summary>
    protected virtual IEnumerable<Wait> RandIdleAnim()
    {
        var idle = IdleClip;
        do yield return Wait.Seconds(animator.Play(idle).Duration);
        while (animator.ClipName == idle);
    }
}

public sealed class LavaRoadController : ABossRoadController
{
    protected override string Element => "lava";
}

public sealed class WaterRoadController : ABossRoadController
{
    protected override string Element => "water";
}

public sealed class StoneRoadController : ABossRoadController
{
    protected override string Element => "rock";
}

public sealed class FireRoadController : ABossRoadController
{
    protected override string Element => "fire";
}

public sealed class IceRoadController : ABossRoadController
{
    protected override string Element => "ice";
}
