/// <summary>A lob that explodes where it comes down, or on the hero that it meets.</summary>
public abstract class CurvedThrow : BezierFlight
{
    static readonly Vec3 Lift = new(0, 5);

    public virtual void Move(Vec3 fromPos, Vec3 toPos) => Launch(fromPos, (fromPos + toPos) / 2 + Lift, toPos);

    public new abstract void Destroy();

    protected sealed override void Arrive() => Destroy();
}
