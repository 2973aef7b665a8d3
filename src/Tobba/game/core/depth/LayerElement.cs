namespace Tarvel;

/// <summary>A figure or prop that the <see cref="LayerController"/> sorts as a whole, keeping the order of its parts.</summary>
public sealed class LayerElement : Behaviour
{
    public sealed class OrdersLayerParams(Renderer renderer)
    {
        public readonly Renderer currentRenderer = renderer;
        public readonly string defaultSortingLayerName = renderer.SortingLayer;
        public int defaultOrderInLayer = renderer.SortingOrder;
    }

    /// <summary>A higher pass is in front of a lower one wherever it stands. A negative one is never placed.</summary>
    public int sortLayer;

    /// <summary>Leaves it alone, or puts it behind or in front of all plain elements.</summary>
    public bool ignore,
        lower,
        upper;

    /// <summary>Its rank among the other lower or upper elements.</summary>
    public int lowerUpperPosition;
    public bool isAllowedChangeLayer = true;

    /// <summary>Renumbers the orders of its parts from 0 without gaps.</summary>
    public bool isNeedZeroResort;

    public readonly List<LayerElement> list_MyChilds = [];
    public readonly List<LayerElement> list_MyParents = [];
    public List<OrdersLayerParams> list_defaultOrderParams = [];

    public bool iAmChild => list_MyParents.Count > 0;

    internal bool HasFlags => ignore || lower || upper;

    /// <summary>Whether it is sorted by height, with the elements nested in it just in front.</summary>
    internal bool LeadsItsChildren => !HasFlags && !iAmChild && sortLayer >= 0;

    protected override void OnEnable() => Join();

    protected override void OnStart()
    {
        CheckForNewItems();
        Join();
    }

    /// <summary>Records the renderers below it that it does not know yet.</summary>
    public void CheckForNewItems()
    {
        foreach (var renderer in Owner.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (!list_defaultOrderParams.Exists(part => part.currentRenderer == renderer))
                list_defaultOrderParams.Add(new(renderer));
        }

        if (isNeedZeroResort)
            RebuildDefaultOrder();
    }

    public void RebuildDefaultOrder()
    {
        list_defaultOrderParams = [.. list_defaultOrderParams.OrderBy(part => part.defaultOrderInLayer)];
        var orders = list_defaultOrderParams.Select(part => part.defaultOrderInLayer).Distinct().ToList();
        foreach (var part in list_defaultOrderParams)
            part.defaultOrderInLayer = orders.IndexOf(part.defaultOrderInLayer);
    }

    public int GetDefaultOrderOf(string name) => DefaultOrderOf(part => part.currentRenderer.Owner.Name == name);

    public int GetDefaultOrderOf(SceneObject holder) => DefaultOrderOf(part => part.currentRenderer.Owner == holder);

    public void SetSortLayer(int pass) => sortLayer = pass;

    public void SetTemp__OrderInLayer(int baseOrder)
    {
        if (isAllowedChangeLayer)
            Place(baseOrder);
    }

    public void ReturnDefault__OrderInLayer() => Place(0);

    void Join()
    {
        if (LayerController.instance != null)
            LayerController.instance.AddNewJustInstWorker(this);
    }

    void Place(int baseOrder)
    {
        foreach (var part in list_defaultOrderParams)
            part.currentRenderer.SortingOrder = baseOrder + part.defaultOrderInLayer;
    }

    int DefaultOrderOf(Predicate<OrdersLayerParams> matches)
    {
        if (list_defaultOrderParams.Find(matches) is { } part)
            return part.defaultOrderInLayer;

        Log.Info("LayerWorker-->> Элемент по имени не найден");
        return 0;
    }
}
