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

    public static void Start(Host host, SceneRequest? request = null)
    {
        SceneRequest.AtLaunch = request;
        Loop.Start(host, Assembly, SceneNames.Contains(BootScene) ? BootScene : null);
        if (request is not null)
            Open(request);
    }

    public static void Open(SceneRequest request)
    {
        request.Prepare();
        SceneDirector.Load(request.Scene);
    }
}
