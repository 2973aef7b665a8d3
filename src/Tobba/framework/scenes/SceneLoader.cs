namespace Qel;

/// <summary>How every game mode changes scenes.</summary>
public abstract class SceneLoader : SceneLoaderBase
{
    static readonly Dictionary<string, Scenes> ByName = Enum.GetValues<Scenes>()
        .ToDictionary(scene => scene.ToString(), StringComparer.OrdinalIgnoreCase);

    static OnSceneLoadedDelegate? onSceneLoaded;

    public delegate void OnSceneLoadedDelegate(Scenes from, Scenes to);

    public static event OnSceneLoadedDelegate? OnSceneLoaded
    {
        add => Listen(onSceneLoaded + value);
        remove => Listen(onSceneLoaded - value);
    }

    public static TransitionHandler? SwitchToScene(Scenes target_scene, float fade_duration = DefaultDuration) =>
        SwitchToScene(target_scene.ToString(), fade_duration);

    /// <summary>
    /// A scene's own way on, at the end of an animation or a wait. The player may have left by the pause panel
    /// meanwhile, and then that way out is under way and this one gives way to it.
    /// </summary>
    public static TransitionHandler? MoveOn(Scenes target_scene) =>
        IsLoadingLevel() ? null : SwitchToScene(target_scene);

    [Obsolete("The target always replaces the loaded scenes; leave the mode out.")]
    public static TransitionHandler? SwitchToScene(
        Scenes target_scene,
        float fade_duration,
        SceneLoadMode scene_load_mode
    ) => SwitchToScene(target_scene.ToString(), fade_duration, scene_load_mode);

    [Obsolete("Give a duration of 0 for a cut.")]
    public static TransitionHandler? SwitchToScene(
        Scenes target_scene,
        TransitionMethod transition_type,
        float fade_duration,
        SceneLoadMode scene_load_mode
    ) => SwitchToScene(target_scene.ToString(), transition_type, fade_duration, scene_load_mode);

    public static TransitionHandler? SimulateTransition(
        Action? on_screen_obscured,
        bool show_ads = true,
        float override_duration = DefaultDuration
    )
    {
        if (show_ads)
            Log.Error("Simulate Transition with Ads not supported. Required exist Qel.ADS module");
        return SceneLoaderBase.SimulateTransition(on_screen_obscured, null, override_duration);
    }

    /// <summary>The active scene; None for one that is not in the list, such as the start-up scene.</summary>
    public static Scenes GetCurrentScene() => ByName.GetValueOrDefault(GetCurrentSceneName());

    static void Listen(OnSceneLoadedDelegate? handlers)
    {
        onSceneLoaded = handlers;
        SceneDirector.ActiveChanged -= Report;
        if (handlers is not null)
            SceneDirector.ActiveChanged += Report;
    }

    static void Report(Scene from, Scene to) =>
        onSceneLoaded?.Invoke(ByName.GetValueOrDefault(from.Name), ByName.GetValueOrDefault(to.Name));
}
