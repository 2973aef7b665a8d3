using System.Diagnostics.CodeAnalysis;

namespace Qel.SceneManagement;

public enum SceneLoadMode
{
    Single,
    Additive,
}

/// <summary>
/// Changes scenes by name, one transition at a time. Each switch returns the transition in force: its own, the
/// running one if it was refused as busy, or null. Options chained on that in the same frame still apply.
/// </summary>
public abstract partial class SceneLoaderBase
{
    public const string zero_scene = Tobba.Game.BootScene;
    public const string none_scene = "None";
    public const string transition_simulation = "Simulation-Scene";

    /// <summary>Any negative duration stands for the one in the settings.</summary>
    public const float DefaultDuration = -1;

    public const string BusyError = "There is still a transition to the scene, so the next transition is impossible!";

    const QelDebug Channel = QelDebug.SceneLoader;

    static TransitionHandler? transition_handler;
    static SafeEvent<Action>? screenObscured;

    /// <summary>The screen is fully dark, and the old scene is still there.</summary>
    public static event Action? OnScreenObscured
    {
        add => screenObscured += value;
        remove => screenObscured -= value;
    }

    public static event Action<float>? OnLoadProgressChange;

    public static string first_scene => QelSettings.settings.first_scene_name;

    /// <summary>How the start-up scene is left; a launch that asks for another scene replaces it.</summary>
    internal static Action FirstSwitch { get; set; } = null!;

    public static float transition_duration => QelSettings.settings.transition_duration;

    public static TransitionHandler? SwitchToScene(string target_scene, float fade_duration = DefaultDuration) =>
        ApplyTransition(new TransitionHandlerMain(target_scene, fade_duration));

    [Obsolete("The target always replaces the loaded scenes; leave the mode out.")]
    public static TransitionHandler? SwitchToScene(
        string target_scene,
        float fade_duration,
        SceneLoadMode scene_load_mode
    ) => SwitchToScene(target_scene, fade_duration);

    [Obsolete("Give a duration of 0 for a cut.")]
    public static TransitionHandler? SwitchToScene(
        string target_scene,
        TransitionMethod transition_type,
        float fade_duration,
        SceneLoadMode scene_load_mode
    )
    {
        var method =
            transition_type == TransitionMethod.Default ? QelSettings.settings.transition_method : transition_type;
        return SwitchToScene(target_scene, method == TransitionMethod.None ? 0 : fade_duration);
    }

    public static TransitionHandler? SwitchViaEmpty(string target_scene) =>
        ApplyTransition(new TransitionViaEmpty(target_scene));

    public static TransitionHandler? SwithToFirstScene() => SwitchToScene(first_scene);

    /// <summary>Fades out and back in without a change of scene.</summary>
    public static TransitionHandler? SimulateTransition(
        Action? on_screen_obscured,
        Action? show_ads,
        float override_duration = DefaultDuration
    ) => ApplyTransition(new SimulationTransitionHandler(on_screen_obscured, show_ads, override_duration));

    /// <summary>The same, but the offers are asked as if the scene of that name were being left.</summary>
    public static TransitionHandler? SimulateTransition(
        string name,
        Action? on_screen_obscured,
        float override_duration = DefaultDuration
    ) => ApplyTransition(new SimulationTransitionOffersHandler(name, on_screen_obscured, override_duration));

    public static TransitionHandler? ApplyTransition(TransitionHandler handler)
    {
        if (transition_handler is not null)
            Channel.Error(BusyError);
        else if (handler.IsValid())
        {
            transition_handler = handler;
            Channel.Log($"Apply {handler.GetType().Name}: {handler.target_scene}");
        }
        return transition_handler;
    }

    public static string GetCurrentSceneName() => SceneDirector.Active.Name;

    [Obsolete("Use GetCurrentSceneName.")]
    public static string GetStringCurrentScene() => GetCurrentSceneName();

    /// <summary>Where the transition in force leads; without one, the active scene.</summary>
    public static string GetTargetSceneName() => transition_handler?.target_scene ?? GetCurrentSceneName();

    /// <summary>True from the acceptance of a switch until its fade back begins.</summary>
    public static bool IsLoadingLevel() => transition_handler is not null;

    /// <summary>True while a switch is loading or the screen fades, before it and back after it.</summary>
    public static bool IsChangingScene => IsLoadingLevel() || ServiceFade.IsFading;

    public static TransitionHandler? GetTransitionHandler() => transition_handler;

    /// <summary>Case does not matter, and the start-up scene also answers to "None".</summary>
    public static bool IsSceneActive(string scene_name) =>
        scene_name.Equals(GetCurrentSceneName(), StringComparison.OrdinalIgnoreCase)
        || (GetCurrentSceneName() == zero_scene && scene_name.Equals(none_scene, StringComparison.OrdinalIgnoreCase));

    [Obsolete("Scenes are never kept loaded.")]
    public static bool IsSceneLoaded(string scene_name) => false;

    public static bool IsNoScene([NotNullWhen(false)] string? scene_name) => scene_name is null or "" or none_scene;

    /// <summary>Redirects the transition in force.</summary>
    public static void SetTargetScene(string scene)
    {
        if (transition_handler is null)
            Channel.Error("You can set the target scene only when switching the scene transition.");
        else
            transition_handler.target_scene = scene;
    }

    public static void ScreenObscured()
    {
        Channel.Log("Call Screen Obscured event");
        screenObscured?.Invoke();
    }

    public static void ChangeLoadProgress(float percent)
    {
        try
        {
            OnLoadProgressChange?.Invoke(percent);
        }
        catch (Exception failure)
        {
            Channel.Exception(nameof(OnLoadProgressChange), failure);
        }
    }

    public static void CompleteTransition()
    {
        Channel.Log($"Complete {transition_handler?.GetType().Name}: {GetTargetSceneName()}");
        transition_handler = null;
    }

    /// <summary>Runs somebody else's code; a failure is logged on the loader's channel.</summary>
    internal static void Guard(string text, Action? action) => CatchedException.Guard(Channel.GetTag() + text, action);

    /// <summary>The start-up scene is left at the end of its first frame.</summary>
    [StartUp]
    static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SceneLoaderBase));
        FirstSwitch = () => SwithToFirstScene();
        if (GetCurrentSceneName() == zero_scene)
            CoroutineHandler.Start(Wait.EndOfFrame, () => FirstSwitch());
    }

    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void Reset()
    {
        (transition_handler, screenObscured, OnLoadProgressChange) = (null, null, null);
        (offers_list, suspended_scene, previous_scene) = (null, null, none_scene);
        loaddable_list.Clear();
    }
}
