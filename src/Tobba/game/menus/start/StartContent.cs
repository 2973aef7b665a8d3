namespace Tobba;

/// <summary>Everything that a player sees before the map.</summary>
sealed class StartContent : IContentModule
{
    /// <summary>The game never opens it, so it is not among <see cref="Scenes"/>.</summary>
    public const string IntroNarrated = "IntroNarrated";

    public void Register()
    {
        Catalog.AddScene(nameof(Scenes.Qel_Splash), SplashScene.Build);
        Catalog.AddScene(nameof(Scenes.Logo), LogoScene.Build);
        Catalog.AddScene(nameof(Scenes.MainMenu), MainMenuScene.Build);
        Catalog.AddScene(nameof(Scenes.Intro), IntroScenes.BuildTransformation);
        Catalog.AddScene(IntroNarrated, IntroScenes.BuildNarrated);
        Catalog.AddScene(nameof(Scenes.StartCutScene), StoryScenes.BuildFilm);
        foreach (var excerpt in StoryScenes.Excerpts)
            Catalog.AddScene(excerpt.ToString(), scene => StoryScenes.BuildExcerpt(scene, excerpt));
    }
}
