/// <summary>Keeps a shadow level under a parent that turns.</summary>
public sealed class ShadowConstraint : Behaviour
{
    Vec3 rotation;

    protected override void OnCreate() => rotation = Owner.Euler;

    protected override void OnLateFrame() => Owner.Euler = rotation;
}
