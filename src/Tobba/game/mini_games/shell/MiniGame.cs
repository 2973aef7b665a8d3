namespace QelStudio;

/// <summary>A puzzle's controller. It starts by itself in a scene of its own, or is opened by a host.</summary>
public class MiniGame : Behaviour
{
    MiniGameManager? m_CurrentManager;

    public bool isOpened => m_CurrentManager?.isOpened ?? false;

    public virtual void Init(MiniGameManager currentManager, Params? parameters) => m_CurrentManager = currentManager;

    public virtual void Open() { }

    public virtual void Close() { }

    public void CloseMiniGame()
    {
        m_CurrentManager?.CloseScene();
        Close();
    }
}
