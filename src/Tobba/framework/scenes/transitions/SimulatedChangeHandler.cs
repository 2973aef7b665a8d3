namespace Qel.SceneManagement;

/// <summary>What the transitions that only fade out and back in have in common.</summary>
public abstract class SimulatedChangeHandler : TransitionHandler
{
    readonly Action? screen_changed;

    protected SimulatedChangeHandler(string target, Action? screen_changed, float duration)
        : base(target, duration) =>
        (this.screen_changed, visible_loading_ui, fade_color) = (screen_changed, false, Color.Black);

    protected abstract void ScreenGotObscured();

    protected override void PrepareTransition()
    {
        Channel.Log("Prepare simulation transition without change scene");
        Darken(ScreenGotObscured);
    }

    protected IEnumerable<Wait> WaitInTheDark()
    {
        var startTime = Clock.RealTime;
        if (handle_loadables && SceneLoaderBase.IsResourcesAreWaiting())
        {
            ShowLoading();
            yield return RunLoadables();
        }
        yield return RestOfAnimation(startTime);
        yield return Wait.Until(IsSceneActivationAllowed);
    }

    /// <summary>The callback runs as the fade back begins, with the loader already free.</summary>
    protected void CompleteAndChangeScreen()
    {
        Complete();
        Channel.Log("Simulation call Screen Changed event");
        SceneLoaderBase.Guard("On Screen Changed", screen_changed);
    }
}
