/*
 * Starts the mirror puzzle and leaves its play to the grid.
 */
namespace QelStudio;

/// <summary>A beam, led over mirrors, charges the battery.</summary>
public sealed class MiniGameRefillMirrors : MiniGame
{
    public static MiniGameRefillMirrors instance = null!;

    public required ReflectionGrid m_MirrorsGrid;

    public void ShowPanel()
    {
        // Each showing lays out a new puzzle, since Build empties the field first.
        m_MirrorsGrid.Build();
        m_MirrorsGrid.isActive = true;
    }

    public void HidePanel() => m_MirrorsGrid.isActive = false;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => ShowPanel();
}
