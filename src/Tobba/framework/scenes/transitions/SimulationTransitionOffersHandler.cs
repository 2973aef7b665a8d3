/*
 * Darkens the current scene and asks the offers, whose reply picks the way on: wait for an
 * advertisement, load the offer's scene additively and reveal it, or continue at once. After an
 * offer scene, CompleteOffer darkens the screen again and LoadAction unloads it before the usual
 * wait and fade back. target_scene names the offer's scene in the meantime, so transition_name
 * keeps the value to restore.
 */
namespace Qel.SceneManagement;

/// <summary>A blink within one scene, in which an offer may show its own scene on top for a while.</summary>
public sealed class SimulationTransitionOffersHandler : SimulatedChangeHandler
{
    readonly string transition_name;
    SceneLoad? offerLoad;
    Scene? underlying;

    public SimulationTransitionOffersHandler(string transition_name, Action? screen_changed, float duration)
        : base(transition_name, screen_changed, duration) => this.transition_name = transition_name;

    public override void CompleteOffer(ISceneOffer sceneOffer)
    {
        Channel.Log("Complete offer");
        Darken(ContinueLoad);
    }

    protected override void ScreenGotObscured()
    {
        ScreenObscured();
        if (IsStopped)
            return;

        var reply = SceneLoaderBase.CheckAllOffers(transition_name, SceneLoaderBase.transition_simulation);
        // A ShownNoAds reply whose scene gives no load falls through to ContinueLoad, so the
        // transition still completes.
        if (reply == OfferReply.ShowWithAds)
            ContinueLoadAfterAds();
        else if (reply == OfferReply.ShownNoAds && LoadOfferScene() is { } load)
            loadAction = CoroutineHandler.Start(ShowOfferScene(load));
        else
            ContinueLoad();
    }

    protected override IEnumerable<Wait> LoadAction()
    {
        CloseOfferScene();
        yield return Wait.For(WaitInTheDark());
        AnalyticsManager.Log(AnalyticsEvents.LogScreen, transition_name);
        CompleteAndChangeScreen();
    }

    protected override void Abandon()
    {
        base.Abandon();
        CloseOfferScene();
    }

    SceneLoad? LoadOfferScene()
    {
        ShowLoading();
        Channel.Log($"Load Offer scene: {target_scene}");
        return offerLoad = SceneDirector.LoadAsync(target_scene, additive: true);
    }

    /// <summary>The transition stays in force, without a routine, until the offer completes.</summary>
    IEnumerable<Wait> ShowOfferScene(SceneLoad load)
    {
        // Remembered before the offer's scene becomes active, since CloseOfferScene must return to
        // it.
        underlying = SceneDirector.Active;
        yield return RestOfAnimation(Clock.RealTime);
        yield return Wait.Until(() => load.IsDone);
        SceneDirector.SetActive(load.Scene!);
        // ContinueLoad ignores calls while this is set, so without the reset CompleteOffer could
        // not start LoadAction.
        loadAction = null;
        Reveal();
    }

    void CloseOfferScene()
    {
        offerLoad?.Cancel();
        if (offerLoad?.Scene is { IsLoaded: true } offerScene && underlying is not null)
        {
            // The scene underneath becomes active again before the offer's scene is unloaded.
            SceneDirector.SetActive(underlying);
            SceneDirector.Unload(offerScene);
        }
        target_scene = transition_name;
    }
}
