namespace Qel.SceneManagement;

/// <summary>
/// The way out of a level: it saves where that is due, clears the level's state and opens its target.
/// The tags "Restart" and "RestartAllFight" make it a restart button.
/// </summary>
public sealed class GoToSceneButtonExtended : Component, IPointerClick
{
    /// <summary>For a restart, the button's own scene.</summary>
    public Scenes target;

    public delegate void CallBack();

    /// <summary>The level is being abandoned. Its controller listens while it is enabled.</summary>
    public static event CallBack? GoToIntroPressed;

    public void OnPointerClick(PointerEvent eventData)
    {
        var game = C_Game_Controller.Instance;
        Clock.Scale = 1;

        if (Owner.Tag == Tags.Restart)
        {
            game.levelIsDone = false;
            GoToIntroPressed?.Invoke();
        }
        else if (Owner.Tag == Tags.RestartAllFight)
        {
            target = Scenes.AllFight;
            GoToIntroPressed?.Invoke();
        }

        if (target is Scenes.DressOff or Scenes.Intro)
        {
            game.SavePlayerPrefs();
            GoToIntroPressed?.Invoke();
        }
        else if (target == Scenes.New_Fingh_Boss && Owner.Tag == Tags.Restart)
        {
            // A tutorial battle that is begun again must still count for its step.
            game.SaveWithoutLeaving();
        }
        else if (target is Scenes.MainMenu or Scenes.New_Fingh_Boss or Scenes.NewMap)
            game.SavePlayerPrefs();

        game.ReloadGameController();

        // A scene outside the list can only be restarted by its name.
        if (target == Scenes.None && Owner.Tag == Tags.Restart)
            SceneLoaderBase.SwitchToScene(SceneDirector.Active.Name);
        else
            SceneLoader.SwitchToScene(target);
    }
}
