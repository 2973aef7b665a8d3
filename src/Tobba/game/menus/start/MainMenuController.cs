/// <summary>The main menu.</summary>
public sealed class MainMenuController : Behaviour
{
    /// <summary>The developer switch for the map's hero-tuning controls was flipped.</summary>
    public static event Action<bool>? heroesToggle;

    /// <summary>The developer switch for the battle's boss-tuning controls was flipped.</summary>
    public static event Action<bool>? bossToggle;

    public void ShowHeroesSettings(bool show) => heroesToggle?.Invoke(show);

    public void ShowBossSettings(bool show) => bossToggle?.Invoke(show);
}
