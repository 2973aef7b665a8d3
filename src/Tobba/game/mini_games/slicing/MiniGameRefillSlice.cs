/*
 * Opens itself on creation, hiding the slices before the slice manager is initialised; HidePanel
 * closes it through the base class, which also tells any host.
 */
namespace QelStudio;

/// <summary>Starts the game of thrown pieces.</summary>
public sealed class MiniGameRefillSlice : MiniGame
{
    public static MiniGameRefillSlice instance = null!;

    public required SliceManager m_SliceManager;

    public override void Open()
    {
        Log.Info("2");
        m_SliceManager.HideSlices();
        m_SliceManager.Init();
    }

    public void HidePanel() => CloseMiniGame();

    protected override void OnCreate()
    {
        instance = this;
        Open();
    }
}
