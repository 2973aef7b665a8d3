/*
 * Builds a band of triangles in a fixed order of calls: Begin empties the points, Through adds
 * them, Draw meshes them. Draw keeps the points, so Stroke can trace once and draw rim, body and
 * core from the same row. The state is static, so only one ribbon can be in progress at a time.
 */
using System.Runtime.InteropServices;

namespace Tobba.Engine;

/// <summary>Turns a row of points into triangles. Its edges fade over one pixel, since triangles are not smoothed.</summary>
static class Ribbon
{
    const int CapSteps = 4;
    const float ShortestLeg = 1e-3f;

    // A sharp bend widens the band by at most the inverse of this.
    const float FlattestMitre = 0.5f;

    static readonly List<(Vec2 Point, float Share)> knots = [];
    static readonly List<Vertex> triangles = [];
    static (Vec2 Centre, Vec2 Inner, Vec2 Outer)? previous;

    public static void Begin() => knots.Clear();

    /// <summary>Adds a point, at which the band has a share of its full width.</summary>
    public static void Through(Vec2 point, float share = 1)
    {
        // Skipping near-duplicates gives every leg a length, and so a direction to normalise.
        if (knots.Count == 0 || Vec2.Distance(knots[^1].Point, point) > ShortestLeg)
            knots.Add((point, share));
    }

    public static void Draw(DrawList list, float width, Color colour, DrawStyle style)
    {
        if (knots.Count < 2 || colour.A <= 0)
            return;

        triangles.Clear();
        previous = null;
        // One screen pixel in the current space: at 50 pixels per unit, 0.02.
        var pixel = 1 / DrawList.ScaleOf(list.View);
        for (var i = 0; i < knots.Count; i++)
        {
            var (point, share) = knots[i];
            // Clamping makes an end point use its only leg twice: of three knots, the last takes
            // leg 1 both times.
            var (into, outOf) = (Leg(Math.Max(0, i - 1)), Leg(Math.Min(knots.Count - 2, i)));
            var along = (into + outOf).Normalized;
            var side = new Vec2(-along.Y, along.X);
            var half = width * share / 2;

            // Runs from the tip (step 4, no width) back to the point, so that cross-sections
            // follow one another along the band.
            for (var step = CapSteps; i == 0 && step > 0; step--)
                Cap(-along, step);
            // Widens a bend to keep the legs' thickness: a right angle has a dot of 0.71, so half
            // grows 1.41 times.
            Join(point, side * (half / MathF.Max(FlattestMitre, Vec2.Dot(along, into))), side * pixel, colour);
            for (var step = 1; i == knots.Count - 1 && step <= CapSteps; step++)
                Cap(along, step);

            void Cap(Vec2 outwards, int step)
            {
                var (sin, cos) = MathF.SinCos(MathF.PI / 2 * step / CapSteps);
                Join(point + outwards * (half * sin), side * (half * cos), side * pixel, colour);
            }
        }
        list.AddMesh(null, 1, CollectionsMarshal.AsSpan(triangles), style);
    }

    static Vec2 Leg(int index) => (knots[index + 1].Point - knots[index].Point).Normalized;

    /// <summary>Carries the band on to a new cross-section.</summary>
    static void Join(Vec2 centre, Vec2 inner, Vec2 feather, Color colour)
    {
        var outer = inner + feather;
        // The first cross-section has nothing to join and is only remembered.
        if (previous is var (from, fromInner, fromOuter))
        {
            var clear = colour.WithAlpha(0);
            Strip(from + fromInner, centre + inner, colour, from - fromInner, centre - inner, colour);
            Strip(from + fromInner, centre + inner, colour, from + fromOuter, centre + outer, clear);
            Strip(from - fromInner, centre - inner, colour, from - fromOuter, centre - outer, clear);
        }
        previous = (centre, inner, outer);
    }

    static void Strip(Vec2 leftFrom, Vec2 leftTo, Color left, Vec2 rightFrom, Vec2 rightTo, Color right)
    {
        Vertex a = new(leftFrom, default, left),
            b = new(leftTo, default, left),
            c = new(rightTo, default, right),
            d = new(rightFrom, default, right);
        // Two triangles share the diagonal from a to c.
        triangles.AddRange(a, b, c, a, c, d);
    }
}
