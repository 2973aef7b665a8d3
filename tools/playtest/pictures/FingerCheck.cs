namespace Tobba.Playtest;

/// <summary>
/// Fails the play when something that a child can tap is narrower than a fingertip: a control, or a picture
/// or a thing in the world that hears the pointer. Sizes are counted as if the screen were 720 pixels high.
/// </summary>
sealed class FingerCheck
{
    public const float FewestPixels = 72;
    const float ReferenceHeight = 720;
    const int FramesApart = 6;

    /// <summary>
    /// A tappable is judged by its largest size over this many looks, half a second, so that a pop-up that
    /// grows in or a button that throbs is not taken for a small one.
    /// </summary>
    const int SamplesJudged = 5;

    /// <summary>Shares of the area to try a tap at, from the middle outward.</summary>
    static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    readonly Dictionary<SceneObject, Queue<Vec2>> seen = [];
    readonly HashSet<string> named = [];

    FingerCheck() { }

    /// <summary>Watches every play of this process from now on.</summary>
    public static void Start() => Session.Advance += new FingerCheck().Watch;

    void Watch()
    {
        if (Clock.Frame % FramesApart != 0 || SceneLoaderBase.IsChangingScene)
            return;

        Dictionary<SceneObject, Vec2> now = [];
        foreach (var listener in SceneObject.All().Where(Listens))
        {
            if (CatchingArea(listener) is { } area && IsOnScreen(area) && Probe(listener, area))
                now[listener] = area.Size * (ReferenceHeight / Screen.Height);
        }

        foreach (var gone in seen.Keys.Where(known => !now.ContainsKey(known)).ToList())
            seen.Remove(gone);

        foreach (var (tappable, size) in now)
        {
            var sizes = seen.TryGetValue(tappable, out var known) ? known : seen[tappable] = new();
            sizes.Enqueue(size);
            if (sizes.Count > SamplesJudged)
                sizes.Dequeue();
            if (sizes.Count == SamplesJudged && Largest(sizes) is var largest && Across(largest) < FewestPixels)
                Complain(tappable, largest);
        }
    }

    /// <summary>Whether a press can be meant for this object: a control in use, or anything else that hears the pointer.</summary>
    static bool Listens(SceneObject node) =>
        node.TryGet<Control>() is { } control
            ? control.IsUsable
            : node.Components.Any(part => part is IPointerListener && part.IsRunning);

    /// <summary>
    /// Where a press reaches the object: its own catching pictures and colliders, and those of its children
    /// that do not hear the pointer themselves. Null unless some of it is there for the finger: a picture that
    /// catches the pointer, or a collider that touches nothing and so only answers the pointer and searches.
    /// A body's collider alone does not count, as a hero that may be tapped only while caught in a web.
    /// </summary>
    static Rect? CatchingArea(SceneObject listener)
    {
        Rect? area = null;
        bool forFinger = false;
        foreach (var node in listener.Tree(includeInactive: false))
        {
            if (NearestListener(node) != listener)
                continue;
            if (node.TryGet<Graphic>() is { IsRunning: true, CatchesPointer: true })
                Add(ScreenSpace.BoundsOf(node), true);
            foreach (var collider in node.Components.OfType<Collider>().Where(collider => collider.IsRunning))
                Add(
                    Rect.Between(ToScreen(collider.Bounds.Min, node), ToScreen(collider.Bounds.Max, node)),
                    collider.QueryOnly
                );
        }

        return forFinger ? area : null;

        void Add(Rect box, bool meant) => (area, forFinger) = (area?.Union(box) ?? box, forFinger || meant);
    }

    static Vec2 ToScreen(Vec2 world, SceneObject node) => ScreenSpace.FromWorld(world, node);

    static SceneObject? NearestListener(SceneObject node)
    {
        for (var candidate = node; candidate is not null; candidate = candidate.Parent)
        {
            if (Listens(candidate))
                return candidate;
        }

        return null;
    }

    /// <summary>
    /// Whether a pixel of it is on the screen. What is partly off it is measured whole, since it may be on its way in,
    /// as a falling stone is.
    /// </summary>
    static bool IsOnScreen(Rect area) =>
        area.Intersect(new(0, 0, Screen.Width, Screen.Height)) is { Width: >= 1, Height: >= 1 };

    /// <summary>Whether a tap somewhere in the area would reach the object, and not something in front of it.</summary>
    static bool Probe(SceneObject listener, Rect area)
    {
        area = area.Intersect(new(0, 0, Screen.Width, Screen.Height));
        foreach (var y in Probes)
        {
            foreach (var x in Probes)
            {
                if (Reach.WouldReach(listener, area.Min + area.Size * new Vec2(x, y)))
                    return true;
            }
        }

        return false;
    }

    static Vec2 Largest(IEnumerable<Vec2> sizes) =>
        sizes.Aggregate((one, other) => new Vec2(MathF.Max(one.X, other.X), MathF.Max(one.Y, other.Y)));

    static float Across(Vec2 size) => MathF.Min(size.X, size.Y);

    /// <summary>Once a tappable, however its size wavers below the floor.</summary>
    void Complain(SceneObject tappable, Vec2 size)
    {
        if (named.Add(tappable.Path))
            Session.Report(
                $"\"{tappable.Path}\" in {SceneDirector.Active.Name} at {Shape()} is {size.X:0}x{size.Y:0} px, "
                    + $"narrower than the {FewestPixels:0} px a finger needs"
            );
    }

    /// <summary>The screen's shape, as in "4:3 (960x720)".</summary>
    public static string Shape()
    {
        float aspect = Screen.Aspect;
        string name =
            aspect < 1.5f ? "4:3"
            : aspect < 2 ? "16:9"
            : "20:9";
        return $"{name} ({Screen.Width}x{Screen.Height})";
    }
}
