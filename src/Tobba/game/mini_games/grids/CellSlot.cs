/*
 * Compares cells by value through Equals, so that slots made apart find the same dictionary entry,
 * while == still compares references.
 */
namespace QelStudio;

/// <summary>A cell's column from the left and row from the top.</summary>
public sealed class CellSlot(int x, int y) : IEquatable<CellSlot>
{
    readonly int m_X = x;
    readonly int m_Y = y;

    public int x => m_X;
    public int y => m_Y;

    public static CellSlot operator +(CellSlot a, CellSlot b) => new(a.x + b.x, a.y + b.y);

    public static CellSlot operator -(CellSlot a, CellSlot b) => new(a.x - b.x, a.y - b.y);

    public bool Equals(int x, int y) => m_X == x && m_Y == y;

    public bool Equals(CellSlot? slot) => slot is not null && Equals(slot.x, slot.y);

    public override bool Equals(object? other) => Equals(other as CellSlot);

    /// <summary>
    /// The hash ignores order: (1, 2) and (2, 1) both give 3, and Equals tells them apart.
    /// </summary>
    public override int GetHashCode() => m_X ^ m_Y;

    public override string ToString() => $"{m_X}:{m_Y}";
}
