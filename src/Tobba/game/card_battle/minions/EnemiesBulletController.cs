namespace NewFightBoss;

/// <summary>A minion's bullet. It does nothing but fly: the heroes and the base hurt themselves on it.</summary>
public sealed class EnemiesBulletController : Behaviour
{
    /// <summary>The seconds that a flight takes.</summary>
    public float speed = 0.3f;
    public int power;

    /// <summary>The hit effect, which goes back to the pool with the bullet.</summary>
    public SceneObject? explObject;

    /// <summary>Flies between the figures of the shooter and the target, which may stand aside from their bodies.</summary>
    public required SceneObject picture;

    Vec2 fromStep;
    Vec2 toStep;
    float flown;

    public void Initialize(int targetPower) => power = targetPower;

    public int GetPower() => power;

    public void Action(Vec3 targetPosition, SceneObject explosion, string? explAudio = null) =>
        Run(Fly(targetPosition, explosion, explAudio));

    public void Between(SceneObject shooter, SceneObject target) =>
        (fromStep, toStep) = (Formation.StepOf(shooter), Formation.StepOf(target));

    public new void Destroy()
    {
        explObject?.Get<PoolObject>().ReturnToPool();
        explObject = null;
        (fromStep, toStep) = (Vec2.Zero, Vec2.Zero);
        Get<PoolObject>().ReturnToPool();
    }

    protected override void OnLateFrame()
    {
        flown += Clock.Delta;
        picture.Position = Owner.Position + Vec2.Lerp(fromStep, toStep, flown / speed);
    }

    IEnumerable<Wait> Fly(Vec3 target, SceneObject explosion, string? sound)
    {
        // Bullets are drawn pointing left.
        Owner.Angle = (Owner.Position - target).XY.Angle;
        flown = 0;
        yield return Owner.TweenMove(target, speed).Ease(Ease.Linear).Finished;

        // At triple speed the last stretch of the flight may be all that touches the target.
        yield return Wait.PhysicsStep;
        BattleAudio.PlayIfRoom(sound);
        explObject = explosion;
        Destroy();
    }
}
