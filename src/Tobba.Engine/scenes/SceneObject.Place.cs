using System.Numerics;

namespace Tobba.Engine;

public sealed partial class SceneObject
{
    Matrix3x2 world;
    bool worldIsStale = true;

    public Vec3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The z scale is kept but changes nothing.</summary>
    public Vec3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vec3.One;

    /// <summary>Degrees, read back from 0 to 360. Z turns counter-clockwise; x and y foreshorten, so y = 180 flips.</summary>
    public Vec3 LocalEuler
    {
        get;
        set => Change(ref field, Wrapped(value));
    }

    public float LocalAngle
    {
        get => LocalEuler.Z;
        set => LocalEuler = LocalEuler with { Z = value };
    }

    public Vec3 Position
    {
        get => Parent is null ? LocalPosition : new(WorldMatrix.M31, WorldMatrix.M32, Depth);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vec3 Euler
    {
        get => Parent is null ? LocalEuler : Wrapped(LocalEuler + Seen(Parent.Euler, LocalEuler));
        set => LocalEuler = Parent is null ? value : value - Seen(Parent.Euler, value - Parent.Euler);
    }

    public float Angle
    {
        get => Euler.Z;
        set => Euler = Euler with { Z = value };
    }

    /// <summary>Its own scale times its parents'.</summary>
    public Vec3 WorldScale
    {
        get
        {
            var outer = Parent?.WorldScale ?? Vec3.One;
            return new(LocalScale.X * outer.X, LocalScale.Y * outer.Y, LocalScale.Z * outer.Z);
        }
        private set
        {
            var outer = Parent?.WorldScale ?? Vec3.One;
            LocalScale = new(Ratio(value.X, outer.X), Ratio(value.Y, outer.Y), Ratio(value.Z, outer.Z));

            static float Ratio(float wanted, float outer) => outer == 0 ? wanted : wanted / outer;
        }
    }

    /// <summary>From its own space to the world's.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (worldIsStale)
                (world, worldIsStale) = (Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix, false);
            return world;
        }
    }

    /// <summary>From its own space to its parent's.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
            if (LocalEuler != Vec3.Zero)
                matrix *= Turn(LocalEuler);
            matrix.Translation = LocalPosition.XY;
            return matrix;
        }
    }

    /// <summary>Where its own x axis points in the world.</summary>
    public Vec2 Right => Vec2.Right.Transformed(Turn(Euler));

    float Depth => LocalPosition.Z + (Parent?.Depth ?? 0);

    public Vec3 ToWorld(Vec3 local) => (Vec3)local.XY.Transformed(WorldMatrix) with { Z = local.Z + Depth };

    /// <summary>Under a scale of 0, where every point is the same, it is taken as unscaled.</summary>
    public Vec3 ToLocal(Vec3 point)
    {
        Vec3 flat = Matrix3x2.Invert(WorldMatrix, out var inverse)
            ? point.XY.Transformed(inverse)
            : point.XY - Position.XY;
        return flat with { Z = point.Z - Depth };
    }

    static Matrix3x2 Turn(Vec3 euler)
    {
        var turn = Matrix3x2.CreateRotation(euler.Z * Maths.ToRadians);
        if (euler.X == 0 && euler.Y == 0)
            return turn;
        var (sinX, cosX) = MathF.SinCos(euler.X * Maths.ToRadians);
        var (sinY, cosY) = MathF.SinCos(euler.Y * Maths.ToRadians);
        return turn * new Matrix3x2(cosY, 0, sinX * sinY, cosX, 0, 0);
    }

    /// <summary>A parent's turn as its child reads it: a flipped child sees it run the other way.</summary>
    static Vec3 Seen(Vec3 outer, Vec3 inner) =>
        MathF.Cos(inner.X * Maths.ToRadians) * MathF.Cos(inner.Y * Maths.ToRadians) < 0
            ? outer with
            {
                Z = -outer.Z,
            }
            : outer;

    static Vec3 Wrapped(Vec3 euler) =>
        new(Maths.Repeat(euler.X, 360), Maths.Repeat(euler.Y, 360), Maths.Repeat(euler.Z, 360));

    void Change(ref Vec3 stored, Vec3 value)
    {
        if (stored == value)
            return;
        stored = value;
        Moved();
    }

    void Moved()
    {
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.Moved();
    }
}
