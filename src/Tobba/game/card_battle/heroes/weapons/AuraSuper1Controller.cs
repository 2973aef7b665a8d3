namespace NewFightBoss;

/// <summary>A pooled aura that carries the power of a super attack.</summary>
public sealed class AuraSuper1Controller : Behaviour
{
    public float speed = 0.3f;
    public int power;

    public void Initialize(int targetPower) => power = targetPower;

    public int GetPower() => power;

    public new void Destroy() => Get<PoolObject>().ReturnToPool();
}
