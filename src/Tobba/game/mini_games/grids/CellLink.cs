namespace QelStudio;

/// <summary>What stands on each cell, in the order in which it was placed.</summary>
public abstract class CellLink<T>
    where T : class
{
    protected abstract OrderedDictionary<CellSlot, T> Cells { get; }

    public T? this[CellSlot slot] => Cells.GetValueOrDefault(slot);
    public T? this[int x, int y] => this[new(x, y)];

    public void Add(CellSlot slot, T piece, bool canOverride)
    {
        if (canOverride || !Cells.ContainsKey(slot))
            Cells[slot] = piece;
    }

    public void Clear() => Cells.Clear();
}
