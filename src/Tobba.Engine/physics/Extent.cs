using System.Numerics;

namespace Tobba.Engine;

/// <summary>An upright box round a shape, to rule out most pairs cheaply.</summary>
readonly record struct Extent(Vector2 Min, Vector2 Max)
{
    public static Extent Empty => new(new(float.MaxValue), new(float.MinValue));

    public static Extent Around(Vector2 centre, float radius) =>
        new(centre - new Vector2(radius), centre + new Vector2(radius));

    public Extent With(Extent other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Everything it covers on its way.</summary>
    public Extent Swept(Vector2 motion) => With(new(Min + motion, Max + motion));

    public bool Overlaps(Extent other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
