/*
 * Opens the empty scene once the screen is dark, asks the offers, and leaves the target to
 * LoadAction, which makes the fade opaque again because SceneFaded may have cleared it for an
 * offer.
 */
namespace Qel.SceneManagement;

/// <summary>A scene change that lets go of the old scene before it loads anything.</summary>
public sealed class TransitionViaEmpty(string scene) : SceneChangeHandler(scene, SceneLoaderBase.DefaultDuration)
{
    const float UnloadShare = 0.5f;

    protected override void PrepareTransition()
    {
        Channel.Log("Prepare transition via empty");
        Darken(SceneFaded);
    }

    protected override IEnumerable<Wait> LoadAction()
    {
        ServiceFade.SetAlpha(1);
        yield return Wait.For(LoadTarget());
    }

    /// <summary>
    /// Unloading has the first half of the bar and loading the rest, 0.1 ahead: progress 0 shows
    /// 0.6, and 0.5 shows 0.85.
    /// </summary>
    protected override float ShownProgress(float progress) => progress * (1 - UnloadShare) + UnloadShare + 0.1f;

    void SceneFaded()
    {
        ScreenObscured();
        if (IsStopped)
            return;

        ShowLoading();
        SceneLoaderBase.ChangeLoadProgress(FirstProgress);
        // Read before the empty scene opens, so that the offers are asked about the scene being
        // left.
        var current_scene = SceneLoaderBase.GetCurrentSceneName();

        Channel.Log("Load empty scene");
        SceneDirector.Open(SceneLoaderBase.none_scene, _ => { });
        SceneLoaderBase.ChangeLoadProgress(UnloadShare);

        if (CheckAllOffers(current_scene) == OfferReply.ShowWithAds)
            ServiceFade.SetAlpha(0);
    }
}
