namespace Tobba.Playtest;

/// <summary>
/// Somewhere to put the finger: an object, a component's object, an object's name or the end of its
/// path ("Pause/Home"), or a point in screen pixels. It is looked up at the moment of the touch.
/// </summary>
sealed class Spot
{
    readonly string description;
    readonly Func<IEnumerable<SceneObject>>? objects;
    readonly Func<Vec2>? point;

    Spot(string description, Func<IEnumerable<SceneObject>>? objects = null, Func<Vec2>? point = null) =>
        (this.description, this.objects, this.point) = (description, objects, point);

    public static implicit operator Spot(string name) => new($"\"{name}\"", () => AllNamed(name));

    public static implicit operator Spot(SceneObject target) =>
        new($"\"{target.Path}\"", () => target.IsActive ? [target] : []);

    public static implicit operator Spot(Component target) => target.Owner;

    public static implicit operator Spot(Vec2 pixel) => new($"{pixel}", point: () => pixel);

    public static Spot InWorld(Vec2 place) => new($"world {place}", point: () => Camera.Main.WorldToScreen(place));

    public static IEnumerable<SceneObject> AllNamed(string name) =>
        SceneObject
            .All()
            .Where(found => found.Name == name || (name.Contains('/') && $"/{found.Path}".EndsWith($"/{name}")));

    /// <summary>Its middle on the screen, or null while it is not there.</summary>
    public Vec2? Middle =>
        point?.Invoke() ?? objects!().Select(found => (Vec2?)Reach.ScreenPoint(found)).FirstOrDefault();

    /// <summary>Where a touch would reach it, or null while it is hidden, covered or out of use.</summary>
    public Vec2? Reachable =>
        point?.Invoke() ?? objects!().Select(TouchPoint).FirstOrDefault(found => found is not null);

    /// <summary>Why it cannot be touched, for the report.</summary>
    public string Obstacle =>
        Middle is not { } middle ? "no such object is active"
        : Reach.TargetAt(middle) is { } hit
            ? $"a touch at {middle} lands on \"{hit.Path}\", which is in the way or out of use"
        : $"nothing catches a touch at {middle}";

    public override string ToString() => description;

    static Vec2? TouchPoint(SceneObject target)
    {
        if (
            Reach.TryFindTap(target, out var point)
            || (target.GetInParents<Control>() is { } control && Reach.TryFindTap(control.Owner, out point))
        )
            return point;

        // Things in the world may be found by polling the pointer, so all they need is to be in plain sight.
        point = Reach.ScreenPoint(target);
        bool inSight = Screen.SafeArea.Contains(point) && EventSystem.UiAt(point) is null;
        return inSight && target.GetInParents<Control>() is null ? point : null;
    }
}
