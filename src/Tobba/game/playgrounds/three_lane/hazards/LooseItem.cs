/// <summary>A pooled thing that the street carries along until it is out of sight, or until a hero's weapon smashes it.</summary>
public abstract class LooseItem : LaneItem
{
    const float LeftMargin = 10;

    /// <summary>Ends it in a puff of smoke.</summary>
    public void Smash(Vec3 at)
    {
        PoolManager.GetObject(TrashTemplates.Explosion, at);
        PoolManager.PutBack(Owner);
    }

    protected override void OnEnable() => collider.Enabled = true;

    protected override void OnPhysicsStep()
    {
        if (Owner.Position.X < GetScreen.left - LeftMargin)
            PoolManager.PutBack(Owner);
    }

    protected override void OnTriggerBegin(Collider other) => Meet(other.Owner);

    protected override void OnCollisionBegin(Collider other) => Meet(other.Owner);

    void Meet(SceneObject other)
    {
        if (other.Tag is Tags.Mouses or Tags.Scream or Tags.Fire or Tags.Web or Tags.Liser)
            Smash(other.Position);
    }
}
