using System.Numerics;

namespace Tobba.Engine;

/// <summary>
/// A convex outline in the world, grown by a radius. A circle is one point with a radius and a ray is
/// a moving point, so one sweep serves every contact and every cast.
/// </summary>
readonly ref struct Hull(ReadOnlySpan<Vector2> points, float radius)
{
    /// <summary>Shapes this close count as touching, so one that rests on another stays in contact.</summary>
    public const float Skin = 0.002f;

    const int MostAdvances = 16;

    readonly ReadOnlySpan<Vector2> points = points;
    readonly float radius = radius;

    /// <summary>Finds the first moment at which this hull, shifted by <paramref name="start"/> and moving, touches the other.</summary>
    public bool Sweep(Vector2 start, Vector2 motion, Hull other, out Touch touch)
    {
        // No convex shape reaches past the line that separates it, so it is safe to advance up to that line.
        var fraction = 0f;
        for (var i = 0; i < MostAdvances && fraction <= 1; i++)
        {
            var (gap, normal) = Separation(start + motion * fraction, other);
            if (gap <= Skin)
            {
                touch = new(fraction, normal, -gap);
                return true;
            }

            var closing = -Vector2.Dot(motion, normal);
            if (closing <= 0)
                break;
            fraction += gap / closing;
        }
        touch = default;
        return false;
    }

    /// <summary>The widest gap lies across an edge or between the two nearest corners. It is negative in an overlap.</summary>
    (float Gap, Vector2 Normal) Separation(Vector2 shift, Hull other)
    {
        var best = (Gap: float.MinValue, Normal: Vector2.UnitY);
        TryAxis(BetweenNearestCorners(shift, other), shift, other, ref best);
        TryEdges(points, shift, other, ref best);
        TryEdges(other.points, shift, other, ref best);
        return (best.Gap - radius - other.radius, best.Normal);
    }

    Vector2 BetweenNearestCorners(Vector2 shift, Hull other)
    {
        var nearest = points[0] + shift - other.points[0];
        foreach (var mine in points)
        {
            foreach (var theirs in other.points)
            {
                var between = mine + shift - theirs;
                if (between.LengthSquared() < nearest.LengthSquared())
                    nearest = between;
            }
        }
        return nearest == Vector2.Zero ? Vector2.UnitY : nearest;
    }

    void TryEdges(ReadOnlySpan<Vector2> outline, Vector2 shift, Hull other, ref (float Gap, Vector2 Normal) best)
    {
        var previous = outline[^1];
        foreach (var corner in outline)
        {
            TryAxis(new(corner.Y - previous.Y, previous.X - corner.X), shift, other, ref best);
            previous = corner;
        }
    }

    /// <summary>Tries both senses of the axis, so a mirrored outline needs no rewinding.</summary>
    void TryAxis(Vector2 axis, Vector2 shift, Hull other, ref (float Gap, Vector2 Normal) best)
    {
        if (axis.LengthSquared() == 0)
            return;

        axis = Vector2.Normalize(axis);
        var (mine, theirs) = (Project(axis), other.Project(axis));
        var along = Vector2.Dot(shift, axis);
        var (ahead, behind) = (mine.Min + along - theirs.Max, theirs.Min - mine.Max - along);
        if (ahead > best.Gap)
            best = (ahead, axis);
        if (behind > best.Gap)
            best = (behind, -axis);
    }

    (float Min, float Max) Project(Vector2 axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var point in points)
        {
            var along = Vector2.Dot(point, axis);
            (min, max) = (MathF.Min(min, along), MathF.Max(max, along));
        }
        return (min, max);
    }
}

/// <param name="Fraction">How much of the motion came before the touch.</param>
/// <param name="Normal">Points out of the shape that was hit.</param>
/// <param name="Depth">How far the two overlap at that moment.</param>
readonly record struct Touch(float Fraction, Vector2 Normal, float Depth);
