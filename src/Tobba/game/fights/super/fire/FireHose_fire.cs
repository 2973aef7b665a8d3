/// <summary>The fire engine's hose. It reaches only so high, and goes back to the road when let go.</summary>
public sealed class FireHose_fire : AFireHose
{
    const float HighestReach = 1.5f;

    public static readonly Vec3 posCenter = new(0, -4);

    static FireHose_fire? instance;

    public required ParticleEmitter WaterParticle;

    public static event Action? StartMove;

    public static FireHose_fire Instance => instance!;

    public override ParticleEmitter Jet => WaterParticle;

    protected override void OnCreate() => this.Claim(ref instance);

    protected override void Press()
    {
        StartMove?.Invoke();
        base.Press();
    }

    protected override void Release()
    {
        Owner.Position = posCenter;
        base.Release();
    }

    protected override void Follow(Vec2 finger)
    {
        if (finger.Y < HighestReach)
            base.Follow(finger);
    }
}
