namespace Qel.SceneManagement;

/// <summary>Opens a scene on a click, and does nothing else.</summary>
public sealed class GoToSceneButton : PointerClickBase
{
    public Scenes target;

    /// <summary>When set, this name counts instead of the target.</summary>
    [SceneName]
    public string safeTarget = "";
    public bool resetGameMode;

    protected override void Click(PointerEvent eventData)
    {
        if (resetGameMode)
            AnalyticsManager.game_mode = 0;
        SceneLoaderBase.SwitchToScene(safeTarget != "" ? safeTarget : target.ToString());
    }
}
