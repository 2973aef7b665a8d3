namespace NewFightBoss;

/// <summary>Hurts the minions and the boss that the particles of its object touch.</summary>
public sealed class LaserBigController : Behaviour
{
    public int power;

    public void Initialize(int targetPower) => power = targetPower;

    protected override void OnParticleHit(SceneObject other)
    {
        if (other.Tag != Tags.Mission)
            return;

        if (other.TryGet<Enemy>() is { } minion)
        {
            minion.Damage(power, laser: true);
            minion.OnSuperTobbaLiserReaction();
        }
        else
            other.TryGet<ABigBossController>()?.Damage(power, laser: true);
    }
}
