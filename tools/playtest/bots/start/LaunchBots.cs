using Qel;

namespace Tobba.Playtest;

/// <summary>Takes a fresh profile from the launch to the map.</summary>
sealed class FirstLaunchBot : Bot
{
    public override void Play()
    {
        WaitForScene(Scenes.Logo);
        WaitForScene(Scenes.StartCutScene);
        WaitForScene(Scenes.MainMenu, seconds: 35);
        Tap("Play");
        WaitForScene(Scenes.Intro);
        WaitForScene(Scenes.NewMap, seconds: 15);
    }
}

/// <summary>The story and the intro come on the first launch only.</summary>
sealed class TwoLaunchesBot : Bot
{
    public override void Play()
    {
        if (Restarts == 0)
        {
            new FirstLaunchBot().Play();
            Restart();
        }

        new LaterLaunchBot().Play();
    }
}

/// <summary>Takes a profile that has seen the story from the launch to the map.</summary>
sealed class LaterLaunchBot : Bot
{
    public override void Play()
    {
        WaitForScene(Scenes.Logo);
        WaitForScene(Scenes.MainMenu, seconds: 6);
        Tap("Play");
        WaitForScene(Scenes.NewMap, seconds: 4);
    }
}

sealed class LogoBot : Bot
{
    public override void Play()
    {
        var logos = Find<LogoController>();
        WaitSeconds(1);
        Shot("first");
        WaitUntil(() => logos.Logo2.IsActive);
        Expect(!logos.Logo1.IsActive && !logos.Bg1.IsActive && logos.Bg2.IsActive);
        WaitSeconds(0.6f);
        Shot("second");
        Expect(StoredSettings.Has(LogoController.FIRST_NOTIFICATION));
        WaitForScene(Scenes.StartCutScene);
    }
}
