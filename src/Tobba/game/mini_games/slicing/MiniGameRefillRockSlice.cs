/*
 * Chooses between normal play and the tutorial as soon as it is created, without waiting for a
 * host. Either way a hint hand is scheduled, and a slice removes it. The slice manager does the
 * actual work.
 */
namespace QelStudio;

/// <summary>Starts the conveyor game, or its tutorial.</summary>
public sealed class MiniGameRefillRockSlice : MiniGame
{
    const float HandDelay = 4;

    public static MiniGameRefillRockSlice instance = null!;

    public required SliceRockManager m_SliceManager;

    public override void Open()
    {
        m_SliceManager.HideSlices();
        m_SliceManager.Init();
    }

    public void OpenTutorial()
    {
        m_SliceManager.HideSlicesTutorial();
        m_SliceManager.InitTutorial();
    }

    public void HidePanel() => CloseMiniGame();

    protected override void OnCreate()
    {
        instance = this;
        if (SliceRockManager.IsTutorialEnd())
            Open();
        else
            OpenTutorial();
        Tweens.After(HandDelay, m_SliceManager.CreateHand).RealTime();
    }

    /// <summary>
    /// The event is static, so OnDisable must unsubscribe, or it would go on holding this game's
    /// manager.
    /// </summary>
    protected override void OnEnable() => SliceRockObject.slised += m_SliceManager.DestroyHand;

    protected override void OnDisable() => SliceRockObject.slised -= m_SliceManager.DestroyHand;
}
