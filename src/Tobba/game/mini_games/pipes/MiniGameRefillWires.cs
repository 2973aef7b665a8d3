/*
 * Runs the cable puzzle: on start it has the grid build and show a new network, keeps the current
 * hero's figure, and slides the tray of pieces into view.
 */
namespace QelStudio;

/// <summary>Once the cables are whole, the great lamp warms the frozen city.</summary>
public sealed class MiniGameRefillWires : MiniGame
{
    public static MiniGameRefillWires instance = null!;

    public required UiRect m_PanelPipesTransform;
    public required WireGrid m_PipesGrid;

    /// <summary>One figure for each hero, named after it.</summary>
    public required SceneObject[] m_Heroes;

    public bool m_IsMiniGameFinished { get; private set; }

    public override void Open()
    {
        Log.Info("3");
        m_IsMiniGameFinished = false;
        ShowPanel();
    }

    public void ShowPanel() => m_PipesGrid.Present();

    public void HidePanel()
    {
        m_PipesGrid.isActive = false;
        m_IsMiniGameFinished = true;
    }

    public void ShowPanelPipes() => m_PanelPipesTransform.TweenAnchored(Vec2.Zero, PieceTray.SlideSeconds);

    /// <summary>
    /// A figure stays only if its name equals the text of the current hero; the others are
    /// destroyed, not just hidden. With fewer than two figures there is nothing to choose, so a
    /// lone one is left as it is.
    /// </summary>
    public void SetHeroSkin()
    {
        if (m_Heroes.Length < 2)
            return;

        foreach (var hero in m_Heroes)
        {
            if (hero.Name == C_Game_Controller.Instance.currentHero.ToString())
                hero.SetActive(true);
            else
                hero.Destroy();
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Open();
        SetHeroSkin();
        ShowPanelPipes();
    }
}
