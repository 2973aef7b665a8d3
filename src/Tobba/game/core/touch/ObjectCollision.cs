namespace QelStudio;

/// <summary>Hands its object's collisions to somebody else.</summary>
public sealed class ObjectCollision : Behaviour
{
    Action<Collider>? m_CollisionDelegate;

    public void Init(Action<Collider>? callback) => m_CollisionDelegate = callback;

    protected override void OnCollisionBegin(Collider other) => m_CollisionDelegate?.Invoke(other);
}
