/*
 * Lays the path out as samples, each with its distance from the start, and moves the object by
 * looking up the distance that matches the eased progress. Begin builds the table once, when the
 * delay is over; Apply then reads it and reports the waypoints passed. Because the lookup goes by
 * distance, a leg of length 1 followed by one of length 3 takes a quarter of the time under a
 * linear ease.
 */
namespace Tobba.Engine;

public enum PathKind
{
    Linear,
    CatmullRom,
}

/// <summary>Moves an object from where it stands through a row of points, at an even pace before easing.</summary>
public sealed class PathTween : Tween
{
    const int CurveResolution = 10;

    readonly SceneObject mover;
    readonly List<Vec3> waypoints;
    readonly int samplesPerLeg;
    readonly List<(Vec3 Point, float Distance)> samples = [];
    Action<int>? reached;
    /// <summary>
    /// Waypoint n lies at sample n * samplesPerLeg, which is how Apply finds its distance.
    /// </summary>
    int nextWaypoint;

    internal PathTween(SceneObject mover, IEnumerable<Vec3> points, float duration, PathKind kind)
        : base(mover, duration)
    {
        this.mover = mover;
        waypoints = [.. points];
        samplesPerLeg = kind == PathKind.Linear ? 1 : CurveResolution;
    }

    /// <summary>Called with 0 on setting off, with 1 at the first given point, and so on.</summary>
    public PathTween OnWaypoint(Action<int> action)
    {
        reached = action;
        return this;
    }

    protected override void Begin()
    {
        waypoints.Insert(0, mover.Position);
        samples.Add((waypoints[0], 0));
        for (var leg = 0; leg < waypoints.Count - 1; leg++)
        {
            for (var i = 1; i <= samplesPerLeg; i++)
            {
                var point = i == samplesPerLeg ? waypoints[leg + 1] : OnCurve(leg, (float)i / samplesPerLeg);
                samples.Add((point, samples[^1].Distance + (point - samples[^1].Point).Length));
            }
        }
    }

    protected override void Apply(float progress)
    {
        var distance = progress * samples[^1].Distance;
        mover.Position = progress == 1 ? samples[^1].Point : PointAt(distance);

        // The floor of 0 reports the start even when an ease first swings backwards. The index
        // moves on before the call, and IsActive is checked again because the callback may kill
        // the tween.
        while (
            IsActive
            && nextWaypoint < waypoints.Count
            && samples[nextWaypoint * samplesPerLeg].Distance <= MathF.Max(0, distance)
        )
        {
            var index = nextWaypoint++;
            reached?.Invoke(index);
        }
    }

    /// <summary>
    /// Not called before a backward yoyo loop, so waypoints are not reported on the way back.
    /// </summary>
    protected override void Rewind() => nextWaypoint = 0;

    protected override void Arrive() => Physics.CatchUp(mover);

    /// <summary>Before the start and after the end, the path goes straight on.</summary>
    Vec3 PointAt(float distance)
    {
        if (samples.Count == 1)
            return samples[0].Point;

        var next = 1;
        while (next < samples.Count - 1 && samples[next].Distance < distance)
            next++;
        var (from, to) = (samples[next - 1], samples[next]);
        // Two equal points in a row give a length of 0, which must not be divided by.
        var length = to.Distance - from.Distance;
        return length > 0 ? Blends.Vector(from.Point, to.Point, (distance - from.Distance) / length) : to.Point;
    }

    Vec3 OnCurve(int leg, float t)
    {
        var (from, to) = (waypoints[leg], waypoints[leg + 1]);
        // A missing neighbour is mirrored: from 0 to 10 gives -10 before and 20 after, so a path
        // of one leg stays straight.
        var before = leg > 0 ? waypoints[leg - 1] : from * 2 - to;
        var after = leg + 2 < waypoints.Count ? waypoints[leg + 2] : to * 2 - from;
        var slope = to - before;
        var bend = before * 2 - from * 5 + to * 4 - after;
        var twist = (from - to) * 3 + after - before;
        return from + (slope + (bend + twist * t) * t) * (t / 2);
    }
}
