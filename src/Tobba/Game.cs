using System.Reflection;

namespace Tobba;

/// <summary>The door through which a host starts the game.</summary>
public static class Game
{
    public const string Title = "Super Tobba";
    public const string BootScene = "InitScene";

    public static Assembly Assembly => typeof(Game).Assembly;

    public static void Start(Host host) => Loop.Start(host, Assembly, BootScene);
}
