namespace QelStudio;

/// <summary>A patch of ice that thins under a hose and then fades away.</summary>
public sealed class ExtinguishableIce : ASpot
{
    const float MeltedAlpha = 0.7f;

    static readonly Color m_CachedColor = new(0, 0, 0, 0.1f);

    public void SetActive(bool state)
    {
        m_IsActive = state;
        if (state)
            m_TouchTime = Clock.Time;
    }

    protected override bool IsJet(Collider other) => other.Owner.Tag == Tags.FireHose;

    protected override void Spray()
    {
        Recolour(m_CachedColor * -m_Speed);
        if (Alpha <= MeltedAlpha)
            Finish(alpha: 0);
    }
}
