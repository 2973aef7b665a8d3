namespace Tobba.Engine;

/// <summary>Tweens whose target is a component.</summary>
public static class ComponentTweens
{
    public static ValueTween<Color> TweenColor(this ITinted target, Color to, float duration) =>
        Tweens.Value(target, () => target.Tint, value => target.Tint = value, to, duration);

    /// <summary>Tweens the opacity and leaves the colour alone.</summary>
    public static ValueTween<float> TweenFade(this ITinted target, float to, float duration) =>
        Tweens.Value(target, () => target.Tint.A, value => target.Tint = target.Tint.WithAlpha(value), to, duration);

    public static ValueTween<float> TweenSize(this Camera camera, float to, float duration) =>
        Tweens.Value(camera, () => camera.Size, value => camera.Size = value, to, duration);

    /// <summary>Kills the tweens of this component; those that move its object go on.</summary>
    public static void KillTweens(this Component target, bool complete = false) => Tweens.Kill(target, complete);

    public static void PauseTweens(this Component target) => Tweens.Pause(target);

    public static void ResumeTweens(this Component target) => Tweens.Resume(target);
}
