/// <summary>
/// Keeps a falling thing's picture and flames off the interface: they fade out as it comes near the timer, the star
/// counter or the pause button, and back in as it leaves them, and a hand on it waits until it is wholly seen. Only
/// the drawing changes: the stone falls, and may be tapped, just as before. It writes only when its share changes,
/// so that a fade of the owner's own, as where a meteor lands, is left to run once it is clear of the interface.
/// Each flame that it leaves behind fades by itself too, so that no trail of a stone that has passed leads over them.
/// </summary>
public sealed class HudShy : Behaviour
{
    /// <summary>The pixels at 720 lines, beyond the stone's reach, over which it fades.</summary>
    const float FadePixels = 40;

    public required Sprite picture;
    public required ParticleEmitter flames;

    /// <summary>How far the picture and its flames reach from the middle, in world units.</summary>
    public required float reach;

    List<Image>? controls;
    readonly List<Rect> plates = [];
    Camera? view;
    Func<Vec2, float, float>? flameSeen;

    float shown = float.NaN;
    TapHint? shownHint;
    bool shownHintSeen;

    protected override void OnEnable()
    {
        (shown, shownHint) = (float.NaN, null);
        flameSeen ??= FlameSeen;
        flames.ForEach(emitter => emitter.SeenAt = flameSeen);
        Fade();
    }

    protected override void OnLateFrame() => Fade();

    void Fade()
    {
        if ((view = Camera.Current) is null)
            return;

        // Looked for again until found, as a stone may wake in its pool before the HUD is built.
        if (controls is null or [])
            controls = FindControls();
        plates.Clear();
        foreach (var control in controls)
        {
            if (control.Owner.IsActive && control.WorldBounds is { IsEmpty: false } bounds)
                plates.Add(bounds);
        }

        var alpha = Seen(ScreenSpace.FromWorld(Owner.Position.XY, Owner), reach);
        if (alpha != shown)
        {
            shown = alpha;
            picture.Tint = picture.Tint.WithAlpha(alpha);
            flames.Opacity = alpha;
        }

        // The hand's parts are switched only when the hand or its visibility changes, not in every frame.
        var hint = Owner.GetInChildren<TapHint>();
        var hintSeen = alpha >= 1;
        if (hint is not null && (hint != shownHint || hintSeen != shownHintSeen))
        {
            foreach (var part in hint.Owner.GetAllInChildren<Renderer>())
                part.Enabled = hintSeen;
        }
        (shownHint, shownHintSeen) = (hint, hintSeen);
    }

    /// <summary>How much is seen of something whose middle is at this pixel and which reaches this far about it.</summary>
    float Seen(Vec2 pixel, float worldReach)
    {
        var gap = float.MaxValue;
        foreach (var plate in plates)
            gap = MathF.Min(gap, Distance(plate, pixel));
        var pixelsPerUnit = Screen.Height / (2 * view!.Size);
        return Math.Clamp((gap - worldReach * pixelsPerUnit) / (FadePixels * Screen.Height / 720), 0, 1);
    }

    float FlameSeen(Vec2 place, float flameReach) =>
        view is null || plates.Count == 0 ? 1 : Seen(view.WorldToScreen(place), flameReach);

    /// <summary>The plates of the HUD and the pause button, as drawn.</summary>
    static List<Image> FindControls() =>
        [
            .. SceneObject.FindAll<UIController>().SelectMany(hud => hud.Owner.GetAllInChildren<Image>()),
            .. SceneObject.FindAll<PauseButton>().SelectMany(pause => pause.Owner.GetAllInChildren<Image>()),
        ];

    static float Distance(Rect bounds, Vec2 point)
    {
        var dx = MathF.Max(0, MathF.Max(bounds.X - point.X, point.X - bounds.Max.X));
        var dy = MathF.Max(0, MathF.Max(bounds.Y - point.Y, point.Y - bounds.Max.Y));
        return MathF.Sqrt(dx * dx + dy * dy);
    }
}
