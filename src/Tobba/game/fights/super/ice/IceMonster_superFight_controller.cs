/// <summary>The ice monster, who shoots an icicle at whatever comes within its reach.</summary>
public sealed class IceMonster_superFight_controller : TimedBehaviour
{
    public const string IcicleKey = "Sosulka_stream";
    public const string CarIcicleKey = "Sosulka_stream_image";
    public const float MuzzleHeight = 3;

    const string IdleClip = "ice/idle";
    const float StreamSeconds = 1;
    const float FinalDistanceFromEdge = 5;
    const float FinalWalkSeconds = 2;

    public required Skeleton animator;
    public required SceneObject waterStream;
    public required SceneObject pointer;

    /// <summary>Seconds for each unit of an icicle's flight.</summary>
    public required float bulletSpeed;

    /// <summary>Its reach.</summary>
    public required Collider collider;

    /// <summary>
    /// The point that icicles leave from, with the owner's depth dropped so that flights stay in
    /// the plane.
    /// </summary>
    Vec3 Muzzle => Owner.Position.XY + Vec2.Up * MuzzleHeight;

    public void RotateAndActionBullet(Vec3 target)
    {
        // An earlier shot's pending switch-off would cut this stream short: with shots at 0 and
        // 0.6 seconds, it would vanish at 1 instead of 1.6.
        CancelCalls(DelayDisableStream);
        Shoot(IcicleKey, target);
        waterStream.PointAlong(target - Muzzle);
        waterStream.SetActive(true);
        After(StreamSeconds, DelayDisableStream);
    }

    public void RotateAndActionBulletWithoutStream(Vec3 target) => Shoot(CarIcicleKey, target);

    public void DelayDisableStream() => waterStream.SetActive(false);

    public void StopFinal()
    {
        // With its reach off, the monster starts no more shots while it walks to the right edge,
        // where it turns to face left.
        collider.Enabled = false;
        RunAnim();
        Owner
            .TweenMoveX(GetScreen.right - FinalDistanceFromEdge, FinalWalkSeconds)
            .Ease(Ease.Linear)
            .OnComplete(() =>
            {
                Owner.Face(right: false);
                IdleAnim();
            });
    }

    public void IdleAnim() => animator.Play(IdleClip, loop: true);

    public void IdleRandAnim() => animator.Play(Dice.Pick(IdleClip, "ice/idle_talk"), loop: true);

    public void RunAnim() => animator.Keep("ice/poxodka");

    public void HitAnim() => animator.Play("ice/hit_0");

    protected override void OnBossTime() => StopFinal();

    protected override void OnTriggerBegin(Collider other)
    {
        // A target that is already frozen is not shot again. One without an obstacle component
        // does not match the pattern and goes on to the tag checks.
        if (other.TryGet<AObstacleControllerIce>() is { frozen: true })
            return;

        // Houses and people share this tag and get the stream as well; cars carry the other tag
        // and get only an icicle.
        if (other.Owner.Tag == Tags.Massovka)
            RotateAndActionBullet(other.Owner.Position);
        else if (other.Owner.Tag == Tags.Plane)
            RotateAndActionBulletWithoutStream(other.Owner.Position);
    }

    void Shoot(string key, Vec3 target)
    {
        pointer.Position = target.XY;
        // The target is fixed at the moment of firing, and the icicle does not follow it. Flight
        // time is distance times bulletSpeed, so a larger value is slower: 10 units at 0.016 take
        // 0.16 seconds.
        var flight = pointer.Position - Muzzle;
        var icicle = PoolManager.Take(key, Muzzle);
        icicle.PointAlong(flight);
        icicle
            .TweenMove(pointer.Position, flight.Length * bulletSpeed)
            .Ease(Ease.Linear)
            .OnComplete(() => icicle.SetActive(false));
    }
}
