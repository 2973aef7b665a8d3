namespace QelStudio;

/// <summary>Tells its sky when a cloud comes over it or moves on.</summary>
public sealed class Sun : Behaviour
{
    CloudsManager? m_CloudManager;

    public void Init(CloudsManager cloudManager) => m_CloudManager = cloudManager;

    protected override void OnTriggerBegin(Collider other) => Count(other, +1);

    protected override void OnTriggerEnd(Collider other) => Count(other, -1);

    void Count(Collider other, int change)
    {
        if (other.Owner.Tag == Tags.Cloud)
            m_CloudManager?.SetSunFade(m_CloudManager.sunHitCount + change);
    }
}
