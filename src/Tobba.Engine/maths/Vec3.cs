/*
 * Holds three floats and treats depth as a full third coordinate in its arithmetic, so lengths,
 * distances and steps count it too. A sum with a Vec2 keeps the Vec3's own depth, while the
 * implicit conversions drop depth one way and fill in 0 the other.
 */
namespace Tobba.Engine;

/// <summary>A point with depth. Depth only breaks ties in drawing: a smaller z is nearer.</summary>
public record struct Vec3(float X, float Y, float Z = 0)
{
    public static Vec3 Zero => default;
    public static Vec3 One => new(1, 1, 1);
    public static Vec3 Up => new(0, 1);
    public static Vec3 Left => new(-1, 0);
    public static Vec3 Right => new(1, 0);

    public readonly Vec2 XY => new(X, Y);
    public readonly float LengthSquared => X * X + Y * Y + Z * Z;
    public readonly float Length => MathF.Sqrt(LengthSquared);
    /// <summary>
    /// Too short a vector has no usable direction, so it gives Zero.
    /// </summary>
    public readonly Vec3 Normalized => Length > Maths.Tiny ? this / Length : Zero;

    public static Vec3 All(float value) => new(value, value, value);

    public static float Distance(Vec3 a, Vec3 b) => (a - b).Length;

    public static Vec3 Lerp(Vec3 a, Vec3 b, float t) => a + (b - a) * Maths.Clamp01(t);

    public static Vec3 MoveTowards(Vec3 from, Vec3 to, float step)
    {
        var distance = Distance(from, to);
        // Lands exactly on the target once that is within one step: from 0 to 10 by 4 goes 4, 8,
        // 10. The test for 0 keeps a negative step, which moves away, from dividing by zero.
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vec3 operator +(Vec3 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y, a.Z);

    public static Vec3 operator +(Vec2 a, Vec3 b) => b + a;

    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vec3 operator -(Vec3 a, Vec2 b) => a + -b;

    /// <summary>
    /// Depth comes out negated: (5, 5) - (1, 2, 3) is (4, 3, -3).
    /// </summary>
    public static Vec3 operator -(Vec2 a, Vec3 b) => -b + a;

    public static Vec3 operator -(Vec3 a) => new(-a.X, -a.Y, -a.Z);

    public static Vec3 operator *(Vec3 a, float k) => new(a.X * k, a.Y * k, a.Z * k);

    public static Vec3 operator *(float k, Vec3 a) => a * k;

    public static Vec3 operator /(Vec3 a, float k) => new(a.X / k, a.Y / k, a.Z / k);

    public static implicit operator Vec3(Vec2 v) => new(v.X, v.Y);

    public static implicit operator Vec2(Vec3 v) => v.XY;

    public override readonly string ToString() => $"({X:0.##}, {Y:0.##}, {Z:0.##})";
}
