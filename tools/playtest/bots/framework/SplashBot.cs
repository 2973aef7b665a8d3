using Qel;

namespace Tobba.Playtest;

sealed class FrameworkCases : ICaseList
{
    public IEnumerable<PlayCase> Cases => [new(Scenes.Qel_Splash, "stays", () => new SplashBot())];
}

/// <summary>Nearly quits, thinks better of it, and goes on to the main menu.</summary>
sealed class SplashBot : Bot
{
    public override void Play()
    {
        PressKey(Key.Escape);
        WaitSeconds(0.5f);
        Shot("quit");
        Tap("Cancel");
        Tap("Play");
        Expect(!Loop.QuitRequested);
        WaitForScene(Scenes.MainMenu);
    }
}
