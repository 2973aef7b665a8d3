/// <summary>The main menu: its music, its play button and the developer's switches.</summary>
public sealed class MainMenuController : Behaviour
{
    const float MusicVolume = 2;

    /// <summary>The developer switch for the map's hero-tuning controls was flipped.</summary>
    public static event Action<bool>? heroesToggle;

    /// <summary>The developer switch for the battle's boss-tuning controls was flipped.</summary>
    public static event Action<bool>? bossToggle;

    public void GoToNextScene() =>
        SceneLoader.SwitchToScene(C_Game_Controller.Instance.firstIntroPlayed ? Scenes.NewMap : Scenes.Intro);

    public void ClearPrefs() => GameStateSetup.StartAfresh();

    public void ShowHeroesSettings(bool show) => heroesToggle?.Invoke(show);

    public void ShowBossSettings(bool show) => bossToggle?.Invoke(show);

    protected override void OnStart()
    {
        AudioControllerBase.Release();
        AudioControllerBase.PlayMusic("MainMenuMusic", MusicVolume);
    }
}
