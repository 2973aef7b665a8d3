namespace Tobba.Engine;

/// <summary>Lays children out side by side, from the left.</summary>
public sealed class RowLayout() : LineLayout(horizontal: true);

/// <summary>Lays children out one under another, from the top.</summary>
public sealed class ColumnLayout() : LineLayout(horizontal: false);

/// <summary>Lays children out along one axis.</summary>
public abstract class LineLayout(bool horizontal) : LayoutGroup
{
    /// <summary>Whether the children share all the room equally. If not, they keep their sizes.</summary>
    public bool Stretch { get; set; } = true;

    /// <summary>Where children that keep their sizes gather: 0 at the start, 1 at the end.</summary>
    public float Alignment { get; set; } = 0.5f;

    protected override void Arrange(List<UiRect> items, Rect area)
    {
        var room = new Vec2(area.Width, area.Height);
        var spare = Along(room) - Spacing * (items.Count - 1);
        var share = horizontal ? new Vec2(spare / items.Count, room.Y) : new Vec2(room.X, spare / items.Count);
        foreach (var item in items)
            spare -= Along(Stretch ? share : item.Size);

        var used = spare * Alignment;
        foreach (var item in items)
        {
            var size = Stretch ? share : item.Size;
            var middle = used + Along(size) / 2;
            Put(item, horizontal ? new(area.X + middle, area.Centre.Y) : new(area.Centre.X, area.Max.Y - middle), size);
            used += Along(size) + Spacing;
        }
    }

    float Along(Vec2 size) => horizontal ? size.X : size.Y;
}
