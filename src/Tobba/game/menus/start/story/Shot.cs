namespace Tobba;

/// <summary>One part of the story: a set, which is switched on when its turn comes, and the timeline that plays on it.</summary>
abstract class Shot
{
    protected const float GroundY = -1.6f;

    const float DipSeconds = 0.22f;

    static readonly Color StormLight = Color.Hex("#8672bd");

    readonly Camera camera;
    readonly float length;
    readonly Image curtain;

    protected Shot(Camera camera, string name, float length)
    {
        (this.camera, this.length) = (camera, length);
        Set = camera.Owner.Scene.Add(name, active: false);
        Timeline = Set.Add<Timeline>();

        var screen = Set.AddChild("Screen").Add(new Canvas { Mode = CanvasMode.Overlay, CatchesPointer = false });

        curtain = screen.AddPanel("Curtain", Palette.Plum);
        Timeline.During(0, DipSeconds, Animate.Alpha(curtain, "1 0"));
    }

    public SceneObject Set { get; }
    public Timeline Timeline { get; }

    /// <summary>The colour that the shot fades to.</summary>
    protected virtual Color Closing => Palette.Plum;

    /// <summary>How much further back the camera stands than its keys say.</summary>
    protected virtual float PullBack => 1;

    /// <summary>
    /// Whether the height that a pull-back adds all goes to the sky, so that the foot of the view stays where a 16:9
    /// screen has it and the cast keep to the lower part of the picture rather than floating over an empty road.
    /// </summary>
    protected virtual bool KeepsFloor => false;

    /// <summary>The pull-back at which a squarer screen sees the whole width of a set that was laid out for 16:9.</summary>
    protected static float FullWidth => MathF.Max(1, 16f / 9 / Screen.Aspect);

    /// <summary>
    /// How much further to each side than a 16:9 screen a wider one sees, at half the height of a view. A close-up can
    /// step that far aside, so that its wider view shows open street rather than half of whoever stands beside it.
    /// </summary>
    protected static float WideSlack(float size) => size * MathF.Max(0, Screen.Aspect - 16f / 9);

    public void EndWith(Action signal) =>
        Timeline
            .During(length - DipSeconds, DipSeconds, Animate.Tint(curtain, Closing.WithAlpha(0), Closing, "0 1"))
            .Signal(length, signal);

    protected SceneObject AddCity(CityTheme theme)
    {
        var city = City.Add(Set.Scene, theme, GroundY);
        city.SetParent(Set);
        return city;
    }

    /// <summary>Keys how deep the city lies in the storm's shadow, from 0 to 1. The actors stay bright.</summary>
    protected void Darken(SceneObject city, float start, float seconds, Curve depth) =>
        Timeline.During(
            start,
            seconds,
            [.. city.Children.Select(layer => Animate.Tint(layer.Get<CityStrip>(), Color.White, StormLight, depth))]
        );

    /// <summary>Keys where the camera looks and half the height that it sees.</summary>
    protected void Film(float start, float seconds, Curve x, Curve y, Curve size)
    {
        // The height that the pull-back adds is size × (pull-back − 1); keeping the floor lifts the view by all of it.
        var rise = KeepsFloor ? PullBack - 1 : 0;
        Timeline.During(
            start,
            seconds,
            Animate.X(camera.Owner, x),
            Animate.Value(
                () => camera.Owner.LocalPosition.Y,
                at => camera.Owner.LocalPosition = camera.Owner.LocalPosition with { Y = at },
                fraction => y.At(fraction) + rise * size.At(fraction)
            ),
            Animate.Value(() => camera.Size / PullBack, value => camera.Size = value * PullBack, size)
        );
    }

    /// <summary>Jolts the set, which leaves the camera free to go on with its move.</summary>
    protected void Quake(float time) => Timeline.During(time, 0.35f, Animate.Y(Set, "0 -0.2 0.13 -0.07 0"));
}
