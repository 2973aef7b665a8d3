/// <summary>An obstacle or a pick-up of a runner.</summary>
public abstract class AObsticle : Behaviour
{
    /// <summary>Goes back to the pool.</summary>
    public new virtual void Destroy() => PoolManager.PutBack(Owner);
}
