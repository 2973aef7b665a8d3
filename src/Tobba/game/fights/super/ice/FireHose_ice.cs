/// <summary>The hose whose warm jet thaws the town. It stays where it was let go.</summary>
public sealed class FireHose_ice : AFireHose
{
    public required ParticleEmitter m_WaterParticle;

    public static event Action? startMove;

    public override ParticleEmitter Jet => m_WaterParticle;

    protected override void Press()
    {
        base.Press();
        startMove?.Invoke();
    }
}
