using Qel;
using Qel.SceneManagement;

namespace Tobba.Playtest;

sealed class FrameworkCases : ICaseList
{
    public IEnumerable<PlayCase> Cases => [new(Scenes.Qel_Splash, "stays", () => new SplashBot())];
}

/// <summary>Nearly quits, thinks better of it, and sets off for the main menu.</summary>
sealed class SplashBot : Bot
{
    public override void Play()
    {
        PressKey(Key.Escape);
        WaitSeconds(0.5f);
        Shot("quit");
        Tap("Cancel");
        Tap("Play");
        ExpectEqual(nameof(Scenes.MainMenu), SceneLoaderBase.GetTargetSceneName());
    }
}
