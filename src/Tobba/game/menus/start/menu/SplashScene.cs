namespace Tobba;

/// <summary>
/// A title card: the heroes on their street under the title, with the toad king peering over the roofs. Nothing opens
/// it today; it leads to the main menu.
/// </summary>
static class SplashScene
{
    const float GroundY = -3;
    const float TobbaY = -4.35f;
    const float FriendsY = -3.5f;

    /// <summary>From the middle to past the toad at the right, with a little air: a narrower screen steps back to show it.</summary>
    const float StageHalfWidth = 8.4f;

    public static void Build(Scene scene)
    {
        // The extra height of a narrow screen goes to the sky, so the street keeps its place at the foot.
        var size = Camera.SizeShowing(StageHalfWidth, Camera.DefaultSize);
        scene.AddCamera(size, at: new(0, size - Camera.DefaultSize));
        City.Add(scene, CityTheme.Plain, GroundY);
        AddCast(scene.Add("Cast"));

        var canvas = scene.AddCanvas();
        var rays = canvas.AddImage("Rays", "ui/sunburst", at: new(0, 200), size: new(900, 900));
        rays.Tint = Color.White.WithAlpha(0.45f);
        rays.Owner.Add(new EndlessRotation { speed = new(0, 0, -0.15f) });
        var title = canvas.AddImage("Title", "ui/title", at: new(0, 200), size: new(540, 300));
        title.KeepAspect = true;
        title.Owner.Add<StateMachine>().Cycle("Breathe", 2.4f, Animate.Scale(title.Owner, "wave 1 0.025"));

        // In the corner, as on the main menu: the quit question's buttons, under the middle of the screen, stay clear.
        var holder = canvas.AddRect("PlayHolder", new(-140, 132), Vec2.Zero, Anchor.BottomRight);
        holder.Owner.Repeat(1.3f, Animate.Scale(holder.Owner, "wave 1 0.05"));
        var shine = holder.AddImage("Rays", "ui/sunburst", size: new(340, 340));
        shine.Tint = Palette.Gold;
        shine.Owner.Add(new EndlessRotation { speed = new(0, 0, 0.4f) });
        holder
            .AddRoundButton("Play", "play", Hue.Green, size: 180)
            .Owner.Add(new GoToSceneButton { target = Scenes.MainMenu });
        canvas.Owner.Add<QuitMenu>();
    }

    static void AddCast(SceneObject cast)
    {
        cast.AddSkeleton(Staging.TobbaRig, "poster", new(0, TobbaY), order: 5, scale: 1.8f).Dress("super");
        cast.AddSkeleton(Staging.DorrinRig, "poster", new(-3.9f, FriendsY), order: 4, scale: 1.4f).Dress("thor0");
        var quill = cast.AddSkeleton(Staging.QuillRig, "poster", new(3.7f, FriendsY), order: 4, scale: 1.4f);
        quill.Flipped().Dress("Cap0");

        // Over the roofs at the right, above the play button, glaring at the heroes.
        cast.AddSkeleton("start/zhaba", "loom", new(6.6f, -1.1f), scale: 0.6f).BehindHouses();
    }
}
