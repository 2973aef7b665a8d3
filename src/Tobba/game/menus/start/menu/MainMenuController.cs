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

    /// <summary>Back to a fresh install. The game state is made anew, or its next save would bring the progress back.</summary>
    public void ClearPrefs()
    {
        var old = C_Game_Controller.Instance;

        // It saves as it goes, so it has to go first.
        old.Owner.DestroyNow();
        StoredSettings.DeleteAll();
        StoredSettings.Save();

        var fresh = GameStateSetup.Ensure();
        (fresh.showBossSettings, fresh.showHeroesSettings) = (old.showBossSettings, old.showHeroesSettings);
    }

    public void ShowHeroesSettings(bool show) => heroesToggle?.Invoke(show);

    public void ShowBossSettings(bool show) => bossToggle?.Invoke(show);

    protected override void OnStart()
    {
        AudioControllerBase.Release();
        AudioControllerBase.PlayMusic("MainMenuMusic", MusicVolume);
    }
}
