namespace Tobba.Engine;

/// <summary>A beam, a rope or a thread through points that its owner sets. It starts with two, both at the origin.</summary>
public sealed class Line : Stroke
{
    public List<Vec3> Points { get; set; } = [default, default];

    /// <summary>Otherwise the points are in the object's own space. The width is always in world units.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>The width at its last point, as a share of that at its first.</summary>
    public float Taper { get; set; } = 1;

    private protected override void Trace()
    {
        for (var i = 0; i < Points.Count; i++)
            Ribbon.Through(
                WorldSpace ? Points[i] : Owner.ToWorld(Points[i]),
                Maths.Lerp(1, Taper, Maths.InverseLerp(0, Points.Count - 1, i))
            );
    }
}
