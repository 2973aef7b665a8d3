namespace Qel;

/// <summary>The unseen door to the developers' menu: it opens after a quick series of taps on its object.</summary>
public sealed partial class HiddenInformation : Behaviour, IPointerClick
{
    public const string SceneName = "HiddenMenu";

    const float SeriesSeconds = 8;
    const int TapsToOpen = 6;
    const int TapsToOpenForDevelopers = 4;

    static readonly Color Backdrop = Color.FromBytes(140, 57, 57);

    public bool active = true;
    int clicksInRow;

    /// <summary>Each subscriber adds one line of controls to the group that it is given.</summary>
    public static event Action<UiRect>? onCreateGUI;

    /// <summary>Whether the menu has been used in this run.</summary>
    public static bool isOpened { get; private set; }

    /// <summary>The scene that the menu was last opened from.</summary>
    public static string LeftScene { get; private set; } = "";

    static string passValue => QelSettings.settings.developer_access_code;

    /// <summary>Leaves the scene at once, without the scene loader's fade.</summary>
    public static void ShowAccessWindow()
    {
        LeftScene = SceneDirector.Active.Name;
        SceneDirector.Open(SceneName, scene => scene.Add("Camera").Add(new Camera { Background = Backdrop }));
        if (Host.Current.IsDev)
            ShowWindow(LeftScene);
        else
            _ = new AccessGateWindow(passValue, ShowWindow, LeftScene, destroyOnSuccess: true);
    }

    public static void ShowWindow(string backToScene) => _ = new HiddenWindow(backToScene);

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (!active)
            return;

        if (clicksInRow++ == 0)
            After(SeriesSeconds, ClearCountClicks);
        if (clicksInRow < (Host.Current.IsDev ? TapsToOpenForDevelopers : TapsToOpen))
            return;

        CancelCalls();
        ClearCountClicks();
        ShowAccessWindow();
    }

    void ClearCountClicks() => clicksInRow = 0;

    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void Reset() => isOpened = false;

    public sealed class AccessWindow(string code, Action<string> onSuccess, string argument, bool destroyOnSuccess)
        : AccessGateWindow(code, onSuccess, argument, destroyOnSuccess);
}
