/*
 * Fades to dark, shows an advertisement if the caller supplied one and none is visible yet, then
 * waits for the loadables and calls the caller back as the screen clears.
 */
using Qel.ADS.Core;

namespace Qel.SceneManagement;

/// <summary>A blink within one scene, behind which the caller rearranges it.</summary>
public sealed class SimulationTransitionHandler(Action? screen_changed, Action? show_ads, float duration)
    : SimulatedChangeHandler(SceneLoaderBase.transition_simulation, screen_changed, duration)
{
    protected override void ScreenGotObscured()
    {
        ScreenObscured();
        if (show_ads is null || AdsInterop.isFullscreenAdVisible)
        {
            ContinueLoad();
            return;
        }

        // Subscribed before the call, so that an advertisement closing during show_ads is noticed.
        ContinueLoadAfterAds();
        show_ads();
    }

    protected override IEnumerable<Wait> LoadAction()
    {
        yield return Wait.For(WaitInTheDark());
        CompleteAndChangeScreen();
    }
}
