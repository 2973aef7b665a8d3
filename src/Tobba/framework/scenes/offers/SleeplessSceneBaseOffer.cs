namespace Qel.SceneManagement;

/// <summary>Never redirects: it only sets, for each scene entered, whether the screen may go to sleep.</summary>
public abstract class SleeplessSceneBaseOffer : ISceneOffer
{
    public int priority => 80;

    /// <summary>Keeps the screen awake, or leaves it to the system's own time-out.</summary>
    public static void SetSleepTimeout(bool neverSleep) => Screen.KeepAwake = neverSleep;

    /// <summary>True keeps the screen awake in the whole game.</summary>
    public virtual bool IsNeverSleepScreen() => false;

    public virtual bool IsNotSleep(string target_scene) => ScenesList()?.Contains(target_scene) == true;

    public abstract HashSet<string>? ScenesList();

    ICollection<string>? ISceneOffer.ScenesList() => ScenesList();

    public string? OfferScene() => null;

    public bool IsEmpty()
    {
        if (!IsNeverSleepScreen())
            return SceneOfferBase.IsInvalidScenesList(ScenesList());

        SetSleepTimeout(true);
        return true;
    }

    public bool IsValid()
    {
        if (!SceneOfferBase.IsInvalidScenesList(ScenesList()))
            return true;

        SetSleepTimeout(false);
        return false;
    }

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        if (target_scene != current_scene)
            SetSleepTimeout(IsNotSleep(target_scene));
        return OfferReply.Skipped;
    }
}
