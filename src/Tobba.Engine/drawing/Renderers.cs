/*
 * Draw collects the renderers that stand on their own, sorts them from back to front and lets each
 * add itself to the draw list. Renderer.Attach and Detach maintain Running, and Attach takes the
 * serial that settles ties. The sorted list is shared scratch, filled and emptied within one Draw,
 * so Draw must not be called from inside a renderer's own Draw.
 */
namespace Tobba.Engine;

/// <summary>Sorts and draws the running renderers.</summary>
static class Renderers
{
    readonly record struct Place(bool Overlay, int Layer, int Order, float Depth, long Serial)
    {
        /// <summary>
        /// An overlay's layer and depth are zeroed, so they cannot affect its place. Elsewhere Z is
        /// negated: Z 5 becomes -5 and sorts before 0, so it is drawn earlier.
        /// </summary>
        public static Place Of(Renderer r) =>
            r.IsOverlay
                ? new(true, 0, r.SortingOrder, 0, r.Serial)
                : new(false, r.LayerRank, r.SortingOrder, -r.Owner.Position.Z, r.Serial);

        public int CompareTo(in Place o) =>
            (Overlay, Layer, Order, Depth, Serial).CompareTo((o.Overlay, o.Layer, o.Order, o.Depth, o.Serial));
    }

    readonly record struct Entry(Renderer Renderer, Place Group, Place Own) : IComparable<Entry>
    {
        /// <summary>
        /// Serials differ once attached, so groups tie only for members of the same one, which
        /// keeps its members together.
        /// </summary>
        public int CompareTo(Entry o) =>
            Group.CompareTo(o.Group) is not 0 and var byGroup ? byGroup : Own.CompareTo(o.Own);
    }

    static readonly List<Entry> sorted = [];
    static long serials;

    public static List<Renderer> Running { get; } = [];

    /// <summary>
    /// Starts at 1, because Attach reads 0 as not yet numbered.
    /// </summary>
    public static long NextSerial() => ++serials;

    public static void Draw(DrawList list)
    {
        list.Clear();
        var camera = Camera.Current;
        list.Background = camera?.Background ?? Color.Black;
        var view = camera?.View ?? Camera.DefaultView;
        var brightness = SceneDirector.Active.Brightness;

        foreach (var renderer in Running)
            if (renderer is not SortingGroup && !renderer.IsDrawnByParent)
                sorted.Add(EntryOf(renderer));
        // With a comparison of its own, the sort makes no delegate of the default comparer in each frame.
        sorted.Sort(static (one, other) => one.CompareTo(other));

        foreach (var (renderer, _, _) in sorted)
        {
            // Set again for each renderer, so that nothing one leaves in the list reaches the
            // next.
            list.View = view;
            list.Clip = renderer.Mask?.WorldBounds.Transformed(view);
            list.Light = renderer.DrawsChildren ? Color.White : new(brightness, brightness, brightness);
            Log.Guard((renderer, list), static job => job.renderer.Draw(job.list));
        }
        sorted.Clear();
    }

    public static bool IsInFront(Renderer one, Renderer other) => EntryOf(one).CompareTo(EntryOf(other)) > 0;

    public static void WatchVisibility() => Hooks.Visibility.Call();

    /// <summary>Tells an object's behaviours when its picture has left the view.</summary>
    public static void Watch(Behaviour watcher)
    {
        if (
            Camera.Current is not { } camera
            || watcher.Owner.GetInChildren<Renderer>() is not { IsRunning: true } renderer
        )
            return;
        var wasSeen = renderer.WasSeen;
        renderer.WasSeen = renderer.WorldBounds.Overlaps(camera.WorldBounds);
        // Only a change from seen to unseen goes on; a renderer that has not yet been in view
        // tells nothing.
        if (!wasSeen || renderer.WasSeen)
            return;
        // Iterates over a copy, so a handler may change the components.
        foreach (var behaviour in watcher.Owner.Components.OfType<Behaviour>().ToArray())
            if (behaviour.IsRunning)
                Log.Guard(behaviour, static b => b.OnBecameInvisible());
    }

    static Entry EntryOf(Renderer renderer) => new(renderer, Place.Of(GroupOf(renderer)), Place.Of(renderer));

    /// <summary>The outermost sorting group around a renderer, or else the renderer itself.</summary>
    static Renderer GroupOf(Renderer renderer)
    {
        var outermost = renderer;
        // Climbs to the root without stopping early, so the last group found is the outermost.
        for (var node = renderer.Owner; node is not null; node = node.Parent)
            if (node.TryGet<SortingGroup>() is { IsRunning: true } group)
                outermost = group;
        return outermost;
    }
}
