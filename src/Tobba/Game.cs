using System.Reflection;

namespace Tobba;

/// <summary>The door through which a host starts the game.</summary>
public static class Game
{
    public const string Title = "Super Tobba";
    public const string BootScene = "InitScene";

    public static Assembly Assembly => typeof(Game).Assembly;

    /// <summary>Every scene of the game; known before it starts.</summary>
    public static IReadOnlyCollection<string> SceneNames
    {
        get
        {
            if (!Loop.IsRunning)
                Catalog.Fill(Assembly.GetTypes());
            return [.. Catalog.SceneNames];
        }
    }

    /// <param name="request">A scene to open in place of the usual first one.</param>
    public static void Start(Host host, SceneRequest? request = null)
    {
        Task.Run(WarmUp);
        Loop.Start(host, Assembly, BootScene);
        if (request is not null)
            Open(request);
    }

    /// <summary>
    /// The map signs its requests for battle records and reads them, and the first of each would take the main thread
    /// several frames, as would the first use of the engine's collections and of the lists and tables of the game's own
    /// values, such as where heroes stand in a battle and which bosses are beaten. Another thread has them ready while
    /// the game starts, in the window and in the bench alike.
    /// </summary>
    static void WarmUp()
    {
        CodeWarmUp.Prepare();
        ReplayParametrs.WarmUp();
        PathApiRequester.WarmUp();
        CodeWarmUp.TryOut(
            typeof(List<float>),
            typeof(List<float>.Enumerator),
            typeof(List<(float, float, int)>),
            typeof(List<(float, float, int)>.Enumerator),
            typeof((float, float, int)),
            typeof(List<bool>),
            typeof(Dictionary<Enums.MainBosses, bool>),
            typeof(Dictionary<Bosses, object>),
            typeof(Dictionary<Heroes, int>)
        );
    }

    /// <summary>The start-up scene fades from the cover's colour to the cover, which nobody need sit through.</summary>
    public static void SkipBlankStart()
    {
        const float secondsToLoad = 0.1f;
        while (
            SceneDirector.Active.Name == BootScene
            && Clock.RealTime < SceneLoaderBase.transition_duration + secondsToLoad
        )
            Loop.Step();
    }

    /// <summary>Goes to a scene as the map would. Asked before the first frame, it takes the first scene's place.</summary>
    public static void Open(SceneRequest request)
    {
        if (Clock.Frame == 0)
        {
            SceneLoaderBase.FirstSwitch = () => Open(request);
            return;
        }

        request.Prepare();
        SceneLoaderBase.SwitchToScene(request.Scene);
    }
}
