/*
 * Frames the pipe puzzle with its opening and its ending. OnCreate presents the grid, OnStart
 * slides the panel in, and HidePanel stops the play and starts DriveOff. That routine takes its
 * steps one after another, waiting on tweens and pauses, and opens the result panel last.
 */
namespace QelStudio;

/// <summary>Once the pipes are whole, the fire engine fills up and drives off.</summary>
public sealed class MiniGameRefillPipes : Behaviour
{
    public const float PanSeconds = 3;

    const float UncouplingSeconds = 0.5f;
    const float DriveSeconds = 3;
    const float ExitSeconds = 2;
    const float ExitDistance = 20;

    public static MiniGameRefillPipes instance = null!;

    public required ResultPanelController resultPanel;
    public required UiRect m_PanelPipesTransform;
    public required PipeGrid m_PipesGrid;
    public required Camera m_Camera;
    public required SceneObject m_CarCenterTransform;
    public required Skeleton m_HoseAnimation;
    public required SceneObject m_Waypoint;
    public required Skeleton m_CarAnimation;

    public bool m_IsMiniGameFinished { get; private set; }
    public PlayingSound? m_AlerSource { get; private set; }

    public void Open()
    {
        m_IsMiniGameFinished = false;
        ShowPanel();
    }

    public void ShowPanel() => m_PipesGrid.Present();

    public void ShowPanelPipes() => m_PanelPipesTransform.TweenAnchored(Vec2.Zero, PieceTray.SlideSeconds);

    /// <summary>The crew here is dressed when the scene is built.</summary>
    public void SetHeroSkin() { }

    public void HidePanel()
    {
        // The alarm loops on while the engine drives, and m_AlerSource keeps hold of it.
        m_AlerSource = AudioControllerBase.Play("trevoga").Loop(true).Start();
        m_PipesGrid.isActive = false;
        m_IsMiniGameFinished = true;
        Run(DriveOff());
    }

    protected override void OnCreate()
    {
        instance = this;
        Open();
    }

    protected override void OnStart() => ShowPanelPipes();

    IEnumerable<Wait> DriveOff()
    {
        var (camera, car, goal) = (m_Camera.Owner, m_CarAnimation.Owner, m_Waypoint.Position.X);
        yield return camera.TweenMoveX(m_CarCenterTransform.Position.X, PanSeconds).Finished;

        m_HoseAnimation.Play("BreakUp");
        m_HoseAnimation.Queue("BreakUpIdle", loop: true);
        // Without this pause the car would move off at the very moment the hose starts to come
        // loose.
        yield return Wait.RealSeconds(UncouplingSeconds);

        m_CarAnimation.Play("Idle3", loop: true);
        // Not waited for, so the car runs alongside the camera. Both share the goal, the time and
        // the linear ease; changing one alone would make the car slide about in the picture.
        car.TweenMoveX(goal, DriveSeconds).Ease(Ease.Linear);
        yield return camera.TweenMoveX(goal, DriveSeconds).Ease(Ease.Linear).Finished;

        // Only the car goes on, 20 past the waypoint; the camera stays, and the result panel opens
        // without waiting for the car.
        car.TweenMoveX(goal + ExitDistance, ExitSeconds);
        resultPanel.ShowPanel(PuzzleStage.Stars);
    }
}
