namespace QelStudio;

/// <summary>The same puzzle in cables. Its stars come at once.</summary>
public sealed class WireGrid : PipeGrid
{
    public override void Won()
    {
        StopHintInPanelFinal();
        AudioControllerBase.Release(leave_music: true);
        resultPanel.ShowPanel(PuzzleStage.Stars);
    }
}
