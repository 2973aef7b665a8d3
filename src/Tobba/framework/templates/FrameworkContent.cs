namespace Qel;

/// <summary>The scenes and templates that the framework itself needs.</summary>
sealed class FrameworkContent : IContentModule
{
    /// <summary>The start-up scene has it too, so that the game opens as if from behind the cover.</summary>
    static readonly Color CoverColor = Color.Hex("#54309a");

    public void Register()
    {
        Catalog.AddScene(SceneLoaderBase.zero_scene, BuildBootScene);
        Catalog.AddTemplate(ServiceFade.prefab_path, BuildCover);
        Catalog.AddTemplate(ServiceMessage.TemplatePath, BuildMessage);
        Catalog.AddTemplate(WarningPanel.TemplatePath, WarningTemplate.Build);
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

        // Most scenes load in a blink, so the display comes up gently rather than flashing.
        var display = root.AddRect("Loading").Owner;
        var group = display.Add<UiGroup>();
        display
            .Add(new StateMachine { UnscaledTime = true })
            .State("Appear", 0.35f, Animate.Value(() => group.Alpha, alpha => group.Alpha = alpha, "0 1"));
        group.Alpha = 0;
        display.SetActive(false);

        AddRays(display, new(0, 60), Palette.Gold.WithAlpha(0.3f));
        var bar = display.AddBar("Bar", Hue.Gold, at: new(0, -70), size: new(560, 60));
        bar.Front.Owner.Add<LoadingIndicator>();
        display.AddRect("Perch", at: new(0, -16), size: Vec2.Zero).AddPeeker("framework/tobba_wondering");
        display.AddText("Percent", "", 34, at: new(0, -140)).Owner.Add<LoadingPercent>();

        var logo = display.AddImage("Logo", Emblems.Of(Heroes.SuperTobba), at: new(-300, -70), size: new(140, 140));
        logo.Owner.Add(new FadeScreenController { logo = logo });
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

    static void AddRays(Entity parent, Vec2 at, Color tint)
    {
        var rays = parent.AddImage("Rays", "ui/sunburst", at, size: new(900, 900));
        rays.Tint = tint;
        rays.Owner.Add(new EndlessRotation { speed = new(0, 0, -0.15f) });
    }
}
