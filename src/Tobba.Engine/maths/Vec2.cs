/*
 * Gives the plane's vector arithmetic in floats, with every operation returning a new value.
 * Implicit conversions to and from Vector2 let callers such as Rect use the System.Numerics
 * functions and get a Vec2 back.
 */
using System.Numerics;

namespace Tobba.Engine;

/// <summary>A point or direction in the plane; y grows upward.</summary>
public record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Up => new(0, 1);
    public static Vec2 Down => new(0, -1);
    public static Vec2 Left => new(-1, 0);
    public static Vec2 Right => new(1, 0);

    public readonly float LengthSquared => X * X + Y * Y;
    public readonly float Length => MathF.Sqrt(LengthSquared);
    /// <summary>
    /// At or below Maths.Tiny the result is zero, not a unit vector, which avoids dividing by zero.
    /// </summary>
    public readonly Vec2 Normalized => Length > Maths.Tiny ? this / Length : Zero;

    /// <summary>Degrees counter-clockwise from the x axis.</summary>
    public readonly float Angle => MathF.Atan2(Y, X) * Maths.ToDegrees;

    public static Vec2 FromAngle(float degrees) => Right.Rotated(degrees);

    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;

    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;

    public static Vec2 Lerp(Vec2 a, Vec2 b, float t) => a + (b - a) * Maths.Clamp01(t);

    public static Vec2 MoveTowards(Vec2 from, Vec2 to, float step) => Vec3.MoveTowards(from, to, step);

    public readonly Vec2 Rotated(float degrees)
    {
        // A positive angle turns counter-clockwise: (1, 0) by 90 degrees gives sine 1 and cosine
        // 0, so about (0, 1).
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        return new(X * cos - Y * sin, X * sin + Y * cos);
    }

    /// <summary>
    /// Treats the vector as a row before the matrix and adds the translation in M31 and M32, so it
    /// suits points; a direction would be shifted too.
    /// </summary>
    public readonly Vec2 Transformed(in Matrix3x2 m) =>
        new(X * m.M11 + Y * m.M21 + m.M31, X * m.M12 + Y * m.M22 + m.M32);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);

    /// <summary>
    /// Multiplies X by X and Y by Y, which scales each axis separately; Dot gives the scalar
    /// product.
    /// </summary>
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);

    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);

    public static Vec2 operator *(float k, Vec2 a) => a * k;

    /// <summary>
    /// A zero divisor does not throw but yields infinity or NaN.
    /// </summary>
    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);

    public static implicit operator Vector2(Vec2 v) => new(v.X, v.Y);

    public static implicit operator Vec2(Vector2 v) => new(v.X, v.Y);

    public override readonly string ToString() => $"({X:0.##}, {Y:0.##})";
}
