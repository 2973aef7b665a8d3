/// <summary>Marks a pooled copy. A copy is free again as soon as it is inactive.</summary>
public sealed class PoolObject : Behaviour
{
    /// <summary>Handed out and not yet returned; only parts with <see cref="PoolManager.PoolPart.IsCanBeActivated"/> look at it.</summary>
    public bool activated;

    public bool IsActivated() => activated;

    public void SetActivated(bool value) => activated = value;

    public void ReturnToPool()
    {
        activated = false;
        Owner.SetActive(false);
    }
}
