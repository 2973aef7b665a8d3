namespace Qel.SceneManagement;

/// <summary>Opens a scene when the back key is pressed.</summary>
public sealed class SwitchBackToScene : Component
{
    /// <summary>When set, this name counts instead of the target.</summary>
    [SceneName]
    public string sceneName = "";
    public Scenes target_scene;

    public void Action() => SceneLoaderBase.SwitchToScene(sceneName != "" ? sceneName : target_scene.ToString());

    protected override void OnEnable() => KeyListener.AddKey(Key.Escape, ProcessKey);

    protected override void OnDisable() => KeyListener.OnKeyPressed -= ProcessKey;

    void ProcessKey(Key key)
    {
        if (key == Key.Escape)
            Action();
    }
}
