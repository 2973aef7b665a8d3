/*
 * Darkens the screen, then has ChangeScene report it obscured and ask the offers under the current
 * scene's name; LoadAction brings up the loading view and waits for the target.
 */
namespace Qel.SceneManagement;

/// <summary>The usual scene change: darken, ask the offers, load, fade back.</summary>
public sealed class TransitionHandlerMain(string scene, float duration) : SceneChangeHandler(scene, duration)
{
    protected override void PrepareTransition()
    {
        Channel.Log("Prepare default transition");
        Darken(ChangeScene);
    }

    protected override IEnumerable<Wait> LoadAction()
    {
        ShowLoading();
        SceneLoaderBase.ChangeLoadProgress(FirstProgress);
        yield return Wait.For(LoadTarget());
    }

    /// <summary>
    /// Runs 0.05 ahead of the real progress: 0.5 is shown as 0.55.
    /// </summary>
    protected override float ShownProgress(float progress) => progress + 0.05f;

    void ChangeScene()
    {
        ScreenObscured();
        CheckAllOffers(SceneLoaderBase.GetCurrentSceneName());
    }
}
