namespace Qel;

/// <summary>Turns its object by the same angle every frame, paused or not.</summary>
public sealed class EndlessRotation : Behaviour
{
    /// <summary>Degrees a frame about each axis.</summary>
    public Vec3 speed { get; set; } = new(0, 0, 1);

    protected override void OnFrame()
    {
        var turned = Owner.LocalEuler + speed;
        Owner.LocalEuler = new(turned.X % 360, turned.Y % 360, turned.Z % 360);
    }
}
