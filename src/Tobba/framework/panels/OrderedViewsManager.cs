using Qel.ADS.Core;

namespace Qel;

/// <summary>Stacks the open pop-ups: those of the highest order are visible, and the rest wait under them.</summary>
public static class OrderedViewsManager
{
    /// <summary>The order that puts a view above all that are open.</summary>
    public const int AutomaticOrder = 0;

    /// <summary>From the top down; among equal orders the newest comes first.</summary>
    static readonly List<ViewNode> nodes = [];
    static bool global_visible = true;

    static OrderedViewsManager() => AdsInterop.OnFullscreenAdVisibilityChanged += OnFullscreenAdVisibilityChanged;

    static ViewNode? topNode => nodes.FirstOrDefault();
    static ViewNode? lowestNode => nodes.LastOrDefault();

    public static bool IsVisibilityAny() => global_visible && nodes.Count > 0;

    public static int GetNextOrder() => (topNode?.order ?? 0) + 1;

    /// <summary>Registers a view, or moves one that is registered.</summary>
    public static void AddView(this IOrderedView? view, int order = AutomaticOrder)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying add is NULL");
            return;
        }

        PurgeLost();
        var known = nodes.Find(node => node.View == view);
        if (known is not null && known.order == (order == AutomaticOrder ? nodes[0].order : order))
        {
            Refresh();
            return;
        }

        nodes.RemoveAll(node => node == known);
        var added = new ViewNode(view, order == AutomaticOrder ? GetNextOrder() : order);
        nodes.Insert(nodes.Count(node => node.order > added.order), added);
        Refresh();

        if (topNode is { } top && added.order < top.order && nodes.Contains(added))
        {
            Log.Info(
                "Ordered Views: You added new View with low order and call hide.\n"
                    + $"Your order: {added.order} < top order: {top.order} of {top.View?.GetType().FullName}"
            );
            Send(added, false);
        }
    }

    /// <summary>Unregisters a view without telling it anything.</summary>
    public static void RemoveView(this IOrderedView? view)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying remove is NULL view");
            return;
        }

        // By identity rather than by View: a view that is being destroyed has not been forgotten.
        nodes.RemoveAll(node => node.Holds(view));
        Refresh();
    }

    /// <summary>Hides all views, or lets the top ones be seen again.</summary>
    public static void SetVisibility(bool visible)
    {
        if (global_visible == visible)
            return;

        global_visible = visible;
        Refresh();
    }

    /// <summary>Tells each view whose visibility has changed.</summary>
    /// <param name="simple">Looks no further than the views just below the top ones.</param>
    public static void Refresh(bool simple = false)
    {
        // One view at a time, starting over after each: its handler may open or close others.
        while (NextToTell(simple) is { } node)
            Send(node, !node.visible);
    }

    static ViewNode? NextToTell(bool simple)
    {
        PurgeLost();
        if (topNode is not { order: var top } || lowestNode is not { order: var bottom })
            return null;

        var lowest = simple ? nodes.Find(node => node.order < top)?.order ?? top : bottom;
        return nodes.Find(node => node.order >= lowest && node.visible != (global_visible && node.order == top));
    }

    static void Send(ViewNode node, bool visible)
    {
        node.visible = visible;
        if (!CatchedException.Guard("Ordered View", () => node.View?.OnVisibilityChanged(visible)))
            nodes.Remove(node);
    }

    static void PurgeLost()
    {
        foreach (var lost in nodes.FindAll(node => node.View is null))
        {
            nodes.Remove(lost);
            Log.Warning(
                $"Ordered Views: The view with order {lost.order} was removed from memory before `this.RemoveView()` was called.\n"
                    + "Please check if you forgot to call `this.RemoveView()` in the view's life cycle."
            );
        }
    }

    static void OnFullscreenAdVisibilityChanged(bool adVisible) => SetVisibility(!adVisible);

    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void Reset()
    {
        nodes.Clear();
        global_visible = true;
    }

    sealed class ViewNode(IOrderedView view, int order)
    {
        readonly WeakReference<IOrderedView> weakVal = new(view);

        public readonly int order = order;

        /// <summary>What the view was last told.</summary>
        public bool visible;

        /// <summary>Null once the view is collected or destroyed.</summary>
        public IOrderedView? View =>
            weakVal.TryGetTarget(out var held) && (held is not Component component || component != null) ? held : null;

        public bool Holds(IOrderedView other) => weakVal.TryGetTarget(out var held) && ReferenceEquals(held, other);
    }
}
