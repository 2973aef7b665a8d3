/// <summary>A pooled obstacle or pick-up of a runner.</summary>
public class AObsticle : Behaviour
{
    Collider collider = null!;

    /// <summary>How fast it flies at the hero, on top of the world's scroll.</summary>
    protected virtual float speed => 0;

    /// <summary>How far past the screen's left edge it goes back to the pool; without one, as soon as it is out of sight.</summary>
    protected virtual float? Margin => null;

    protected override void OnCreate() => collider = Get<Collider>();

    protected override void OnEnable() => collider.Enabled = true;

    protected override void OnStart() =>
        (TryGet<Sprite>() is null ? Owner.Children[0] : Owner).GetOrAdd<WhileBecameVisible>();

    protected override void OnFrame()
    {
        Move();
        if (Owner.Position.X < GetScreen.left - Margin)
            Destroy();
    }

    /// <summary>Goes back to the pool.</summary>
    public new virtual void Destroy() => PoolManager.PutBack(Owner);

    public virtual void Move() => Owner.Position += Vec3.Left * (speed * Clock.Delta);

    public void ChangeOrder(int order)
    {
        TryGet<Sprite>()?.SortingOrder = order;
        foreach (var child in Owner.Children)
        {
            child.TryGet<Sprite>()?.SortingOrder = order;
            child.TryGet<SortingGroup>()?.SortingOrder = order;
        }
    }
}
