using Qel.ADS.Core;

namespace Qel;

/// <summary>Shows itself while the game is paused, and ends the pause when it goes away with its scene.</summary>
public class PausePanel : DialoguePanel
{
    public bool show_on_esc = true;

    /// <summary>When false, the panel is still up when the player comes back to the app.</summary>
    public bool ignore_application_pause = true;

    SleeplessSceneBaseOffer? sleeplessScene;

    public void IgnoreApplicationPause(bool ignore) => ignore_application_pause = ignore;

    /// <summary>The screen may fall asleep on a paused game.</summary>
    public override void ShowPannel(bool show, bool use_tween = true)
    {
        base.ShowPannel(show, use_tween);
        if (sleeplessScene is not null)
            SleeplessSceneBaseOffer.SetSleepTimeout(
                !show && sleeplessScene.IsNotSleep(SceneLoaderBase.GetCurrentSceneName())
            );
    }

    protected override void OnStart()
    {
        // A pause that began before the scene did needs its panel, or nothing could end it.
        ShowPannel(PauseManager.IsPaused(), use_tween: false);
        sleeplessScene = SceneLoaderBase.FindOffer<SleeplessSceneBaseOffer>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FollowPause(PauseManager.IsPaused());
        PauseManager.OnPause += FollowPause;
        if (show_on_esc)
            KeyListener.AddKey(Key.Escape, HearKey);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PauseManager.OnPause -= FollowPause;
        if (PauseManager.IsPaused())
            PauseManager.SetPause(false);
        KeyListener.OnKeyPressed -= HearKey;
    }

    protected override void OnPause(bool paused)
    {
        if (paused && !ignore_application_pause)
            PauseManager.SetPause(true);
    }

    /// <summary>The player dismisses the panel, by the blocker or the back key.</summary>
    protected override void OnBlockerClick() => PauseManager.SetPause(false);

    void FollowPause(bool pause)
    {
        if (!AdsInterop.isFullscreenAdVisible)
            ShowPannel(pause);
    }

    void HearKey(Key key)
    {
        if (key != Key.Escape)
            return;

        if (PauseManager.IsPaused())
            OnBlockerClick();
        else
            PauseManager.SetPause(true);
    }
}
