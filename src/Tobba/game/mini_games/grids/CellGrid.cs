namespace QelStudio;

/// <summary>A rectangle cut into cells, on which a puzzle is won once.</summary>
public abstract class CellGrid : Behaviour
{
    public required ResultPanelController resultPanel;

    protected Vec2 m_CellSize;

    UiRect m_RectTransform = null!;
    Vec2 m_DefaltCellPosition;
    bool m_IsActive;

    /// <summary>Grids wake before the controllers that build them.</summary>
    protected CellGrid() => Order = -1;

    /// <summary>The player has done one thing right, at this point of the world.</summary>
    public event Action<Vec3>? Progressed;
    public event Action? Solved;

    public bool isActive
    {
        get => m_IsActive;
        set => m_IsActive = value;
    }

    public bool IsWon { get; protected set; }

    protected abstract int Columns { get; }
    protected abstract int Rows { get; }

    public void InitValues()
    {
        m_RectTransform = UiRect.Of(Owner);
        var size = m_RectTransform.Size;
        m_CellSize = new(size.X / Columns, size.Y / Rows);
        m_DefaltCellPosition = (size - m_CellSize) * new Vec2(-0.5f, 0.5f);
    }

    public void ReportProgress(SceneObject piece) => Progressed?.Invoke(piece.Position);

    /// <summary>True only the first time, since every win is paid for.</summary>
    protected bool ClaimWin()
    {
        if (IsWon)
            return false;

        IsWon = true;
        Solved?.Invoke();
        return true;
    }

    protected bool Contains(CellSlot slot) => slot.x >= 0 && slot.x < Columns && slot.y >= 0 && slot.y < Rows;

    protected void PutOn(CellSlot slot, SceneObject piece) =>
        UiRect
            .Of(piece)
            .Place(Anchor.Centre, m_DefaltCellPosition + m_CellSize * new Vec2(slot.x, -slot.y), m_CellSize);

    protected int[,] NewMap(int value)
    {
        var map = new int[Columns, Rows];
        for (var x = 0; x < Columns; x++)
        for (var y = 0; y < Rows; y++)
            map[x, y] = value;
        return map;
    }

    /// <summary>At once, so that neither a ray nor a layout meets what is left of an earlier puzzle.</summary>
    protected static void Empty(SceneObject container, SceneObject? except = null)
    {
        foreach (var child in container.Children.Where(child => child != except).ToList())
            child.DestroyNow();
    }
}
