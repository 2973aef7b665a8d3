using Qel.Localization;

/// <summary>Shows the two logos, then opens the story on the very first run and the menu on every other.</summary>
public sealed class LogoController : Behaviour
{
    public const string FIRST_START = "FIRST_START";
    public const string FIRST_NOTIFICATION = "firstNotification";

    const float FirstLogoSeconds = 2;
    const float SecondLogoSeconds = 1;
    const int ReminderHour = 17;
    const int ReminderStyle = 3;

    public required SceneObject Logo1;
    public required SceneObject Bg1;
    public required SceneObject Logo2;
    public required SceneObject Bg2;
    public Camera? Camera1;
    public Camera? Camera2;
    public Timeline? timeline;

    /// <summary>Asks for one reminder to play, this afternoon. It is tried once in the life of an install.</summary>
    public void BuildNotification()
    {
        if (StoredSettings.Has(FIRST_NOTIFICATION))
            return;

        StoredSettings.SetInt(FIRST_NOTIFICATION, 0);
        ReminderFor(Host.Current.Now(), DeviceLanguage.GetOSLanguage())?.Build();
    }

    /// <summary>Null in the evening, when the reminder's hour is over.</summary>
    internal static NativeNotifications.Builder? ReminderFor(DateTime now, Languages.Language language)
    {
        if (now.Hour > ReminderHour)
            return null;

        var (title, message) =
            language == Languages.Language.Russian
                ? ("Поиграй со мной", "Супергероям есть работа! ")
                : ("Play with me", "Razazarovid have work to do!");
        return new NativeNotifications.Builder(title, message)
            .TargetTime(now.Date.AddHours(ReminderHour))
            .StyleType(ReminderStyle)
            .VisibleIcon(true)
            .Background("notifybg42228");
    }

    protected override void OnStart() => Run(ShowLogos());

    IEnumerable<Wait> ShowLogos()
    {
        yield return Wait.Seconds(FirstLogoSeconds);
        Bg1.SetActive(false);
        Logo1.SetActive(false);
        Bg2.SetActive(true);
        Logo2.SetActive(true);
        yield return Wait.Seconds(SecondLogoSeconds);

        var isFirstRun = StoredSettings.GetInt(FIRST_START) == 0;
        if (isFirstRun)
        {
            StoredSettings.SetInt(FIRST_START, 1);
            StoredSettings.Save();
        }
        SceneLoader.MoveOn(isFirstRun ? Scenes.StartCutScene : Scenes.MainMenu);
    }
}
