using Qel.ADS.Core;

namespace Qel;

/// <summary>The game's one pause: it stops game time and the sounds, for the player or while the app is away.</summary>
public static class PauseManager
{
    static bool pauseState;

    /// <summary>False during the player's own pause, which a trip to the background must not end.</summary>
    static bool allowAppPause = true;
    static bool audioPausedBefore;
    static SafeEvent<Action<bool>>? pauseEvent;

    public static event Action<bool>? OnPause
    {
        add => pauseEvent += value;
        remove => pauseEvent -= value;
    }

    /// <summary>The speed of game time when the last pause began.</summary>
    public static float ScaleBeforePause { get; private set; } = 1;

    public static bool IsPaused() => pauseState;

    public static void TogglePause() => SetPause(!pauseState);

    /// <summary>The player's pause. It ends at normal speed.</summary>
    public static void SetPause(bool pause)
    {
        allowAppPause = !pause;
        ApplyPauseState(pause, resumedScale: 1, resumedAudioPause: false);
    }

    /// <summary>Coming back leaves things as they were, even behind a menu that had stopped them itself.</summary>
    static void OnApplicationPause(bool appPause)
    {
        if (allowAppPause && !AdsInterop.isFullscreenAdVisible)
            ApplyPauseState(appPause, ScaleBeforePause, audioPausedBefore);
    }

    static void ApplyPauseState(bool newState, float resumedScale, bool resumedAudioPause)
    {
        if (newState == pauseState)
            return;

        pauseState = newState;
        if (newState)
        {
            (ScaleBeforePause, audioPausedBefore) = (Clock.Scale, AudioListener.Paused);
            CoroutineHandler.Start(HoldTimeStill());
        }
        (Clock.Scale, AudioListener.Paused) = newState ? (0, true) : (resumedScale, resumedAudioPause);
        pauseEvent?.Invoke(newState);
    }

    /// <summary>Physics steps only come if other code has restarted the clock, and then it is stopped again.</summary>
    static IEnumerable<Wait> HoldTimeStill()
    {
        while (pauseState)
        {
            Clock.Scale = 0;
            yield return Wait.PhysicsStep;
        }
    }

    [StartUp]
    static void StaticAwake()
    {
        AwakeStatic.Done(typeof(PauseManager));
        ApplicationEventAgent.OnPause += OnApplicationPause;
    }

    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void Reset() => (pauseState, allowAppPause, pauseEvent) = (false, true, null);
}
