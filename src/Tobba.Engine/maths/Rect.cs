/*
 * Stores a corner and a size, from which the other corner and the centre are worked out on each
 * call. Between turns two corners back into that form without sorting them, so swapped corners
 * give a negative size, which IsEmpty reports. Transformed moves the centre and sums absolute
 * extents: a 4 by 2 box turned by 90 degrees becomes 2 by 4.
 */
using System.Numerics;

namespace Tobba.Engine;

/// <summary>An upright rectangle, given by its least corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly Vec2 Min => new(X, Y);
    public readonly Vec2 Max => new(X + Width, Y + Height);
    public readonly Vec2 Size => new(Width, Height);
    public readonly Vec2 Centre => Min + Size / 2;
    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vec2 min, Vec2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vec2 centre, Vec2 size) => Between(centre - size / 2, centre + size / 2);

    public readonly bool Contains(Vec2 p) => p.X >= X && p.Y >= Y && p.X <= X + Width && p.Y <= Y + Height;

    public readonly bool Overlaps(Rect o) =>
        o.X <= X + Width && X <= o.X + o.Width && o.Y <= Y + Height && Y <= o.Y + o.Height;

    /// <summary>
    /// An empty rectangle still counts: a default one stretches the result to the origin.
    /// </summary>
    public readonly Rect Union(Rect o) => Between(Vector2.Min(Min, o.Min), Vector2.Max(Max, o.Max));

    /// <summary>
    /// Spans 0 to 10 and 15 to 20 give a width of 10 - 15 = -5, hence empty.
    /// </summary>
    public readonly Rect Intersect(Rect o) => Between(Vector2.Max(Min, o.Min), Vector2.Min(Max, o.Max));

    public readonly Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public readonly Rect Transformed(in Matrix3x2 m) =>
        Around(
            Centre.Transformed(m),
            new(
                MathF.Abs(Width * m.M11) + MathF.Abs(Height * m.M21),
                MathF.Abs(Width * m.M12) + MathF.Abs(Height * m.M22)
            )
        );

    public override readonly string ToString() => $"{Min} to {Max}";
}
