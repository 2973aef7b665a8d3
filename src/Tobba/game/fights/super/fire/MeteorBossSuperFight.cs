/// <summary>The fire monster, who steps up to a house and breathes fire on it.</summary>
public sealed class MeteorBossSuperFight : TimedBehaviour
{
    const string StreamSound = "FireShoot-remade";
    const float StreamVolume = 0.1f;
    const float StreamSeconds = 3;
    const float OpeningPeriod = 8;
    const float PeriodAfterMiss = 6;
    const float Stride = 2;
    const float StrideSeconds = 1;

    public required Skeleton animator;
    public required List<HouseController_Fire> houses;
    public required ParticleEmitter fire;
    public required SceneObject fireStreamObject;
    public required SceneObject pointer;

    /// <summary>Where the stream leaves the monster.</summary>
    public required SceneObject mouth;

    /// <summary>
    /// Passed by ref to the draw, which keeps its state here between calls; the house really
    /// attacked last is held apart in lastFreezedPers, since a draw can be turned down.
    /// </summary>
    int lastObstIndex;
    HouseController_Fire? lastFreezedPers;

    public void CheckObstacle()
    {
        var targetObst = houses[Rescue.DrawAnother(houses.Count, ref lastObstIndex)];
        // A burning house, or the one attacked last, is turned down. The timer then restarts with
        // no delay, so another draw follows at once, and from the first such miss on the beat is 6
        // seconds instead of 8.
        if (targetObst == lastFreezedPers || targetObst.houseFiery)
        {
            CancelCalls(CheckObstacle);
            Every(0, PeriodAfterMiss, CheckObstacle);
            return;
        }

        // The flames hit the houses' layer, so only the target keeps its collider; otherwise a
        // house standing in between would stop the stream. DelayDisableStream turns them all on
        // again.
        foreach (var house in houses)
            house.EnableCollider(house == targetObst);
        lastFreezedPers = targetObst;
        Approach(targetObst);
    }

    protected override void OnStart() => Every(0, OpeningPeriod, CheckObstacle);

    protected override void OnDisable()
    {
        base.OnDisable();
        AudioControllerBase.StopSound(StreamSound);
    }

    protected override void OnBossTime()
    {
        StopActivities();

        // A step under way would end in an attack behind the result panel.
        Owner.KillTweens();
        DelayDisableStream();
    }

    void Approach(HouseController_Fire house)
    {
        var side = house.Owner.Position.X > Owner.Position.X ? 1 : -1;
        // Measured in the parent's scaled units. At 2 with a house to the right, 2 * 1 reaches the
        // stride and the attack starts on the spot; at -2 it gives -2, so the monster first
        // crosses to 2.
        if (Owner.LocalPosition.X * side >= Stride)
        {
            Attack(house);
            return;
        }

        animator.Keep("fire/poxodka");
        Owner.Face(right: side > 0);
        Owner.TweenLocalMoveX(Stride * side, StrideSeconds).Ease(Ease.Linear).OnComplete(() => Attack(house));
    }

    void Attack(HouseController_Fire house)
    {
        animator.Play("fire/ataka3", loop: true);
        house.OnHouseFiery();

        // A stop still pending from an earlier attack would cut this stream short.
        CancelCalls(DelayDisableStream);
        pointer.Position = house.Owner.Position.XY;
        fireStreamObject.Position = mouth.Position;
        fireStreamObject.PointAlong(pointer.Position - mouth.Position);
        AudioController.PlaySound(StreamSound, volume_override: StreamVolume, loop: true);
        fire.Play();
        After(StreamSeconds, DelayDisableStream);
    }

    void DelayDisableStream()
    {
        AudioControllerBase.StopSound(StreamSound);
        foreach (var house in houses)
            house.EnableCollider(true);
        animator.Play("fire/idle", loop: true);
        fire.Stop();
    }
}
