namespace Tobba.Engine;

/// <summary>Keeps the active children that have a rectangle arranged, in their order.</summary>
public abstract class LayoutGroup : Widget
{
    [NotCloned]
    List<UiRect>? items;

    public float Spacing { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Arranges the children now, for code that reads their places before the frame ends.</summary>
    public void Arrange()
    {
        items ??= [];
        items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { ActiveSelf: true } child && child.TryGet<UiRect>() is { } item)
                items.Add(item);
        }

        if (items.Count > 0)
            Arrange(items, Padding.Inside(Rect.LocalRect));
    }

    protected abstract void Arrange(List<UiRect> items, Rect area);

    protected override void OnEnable() => Arrange();

    protected internal override void OnLateFrame() => Arrange();

    protected static void Put(UiRect item, Vec2 centre, Vec2 size)
    {
        item.Size = size;
        var place = centre - item.LocalRect.Centre;
        item.Owner.LocalPosition = new(place.X, place.Y, item.Owner.LocalPosition.Z);
    }
}
