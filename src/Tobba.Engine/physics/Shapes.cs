/*
 * Describes each collider's shape as convex pieces, given as corner lists around the object's own
 * origin, plus a rounding radius for circles.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Tobba.Engine;

public sealed class BoxCollider(float width, float height) : Collider
{
    Vec2 size = new(width, height);

    public Vec2 Size
    {
        get => size;
        set => Reshape(ref size, value);
    }

    /// <summary>
    /// One piece, counterclockwise from the lower left: a size of 4 by 2 gives (-2,-1), (2,-1),
    /// (2,1), (-2,1).
    /// </summary>
    private protected override Vector2[][] Outline()
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return
        [
            [new(-x, -y), new(x, -y), new(x, y), new(-x, y)],
        ];
    }
}

/// <summary>It stays round under an uneven scale, and takes the larger of the two.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius
    {
        get => radius;
        set => Reshape(ref radius, value);
    }

    private protected override float Rounding => radius;

    /// <summary>
    /// A single point at the centre; Rounding supplies the whole extent.
    /// </summary>
    private protected override Vector2[][] Outline() =>
        [
            [Vector2.Zero],
        ];
}

/// <summary>Any outline that does not cross itself, hollows included, in either winding.</summary>
public sealed class PolygonCollider(params Vec2[] corners) : Collider
{
    /// <summary>
    /// Checked while the collider is constructed, so Outline can count on three corners or more.
    /// </summary>
    public IReadOnlyList<Vec2> Corners { get; } =
        corners.Length >= 3 ? corners : throw new ArgumentException("A polygon needs three corners.", nameof(corners));

    private protected override Vector2[][] Outline()
    {
        var outline = new Vertices(
            Corners.Select(corner => new nkast.Aether.Physics2D.Common.Vector2(corner.X, corner.Y))
        );
        // The partition below expects counterclockwise corners, so a clockwise outline is turned
        // round first.
        outline.ForceCounterClockWise();
        // A convex outline stays one piece; a hollow one, such as an L, is cut into several convex
        // ones.
        var pieces = outline.IsConvex()
            ? [outline]
            : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, discardAndFixInvalid: false);
        return [.. pieces.Select(piece => piece.Select(corner => new Vector2(corner.X, corner.Y)).ToArray())];
    }
}
