namespace Qel.SceneManagement;

/// <summary>Plays the movie named in the settings, if any, before the first scene.</summary>
public static class SplashMovie
{
    [StartUp(StartUpMoment.BeforeFirstScene)]
    public static void Play()
    {
        if (QelSettings.settings.splash_video_path is { Length: > 0 } path)
            Host.Current.PlayMovie(path);
    }
}
