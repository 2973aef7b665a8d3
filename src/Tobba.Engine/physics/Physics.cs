using System.Numerics;

namespace Tobba.Engine;

/// <summary>
/// The running colliders and bodies, and the questions to ask of them. Every query sees the world as it
/// is at that moment, finds triggers too, and includes the shapes that overlap its start.
/// </summary>
public static class Physics
{
    public static readonly Vec2 Gravity = new(0, -9.81f);

    // Stands in for an endless cast: longer than any scene, short enough to keep a float's precision.
    const float LongestCast = 2000;

    static readonly List<Collider> colliders = [];
    static readonly List<Body> bodies = [];
    static readonly List<Hit> scratch = [];
    static ContactList contacts = new();
    static int lastTicket;

    internal static List<Collider> Colliders => colliders;

    /// <summary>The collider under a point. Of several, the one nearest the camera, then the one switched on last.</summary>
    public static Collider? OverlapPoint(Vec2 point, LayerMask? mask = null) =>
        CircleCast(point, 0, default, 0, mask)?.Collider;

    /// <summary>Fills <paramref name="results"/> with every collider under a point.</summary>
    public static List<Collider> OverlapPointAll(Vec2 point, List<Collider> results, LayerMask? mask = null)
    {
        results.Clear();
        foreach (var hit in CircleCastAll(point, 0, default, 0, scratch, mask))
            results.Add(hit.Collider);
        return results;
    }

    /// <summary>With a direction of zero it tests the one point.</summary>
    public static Hit? Raycast(
        Vec2 origin,
        Vec2 direction,
        float distance = float.PositiveInfinity,
        LayerMask? mask = null
    ) => CircleCast(origin, 0, direction, distance, mask);

    public static Hit? Linecast(Vec2 from, Vec2 to, LayerMask? mask = null) =>
        Raycast(from, to - from, (to - from).Length, mask);

    public static Hit? CircleCast(Vec2 origin, float radius, Vec2 direction, float distance, LayerMask? mask = null) =>
        CircleCastAll(origin, radius, direction, distance, scratch, mask) is [var nearest, ..] ? nearest : null;

    /// <summary>Fills <paramref name="results"/>, nearest first. Keep the list in a field, and the cast allocates nothing.</summary>
    public static List<Hit> CircleCastAll(
        Vec2 origin,
        float radius,
        Vec2 direction,
        float distance,
        List<Hit> results,
        LayerMask? mask = null
    )
    {
        results.Clear();
        var layers = mask ?? LayerMask.All;
        Vector2 start = origin;
        Vector2 heading = direction;
        var motion = heading == Vector2.Zero ? heading : Vector2.Normalize(heading) * MathF.Min(distance, LongestCast);
        foreach (var collider in colliders)
        {
            if (!layers.Contains(collider.Owner.Layer))
                continue;
            collider.Place();
            if (!collider.Cast(start, radius, motion, out var touch))
                continue;

            var travel = motion * touch.Fraction;
            var point = start + travel - touch.Normal * MathF.Max(0, radius - touch.Depth);
            var hit = new Hit(collider, point, touch.Normal, travel.Length());
            var place = results.Count;
            while (place > 0 && Precedes(hit, results[place - 1], start))
                place--;
            results.Insert(place, hit);
        }
        return results;
    }

    /// <summary>Forces, then contacts. Runs after the behaviours' physics-step hooks.</summary>
    internal static void Step()
    {
        foreach (var body in bodies)
            body.Accelerate(Clock.PhysicsStep);
        contacts.Step();
    }

    internal static void MoveBodies()
    {
        foreach (var body in bodies)
            body.Move(Clock.Delta);
    }

    /// <summary>
    /// Reports what an object has run into since the last step. A tween asks for it on arrival, because
    /// its completion often puts a shot away before a step has seen the last stretch of the flight.
    /// </summary>
    internal static void CatchUp(SceneObject mover)
    {
        var components = mover.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { IsRunning: true, QueryOnly: false } collider)
                contacts.CatchUp(collider);
        }
    }

    internal static int Register(Collider collider)
    {
        colliders.Add(collider);
        contacts.Add(collider);
        return ++lastTicket;
    }

    internal static void Unregister(Collider collider)
    {
        colliders.Remove(collider);
        contacts.Remove(collider);
    }

    internal static void Register(Body body) => bodies.Add(body);

    internal static void Unregister(Body body) => bodies.Remove(body);

    internal static void Reset()
    {
        colliders.Clear();
        bodies.Clear();
        contacts = new();
    }

    /// <summary>Among shapes that a circle overlaps from the start, the nearest comes first; under a point, the frontmost.</summary>
    static bool Precedes(Hit hit, Hit other, Vector2 start)
    {
        if (hit.Distance != other.Distance)
            return hit.Distance < other.Distance;
        var (reach, otherReach) = (Vector2.Distance(hit.Point, start), Vector2.Distance(other.Point, start));
        return MathF.Abs(reach - otherReach) > Hull.Skin
            ? reach < otherReach
            : hit.Owner.Position.Z <= other.Owner.Position.Z;
    }
}
