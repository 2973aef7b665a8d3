/*
 * Builds both logo cards at once under one "Screens" object and gives them to LogoController,
 * which swaps them by switching objects on and off. The first card starts active and the second
 * inactive, backdrop included. Each card carries its own timeline, apart from the shared one that
 * asks for the reminder at time 0.
 */
namespace Tobba;

/// <summary>Two cards: the three friends under a rainbow, then the game's title.</summary>
static class LogoScene
{
    /// <summary>
    /// The lowest layer: the rays sit at -9, the rainbow at -2 and the leaf at -1, all in front of
    /// it.
    /// </summary>
    const int Backdrop = -10;

    public static void Build(Scene scene)
    {
        var camera = scene.AddCamera();
        var screens = scene.Add("Screens");
        var velvet = screens.AddProp("start/velvet", order: Backdrop).Owner;
        velvet.AddRays(default, scale: 2.6f, Palette.Gold.WithAlpha(0.35f), Backdrop + 1);
        // Velvet and paper share the same order, so only one may be active at a time.
        velvet.SetActive(false);

        var timeline = screens.AddTimeline();
        var logos = screens.Add(
            new LogoController
            {
                Bg1 = screens.AddProp("start/paper", order: Backdrop).Owner,
                Logo1 = AddFriends(screens.AddChild("Logo1")),
                Bg2 = velvet,
                Logo2 = AddTitle(screens.AddChild("Logo2", active: false)),
                Camera1 = camera,
                Camera2 = camera,
                timeline = timeline,
            }
        );
        timeline.Signal(0, logos.BuildNotification);
    }

    /// <summary>
    /// The last cue, the sparkle at 0.85, fits well inside the two seconds this card is shown. It
    /// uses the leaf's local position because the leaf and the timeline both belong to logo.
    /// </summary>
    static SceneObject AddFriends(SceneObject logo)
    {
        const float Feet = -2.9f;
        logo.AddProp("start/rainbow", new(0, -1.7f), order: -2, scale: 1.4f);
        var leaf = logo.AddProp("emblems/leaf", new(0, 2.6f), order: -1, scale: 0.85f).Owner;
        var tobba = logo.AddSkeleton(Staging.TobbaRig, "wave", new(0, Feet), order: 1, scale: 1.35f);
        var dorrin = logo.AddSkeleton(Staging.DorrinRig, "win-jump", new(-2.4f, Feet));
        var quill = logo.AddSkeleton(Staging.QuillRig, "win-dance", new(2.4f, Feet)).Flipped();
        logo.AddTimeline()
            .PopUp(0.2f, tobba.Owner)
            .PopUp(0.35f, dorrin.Owner)
            .PopUp(0.5f, quill.Owner)
            .PopUp(0.7f, leaf)
            .Sound(0.55f, "LogoChime")
            .Effect(0.85f, leaf.LocalPosition, at => Effects.Sparkle(at, 1.6f));
        return logo;
    }

    /// <summary>
    /// Kept short, since the controller leaves the scene one second after showing this card.
    /// </summary>
    static SceneObject AddTitle(SceneObject logo)
    {
        logo.AddTimeline()
            .During(0, 0.35f, Animate.Scale(logo.AddProp("ui/title").Owner, "0.7 1.45 1.3"))
            .Sound(0, "LogoFanfare")
            .Effect(0.1f, new(-4.6f, 2), at => Effects.Stars(at, 1.5f))
            .Effect(0.2f, new(4.6f, 2), at => Effects.Stars(at, 1.5f));
        return logo;
    }
}
