/*
 * Draws a line as loose triangles: Draw puts a disc at each point and a quad between neighbours,
 * then hands them over as one mesh without a picture. The buffer is static, so polylines share it,
 * and one Draw must fill it and hand it over before another begins.
 */
using System.Runtime.InteropServices;

namespace Tobba.Engine;

/// <summary>A line with round joins and ends through points of its object's space.</summary>
public sealed class Polyline : Graphic
{
    const int JoinSides = 12;

    static readonly List<Vertex> corners = [];

    public List<Vec2> Points { get; } = [];
    public float Thickness { get; set; } = 6;

    public void SetPoints(IEnumerable<Vec2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public override void Draw(DrawList list)
    {
        if (Points.Count < 2)
            return;

        corners.Clear();
        for (var i = 0; i < Points.Count; i++)
        {
            AddJoin(Points[i]);
            if (i > 0)
                AddStretch(Points[i - 1], Points[i]);
        }

        list.AddMesh(null, 1, CollectionsMarshal.AsSpan(corners));
    }

    void AddJoin(Vec2 centre)
    {
        for (var side = 0; side < JoinSides; side++)
            Add(centre, centre + Spoke(side), centre + Spoke(side + 1));
    }

    void AddStretch(Vec2 from, Vec2 to)
    {
        // Half the thickness, square to the stretch, so that its long sides meet the rims of the
        // discs.
        var across = (to - from).Normalized.Rotated(90) * Thickness / 2;
        Add(from - across, from + across, to + across, from - across, to + across, to - across);
    }

    /// <summary>
    /// With 12 sides the spokes lie 30 degrees apart; a thickness of 6 gives a radius of 3.
    /// </summary>
    Vec2 Spoke(int side) => Vec2.FromAngle(360f * side / JoinSides) * Thickness / 2;

    void Add(params ReadOnlySpan<Vec2> points)
    {
        foreach (var point in points)
            corners.Add(new(point.Transformed(Owner.WorldMatrix), default, Tint));
    }
}
