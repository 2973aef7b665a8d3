/// <summary>The crust of a pool of lava, which hardens under the water until it hides the glow beneath.</summary>
public sealed class ExtinguishableVolcano : ASpot
{
    public delegate void Callback();

    const float CooledAlpha = 0.8f;

    static readonly Color m_CachedColor = new(0, 0, 0, 0.4f);

    /// <summary>The steam that stops when the spot is cold.</summary>
    public ParticleEmitter? fumes;

    /// <summary>A spot was cooled for good.</summary>
    public static event Callback? Extinguished;

    protected override Color Glow => Color.Red.WithAlpha(Alpha);

    protected override void OnEnable() => SuperFightController.BossTime += Rest;

    protected override void OnDisable() => SuperFightController.BossTime -= Rest;

    protected override bool IsJet(Collider other) => FireHose_volkano.isActive && other.Owner.Tag == Tags.Liser;

    protected override void Spray()
    {
        Recolour(m_CachedColor);
        if (Alpha < CooledAlpha)
            return;

        Finish(alpha: 1);
        fumes?.Stop();
        PoolManager.Take(Rescue.WhiteSmokeKey, Owner.Position);
        Extinguished?.Invoke();
    }

    void Rest() => Enabled = false;
}
