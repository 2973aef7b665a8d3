/*
 * Passes a press on to the grid with its kind of piece, and switches its hint on and off.
 */
namespace QelStudio;

/// <summary>Offers one kind of piece.</summary>
public sealed class PipePanelButton : Behaviour
{
    public const string HintFlag = "hint";

    public static PipePanelButton? activeButton;

    public required Image m_Image;

    /// <summary>It offers the piece that is wanted now.</summary>
    public bool isTarget;

    Pipe m_CurrentPipe = null!;
    PipeGrid m_Grid = null!;

    public Pipe CurrentPipe => m_CurrentPipe;

    public void Init(Pipe pipe, PipeGrid grid)
    {
        (m_CurrentPipe, m_Grid) = (pipe, grid);
        m_Image.Picture = pipe.sprite;
    }

    public void ShowHint(bool shown) => Get<StateMachine>().SetBool(HintFlag, shown);

    public void OnPointerDown()
    {
        if (isTarget)
        {
            // Cleared before CheckSelectedPipe, which marks it again if the next cell needs this
            // piece. The hint's wait also restarts before that call, so that on the last piece Won
            // can stop it.
            isTarget = false;
            ShowHint(false);
            m_Image.Owner.KillTweens(complete: true);
            m_Image.Owner.PunchScale(-0.4f, duration: 0.3f, vibrato: 4);
            m_Grid.StopHintInPanel();
        }

        m_Grid.CheckSelectedPipe(m_CurrentPipe.type);
    }
}
