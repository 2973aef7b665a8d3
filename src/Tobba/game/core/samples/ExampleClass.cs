using System.Numerics;

/// <summary>A test of the camera's projection: the whole view wobbles like jelly.</summary>
public sealed class ExampleClass : Behaviour
{
    const float Shear = 0.1f;

    /// <summary>By rows, for column vectors.</summary>
    public Matrix4x4 originalProjection;
    public required Camera camera;

    protected override void OnFrame()
    {
        var lens = originalProjection;
        lens.M12 += Shear * MathF.Sin(1.2f * Clock.Time);
        lens.M21 += Shear * MathF.Sin(1.5f * Clock.Time);
        camera.Projection = new(lens.M11, lens.M21, lens.M12, lens.M22, lens.M14, lens.M24);
    }
}
