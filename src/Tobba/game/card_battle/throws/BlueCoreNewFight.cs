/// <summary>A lob that leaves a blue glow, which hurts for a while.</summary>
public sealed class BlueCoreNewFight : CurvedThrow
{
    const float GlowSeconds = 0.5f;

    public override void Destroy()
    {
        Blast(GlowSeconds);
        hitParticle = PoolManager.Take("BlueInfluence", Owner.Position);
    }
}
