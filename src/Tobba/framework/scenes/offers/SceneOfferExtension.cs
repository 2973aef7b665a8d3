/*
 * Hands control back after an offer: a transition still in force decides itself how to go on,
 * otherwise a new switch leads to the suspended scene.
 */
namespace Qel.SceneManagement;

public static class SceneOfferExtension
{
    /// <summary>Ends an offer's detour and resumes the journey that it interrupted.</summary>
    public static void CompleteOffer(this ISceneOffer offer)
    {
        if (SceneLoaderBase.GetTransitionHandler() is { } transition)
        {
            transition.CompleteOffer(offer);
            return;
        }

        var suspended = SceneLoaderBase.GetSuspendedSceneName();
        QelDebug.SceneLoader.Log($"Complete Offer and continue load: {suspended}");
        SceneLoaderBase.SwitchToScene(suspended ?? SceneLoaderBase.none_scene);
    }
}
