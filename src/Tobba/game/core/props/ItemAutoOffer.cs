namespace AutoOffer;

/// <summary>Hides other objects for as long as it is shown itself.</summary>
public sealed class ItemAutoOffer : Behaviour
{
    public SceneObject?[] items = [];

    protected override void OnEnable() => ShowItems(false);

    protected override void OnDisable() => ShowItems(true);

    void ShowItems(bool shown)
    {
        foreach (var item in items.ClearNulls())
            item.SetActive(shown);
    }
}
