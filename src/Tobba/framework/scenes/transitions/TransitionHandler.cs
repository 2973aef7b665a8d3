using Qel.ADS.Core;

namespace Qel.SceneManagement;

/// <summary>
/// Carries one scene change from its acceptance to its last fade, in real time. It starts in the frame after
/// the request, so the caller can chain options on it first.
/// </summary>
public abstract class TransitionHandler(string scene, float duration)
{
    protected const QelDebug Channel = QelDebug.SceneLoader;

    const byte loadStateAwake = 0;
    const byte loadStateWaitOfPrepare = 1;
    const byte loadStatePrepare = 2;

    protected float fade_out_duration = OrDefault(duration);
    protected float fade_in_duration = OrDefault(duration);
    protected float animation_duration;
    protected bool visible_loading_ui = true;
    protected bool handle_loadables = true;
    protected bool allow_screen_obscured_event = true;
    protected bool allow_done_transition = true;

    /// <summary>Clear stands for the cover's own colour.</summary>
    protected Color fade_color = Color.Clear;

    /// <summary>The loading routine. Once there is one, the transition is used up.</summary>
    protected Routine? loadAction;

    byte loadState = loadStateAwake;
    SceneLoaderBase.LoadResources? pass;

    /// <summary>The scene to load; an offer may replace it.</summary>
    public string target_scene { get; protected internal set; } = scene;

    protected bool IsStopped { get; private set; }

    /// <summary>Ends the transition in force where it stands and clears the screen. It loads nothing more.</summary>
    public static void Stop()
    {
        if (SceneLoaderBase.GetTransitionHandler() is not { } transition)
            return;

        Channel.Log("Stop transition action");
        transition.Abandon();
        transition.FadeOutDuration(0).Complete();
    }

    /// <summary>The length of the fade to dark.</summary>
    public TransitionHandler FadeInDuration(float in_fade) => Set(out fade_in_duration, OrDefault(in_fade));

    /// <summary>The length of the fade back.</summary>
    public TransitionHandler FadeOutDuration(float out_fade) => Set(out fade_out_duration, OrDefault(out_fade));

    public TransitionHandler FadeColor(Color fade_color) => Set(out this.fade_color, fade_color);

    public TransitionHandler VisibleLoading(bool visible_loading_ui) =>
        Set(out this.visible_loading_ui, visible_loading_ui);

    public TransitionHandler HandleILoadable(bool handle_all_resources) =>
        Set(out handle_loadables, handle_all_resources);

    /// <summary>The least time from the start of loading to the fade back. The scene itself does not wait for it.</summary>
    public TransitionHandler AnimationDuration(float duration) => Set(out animation_duration, duration);

    public TransitionHandler AllowScreenObscuredEvent(bool allow)
    {
        Channel.Log("Set Wait of allowance to complete transition");
        return Set(out allow_screen_obscured_event, allow);
    }

    /// <summary>While false, the loaded scene does not enter and the screen stays dark.</summary>
    public virtual TransitionHandler AllowSceneActivation(bool allow)
    {
        Channel.Log($"Allow scene activation state changed to {allow}");
        return Set(out allow_done_transition, allow);
    }

    public virtual TransitionHandler AllowSceneActivation() => AllowSceneActivation(true);

    public bool IsSceneActivationAllowed() => allow_done_transition;

    /// <summary>An offer that redirected this transition has finished while it is still in force.</summary>
    public virtual void CompleteOffer(ISceneOffer sceneOffer) { }

    /// <summary>The loader's acceptance check; a transition that passes it starts in the next frame.</summary>
    internal bool IsValid()
    {
        if (SceneLoaderBase.IsNoScene(target_scene))
        {
            Channel.Error("Switch to Null scene is impossible!");
            return false;
        }
        if (loadAction is not null || IsStopped)
        {
            Channel.Error("The current transition is considered completed and cannot be reused.");
            return false;
        }

        loadState = loadStateWaitOfPrepare;
        NextFrameCall.Add(NextFrameInit);
        return true;
    }

    /// <summary>Starts the fade to dark.</summary>
    protected abstract void PrepareTransition();

    protected abstract IEnumerable<Wait> LoadAction();

    /// <summary>Starts the fade back and frees the loader for the next switch.</summary>
    protected virtual void Complete()
    {
        Reveal();
        SceneLoaderBase.CompleteTransition();
    }

    /// <summary>Calls off whatever is under way.</summary>
    protected virtual void Abandon()
    {
        (IsStopped, loadState) = (true, loadStatePrepare);
        loadAction.Kill();
        pass?.HideByteCount();
        AdsInterop.OnFullscreenAdVisibilityChanged -= ContinueLoadAfterAdsOfferDone;
    }

    protected void Darken(Action whenDark) =>
        ServiceFade.FadeScreen(
            1,
            fade_in_duration,
            () =>
            {
                if (!IsStopped)
                    whenDark();
            },
            fade_color
        );

    protected void Reveal()
    {
        CanvasConstructor.CreateEventSystemIfNotExist();
        if (visible_loading_ui)
            ServiceFade.HideLoadingUI();
        ServiceFade.FadeScreen(0, fade_out_duration, null, fade_color);
    }

    protected void ShowLoading()
    {
        if (visible_loading_ui)
            ServiceFade.ShowLoadingUI();
    }

    protected void ScreenObscured()
    {
        if (allow_screen_obscured_event)
            SceneLoaderBase.ScreenObscured();
    }

    protected OfferReply CheckAllOffers(string current_scene)
    {
        var reply = IsStopped ? OfferReply.Skipped : SceneLoaderBase.CheckAllOffers(current_scene, target_scene);
        if (reply == OfferReply.ShowWithAds)
            ContinueLoadAfterAds();
        else
            ContinueLoad();
        return reply;
    }

    protected void ContinueLoadAfterAds() =>
        AdsInterop.OnFullscreenAdVisibilityChanged += ContinueLoadAfterAdsOfferDone;

    protected void ContinueLoad()
    {
        if (IsStopped)
            return;
        if (loadAction is not null)
        {
            Channel.Log(
                "The call to continue loading the scene, after processing the Scene Offers, was ignored since the load already started."
            );
            return;
        }

        Channel.Log("Start coroutine of Load scene resources");
        loadAction = CoroutineHandler.Start(LoadAction());

        // The first step runs before there is a handle to stop it by.
        if (IsStopped)
            Abandon();
    }

    /// <summary>The loadables pass; one frame when nothing waits.</summary>
    protected Wait RunLoadables() =>
        (pass = SceneLoaderBase.LoadResourcesAction()) is null ? Wait.NextFrame : Wait.For(pass.Steps());

    protected Wait RestOfAnimation(float startTime) =>
        Wait.Until(() => Clock.RealTime - startTime >= animation_duration);

    static float OrDefault(float duration) => duration < 0 ? SceneLoaderBase.transition_duration : duration;

    TransitionHandler Set<T>(out T option, T value)
    {
        option = value;
        return this;
    }

    void NextFrameInit()
    {
        if (loadState != loadStateWaitOfPrepare)
        {
            Channel.Log("The call init the scene transition, was ignored since init already started.");
            return;
        }

        loadState = loadStatePrepare;
        PrepareTransition();
    }

    void ContinueLoadAfterAdsOfferDone(bool adsVisible)
    {
        if (adsVisible)
            return;

        AdsInterop.OnFullscreenAdVisibilityChanged -= ContinueLoadAfterAdsOfferDone;
        Channel.Log("Continue transition after all offers done");
        ContinueLoad();
    }
}
