namespace Tobba.Engine;

/// <summary>Lays children out in equal cells, in centred rows from the top.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vec2 CellSize { get; set; } = new(100, 100);

    /// <summary>The cells in a row; 0 takes as many as fit.</summary>
    public int Columns { get; set; }

    protected override void Arrange(List<UiRect> items, Rect area)
    {
        var pitch = CellSize + new Vec2(Spacing, Spacing);
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((area.Width + Spacing) / pitch.X));
        var first = new Vec2(area.Centre.X - pitch.X * (columns - 1) / 2, area.Max.Y - CellSize.Y / 2);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            Put(items[i], first + new Vec2(column * pitch.X, -row * pitch.Y), CellSize);
        }
    }
}
