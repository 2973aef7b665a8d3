namespace Tobba.Engine;

/// <summary>Finds what lies under a point of the screen.</summary>
static class Picking
{
    static readonly List<Collider> found = [];

    /// <summary>Whatever a press there goes to: the UI comes before the world.</summary>
    public static SceneObject? TargetAt(Vec2 point) => UiAt(point) ?? ColliderAt(point);

    public static SceneObject? UiAt(Vec2 point)
    {
        (Canvas Canvas, SceneObject Hit)? front = null;
        foreach (var canvas in Canvas.Running)
        {
            if ((front is null || Renderers.IsInFront(canvas, front.Value.Canvas)) && canvas.HitAt(point) is { } hit)
                front = (canvas, hit);
        }

        return front?.Hit;
    }

    /// <summary>Of the colliders there, the frontmost that listens to the pointer, or else the frontmost of all.</summary>
    public static SceneObject? ColliderAt(Vec2 point)
    {
        Collider? best = null;
        foreach (var collider in Physics.OverlapPointAll(ScreenSpace.ToWorld(point), found))
        {
            if (best is null || Beats(collider, best))
                best = collider;
        }

        found.Clear();
        return best?.Owner;
    }

    static bool Beats(Collider one, Collider other)
    {
        if (Listens(one) != Listens(other))
            return Listens(one);
        if (one.Owner.Position.Z != other.Owner.Position.Z)
            return one.Owner.Position.Z < other.Owner.Position.Z;

        // A collider without a picture is a zone, which never hides what can be seen.
        return (one.Owner.GetInChildren<Renderer>(), other.Owner.GetInChildren<Renderer>()) switch
        {
            ({ } mine, { } theirs) => Renderers.IsInFront(mine, theirs),
            (null, null) => one.Bounds.Size.LengthSquared < other.Bounds.Size.LengthSquared,
            var (mine, _) => mine is not null,
        };
    }

    static bool Listens(Collider collider) => Listeners.Nearest<IPointerListener>(collider.Owner) != null;
}
