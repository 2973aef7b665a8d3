/*
 * Gives layer elements their drawing orders by height on the screen, and repeats this for as long
 * as it runs. Elements come in through OnStart's search or announce themselves through the static
 * instance, and both ways end in list_LayerElements. Each refresh drops the dead ones, sorts by
 * height, works out which element is nested in which, and then hands out base orders in steps of
 * layerStep. An element adds its parts' own orders to its base. Nesting must be known before
 * placing, because it decides who leads and who is placed by a leader.
 */
namespace Tarvel;

/// <summary>Keeps what stands lower on the screen in front of what stands higher.</summary>
public sealed class LayerController : Behaviour
{
    public static LayerController? instance;

    /// <summary>The seconds between two refreshes.</summary>
    public float updateIntencity = 0.5f;

    /// <summary>The room that each element gets for the orders of its own parts.</summary>
    public int layerStep = 100;
    public List<LayerElement> list_LayerElements = [];

    int curDeltaCounter;

    /// <summary>
    /// Set before OnStart, since elements look for the instance when they are enabled and skip
    /// joining if there is none.
    /// </summary>
    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // Union keeps what was listed or had joined earlier and adds no element twice.
        list_LayerElements =
        [
            .. list_LayerElements.Union(SceneObject.FindAll<LayerElement>().Where(element => element.Enabled)),
        ];
        Run(KeepRefreshing());
    }

    public void ManualLayerRefresh()
    {
        // Higher elements come first and so get lower orders. The later sort by sortLayer is
        // stable, which keeps this order within a pass.
        list_LayerElements = [.. Living().OrderByDescending(element => element.Owner.Position.Y)];
        FindNesting();

        List<LayerElement> lower = [],
            upper = [];
        foreach (
            var element in list_LayerElements
                .Where(element => element.sortLayer >= 0)
                .OrderBy(element => element.sortLayer)
        )
        {
            if (element.LeadsItsChildren)
                PlaceWithChildren(element);
            else if (!element.ignore && element.lower != element.upper)
                (element.lower ? lower : upper).Add(element);
            else if (element.HasFlags || !element.list_MyParents.Exists(parent => parent.LeadsItsChildren))
                element.ReturnDefault__OrderInLayer();
        }

        PlaceGroup(lower, first: -layerStep, step: 1);
        // With a step of 100 and three listed elements, upper ones get 400, 500 and so on, while
        // lower ones get -100, -99 and so on.
        PlaceGroup(upper, first: layerStep * (list_LayerElements.Count + 1), step: layerStep);
        curDeltaCounter = 0;
    }

    /// <summary>Refreshes after parts were added to elements that are already listed.</summary>
    public void RefreshAllLists_AddNewItems()
    {
        // New parts must be recorded first, because placing only reaches recorded renderers.
        foreach (var element in Living())
            element.CheckForNewItems();
        ManualLayerRefresh();
    }

    public void AddNewJustInstWorker(LayerElement element)
    {
        if (Enlist(element))
            ManualLayerRefresh();
    }

    public void AddNewJustInstWorker(SceneObject worker)
    {
        if (worker.TryGet<LayerElement>() is not { } element)
        {
            Log.Info("НЕТ ВОРКЕРА");
            return;
        }

        Enlist(element);
        // Unlike the other overload, this refreshes even if the element was already listed.
        ManualLayerRefresh();
    }

    static void PlaceGroup(List<LayerElement> group, int first, int step)
    {
        foreach (var (rank, element) in group.OrderBy(element => element.lowerUpperPosition).Index())
            element.SetTemp__OrderInLayer(first + rank * step);
    }

    IEnumerable<LayerElement> Living() => list_LayerElements.Where(element => element != null);

    bool Enlist(LayerElement element)
    {
        if (list_LayerElements.Contains(element))
            return false;

        list_LayerElements.Add(element);
        return true;
    }

    IEnumerable<Wait> KeepRefreshing()
    {
        yield return Wait.EndOfFrame;
        while (true)
        {
            ManualLayerRefresh();
            yield return Wait.Seconds(updateIntencity);
        }
    }

    void FindNesting()
    {
        // All lists are emptied before any is filled, because each parent also writes into its
        // children's lists.
        foreach (var element in list_LayerElements)
        {
            element.list_MyChilds.Clear();
            element.list_MyParents.Clear();
        }

        foreach (var parent in list_LayerElements)
        foreach (
            var child in parent.Owner.GetAllInChildren<LayerElement>().Where(child => child != parent && child.Enabled)
        )
        {
            parent.list_MyChilds.Add(child);
            if (!child.list_MyParents.Contains(parent))
                child.list_MyParents.Add(parent);
        }
    }

    void PlaceWithChildren(LayerElement element)
    {
        // The leader comes first, so its children are in front of it. From 200 with a step of 100,
        // a leader and two children take 200, 300 and 400, and the next leader starts at 500.
        foreach (var member in element.list_MyChilds.Prepend(element))
        {
            member.SetTemp__OrderInLayer(curDeltaCounter);
            curDeltaCounter += layerStep;
        }
    }
}
