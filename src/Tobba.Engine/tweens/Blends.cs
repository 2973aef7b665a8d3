namespace Tobba.Engine;

/// <summary>Blends that go on beyond both ends, as back and elastic eases need.</summary>
static class Blends
{
    public static float Number(float from, float to, float t) => t == 1 ? to : from + (to - from) * t;

    public static Vec3 Vector(Vec3 from, Vec3 to, float t) =>
        new(Number(from.X, to.X, t), Number(from.Y, to.Y, t), Number(from.Z, to.Z, t));

    public static Color Colour(Color from, Color to, float t) =>
        new(Number(from.R, to.R, t), Number(from.G, to.G, t), Number(from.B, to.B, t), Number(from.A, to.A, t));

    /// <summary>Turns each axis the shorter way round.</summary>
    public static Vec3 Angles(Vec3 from, Vec3 to, float t) =>
        t == 1
            ? to
            : from
                + new Vec3(
                    Maths.TurnBetween(from.X, to.X),
                    Maths.TurnBetween(from.Y, to.Y),
                    Maths.TurnBetween(from.Z, to.Z)
                ) * t;

    /// <summary>Crosses evenly in x and z, while y rises to the apex and falls back to where it began.</summary>
    public static Vec3 Jump(Vec3 from, Vec3 apex, float t) =>
        Vector(from, apex, t) with
        {
            Y = Number(from.Y, apex.Y, 4 * t * (1 - t)),
        };

    public static Vec3 Round(Vec3 value) => new(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z));
}
