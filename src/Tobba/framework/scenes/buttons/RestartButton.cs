/// <summary>Loads the active scene again.</summary>
public sealed class RestartButton : ButtonClickHandler
{
    protected override void OnButtonClick() => SceneLoader.SwitchToScene(SceneLoader.GetCurrentScene());
}
