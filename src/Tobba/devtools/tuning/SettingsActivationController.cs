using static Enums;

/// <summary>Shows the current boss's panel. The others must stay off: the first panel to wake is the only one that lives.</summary>
public sealed class SettingsActivationController : Behaviour
{
    public MainBosses mainBossType;
    public required SceneObject SettingsZhaba;
    public required SceneObject SettingsOsa;
    public required SceneObject SettingsBrain;
    public required SceneObject SettingsDrago;
    public required SceneObject SettingsGorilla;

    public void ActivateSettings()
    {
        var panel = mainBossType switch
        {
            MainBosses.Zhaba => SettingsZhaba,
            MainBosses.Osa => SettingsOsa,
            MainBosses.Brain => SettingsBrain,
            MainBosses.Drago => SettingsDrago,
            MainBosses.Gorilla => SettingsGorilla,
            _ => null,
        };
        panel?.SetActive(true);
    }

    protected override void OnStart()
    {
        mainBossType = C_Game_Controller.Instance?.mainBossType ?? MainBosses.Zhaba;
        ActivateSettings();
    }
}
