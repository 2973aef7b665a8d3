/// <summary>Sets the windows alight.</summary>
public sealed class MeteorBoss : ABossPlayground
{
    public const string FireShot = "Sosulka_stream3D";

    const float SphereRadius = 15;
    const float SweepLength = 5;

    /// <summary>Its sight is a sphere about the camera, of which the street lies in this section.</summary>
    static readonly float SightRadius = MathF.Sqrt(
        SphereRadius * SphereRadius - Camera.StandingDepth * Camera.StandingDepth
    );

    readonly List<Hit> seen = [];

    public override void IdleRandAnim() => Rest("idel2", "talk");

    public override void IdleAnim() => Rest("idel3");

    /// <summary>Only what the sphere sweeps into counts, so a window is spotted as it comes on screen.</summary>
    protected override void CheckObstacle()
    {
        var middle = Camera.Main.Owner.Position.XY;
        Physics.CircleCastAll(middle, SightRadius, new(1, 1), SweepLength, seen, LayerMask.Of(Layers.Obsticle));
        if (seen.FindIndex(static hit => hit.Distance > 0) is >= 0 and var first)
            Consider(seen[first]);
    }

    protected override void RotateAndActionBullet(Vec3 target)
    {
        Launch(FireShot, target.XY, target.XY, returns: true);
        Spout(seconds: 1, withSound: !AudioControllerBase.IsSoundPlaying(StreamSound));
    }
}

/// <summary>Washes people away, and opens the valves and hatches that it passes.</summary>
public sealed class WaterBoss : ABossPlayground
{
    public override void IdleRandAnim() => Rest("idel", "talk");

    public override void IdleAnim() => Rest("idel");

    public override void HitAnim() => animator.Play("hit_backe");

    public override void RunAnim() => Walk("walk_bottom");

    protected override void CheckObstacle() => LookFrom(new(2, 3));

    protected override void OnTriggerBegin(Collider other)
    {
        base.OnTriggerBegin(other);
        if (other.Owner.Tag is Tags.Luk or Tags.Kran)
            other.TryGet<AWaterOutlet>()?.OpenDelay();
    }

    protected override void RotateAndActionBullet(Vec3 target)
    {
        Launch(StreamShot, target.XY - 2 * Vec2.Up, target.XY, returns: false);
        Spout(seconds: 0.5f);
    }
}

/// <summary>Freezes people.</summary>
public sealed class IceBoss : ABossPlayground
{
    public override void IdleRandAnim() => Rest("idel2", "talk");

    public override void IdleAnim() => Rest("idel3");

    protected override void RotateAndActionBullet(Vec3 target)
    {
        var chest = target.XY + 2 * Vec2.Up;
        Launch(StreamShot, chest, chest, returns: false);
        Spout(seconds: 0.5f);
    }
}

/// <summary>Turns people to stone.</summary>
public sealed class BossStone : ABossPlayground
{
    public const string StoneShot = "Stone_playground";

    public override void IdleRandAnim() => Rest("idle", "idle_talk");

    public override void IdleAnim() => Rest("idle");

    protected override void RotateAndActionBullet(Vec3 target)
    {
        var chest = target.XY + 2 * Vec2.Up;
        Launch(StoneShot, chest, chest, returns: true);
    }
}
