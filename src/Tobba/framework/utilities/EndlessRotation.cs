namespace Qel;

/// <summary>Turns its object by the same angle every frame, paused or not.</summary>
public sealed class EndlessRotation : Behaviour
{
    Vec3 current_speed = new(0, 0, 1);

    /// <summary>Degrees a frame about each axis.</summary>
    public Vec3 speed
    {
        get => current_speed;
        set => current_speed = value;
    }

    protected override void OnFrame()
    {
        var turned = Owner.LocalEuler + current_speed;
        Owner.LocalEuler = new(turned.X % 360, turned.Y % 360, turned.Z % 360);
    }
}
