namespace Qel.Services;

/// <summary>Updating the game from within.</summary>
public static class InAppUpdate
{
    public interface IPlatform
    {
        void CheckForUpdates(InAppUpdateLoadable loadable);
    }

    /// <summary>This game does not look for updates at launch.</summary>
    [StartUp]
    public static void Init() { }
}
