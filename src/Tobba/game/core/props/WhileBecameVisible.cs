/// <summary>Sends a runner's obstacle back to the pool once it has left the screen.</summary>
public sealed class WhileBecameVisible : Behaviour
{
    protected override void OnBecameInvisible()
    {
        if (Owner.IsActive)
            Owner.GetInParents<AObsticle>()?.Destroy();
    }
}
