using Tobba;

namespace Qel;

/// <summary>The scenes and templates that the framework itself needs.</summary>
sealed class FrameworkContent : IContentModule
{
    static readonly Color CoverColor = Color.Hex("#54309a");

    public void Register()
    {
        Catalog.AddScene(SceneLoaderBase.zero_scene, BuildBootScene);
        Catalog.AddTemplate(ServiceFade.prefab_path, BuildCover);
        Catalog.AddTemplate(ServiceMessage.TemplatePath, BuildMessage);
    }

    static void BuildBootScene(Scene scene)
    {
        scene.Add("Main Camera").Add(new Camera { Background = CoverColor });
        scene.AddGameState();
    }

    /// <summary>It starts clear and with its loading display off, or the first fade would be a cut.</summary>
    static void BuildCover(SceneObject root)
    {
        UiRect.Of(root).Place(Anchor.Fill);
        root.Add(new Image { Tint = CoverColor, CatchesPointer = true });
        root.Add(new UiGroup { Alpha = 0 });
        root.Add<ServiceFade>();
    }

    static void BuildMessage(SceneObject root)
    {
        UiRect.Of(root).Place(Anchor.Centre, size: new(1000, 64));
        root.Add(
            new ServiceMessage
            {
                message = root.Add(
                    new Label
                    {
                        FontSize = 30,
                        Outline = 3,
                        BestFit = true,
                    }
                ),
            }
        );
    }
}
