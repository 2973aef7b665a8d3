namespace Tobba.Engine;

/// <summary>
/// What states and timelines can key: <c>Animate.Scale(card, "0 1.2 1")</c>. Places, angles and scales are local, so to
/// move an object about wherever it stands, key a child that holds its picture.
/// </summary>
public static class Animate
{
    public static KeyedProperty Value<T>(Func<T> get, Action<T> set, Func<float, T> at) => new Keyed<T>(get, set, at);

    public static KeyedProperty Value(Func<float> get, Action<float> set, Curve curve) => Value(get, set, curve.At);

    public static KeyedProperty X(SceneObject target, Curve curve) =>
        Value(() => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, curve);

    public static KeyedProperty Y(SceneObject target, Curve curve) =>
        Value(() => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, curve);

    /// <summary>Eases from one place to another.</summary>
    public static KeyedProperty Move(SceneObject target, Vec3 from, Vec3 to)
    {
        var ease = Curve.Through(0, 1);
        return Value(() => target.LocalPosition, at => target.LocalPosition = at, t => Vec3.Lerp(from, to, ease.At(t)));
    }

    public static KeyedProperty Turn(SceneObject target, Curve degrees) =>
        Value(() => target.LocalAngle, angle => target.LocalAngle = angle, degrees);

    public static KeyedProperty Scale(SceneObject target, Curve curve) =>
        Value(() => target.LocalScale, scale => target.LocalScale = scale, t => Vec3.All(curve.At(t)));

    public static KeyedProperty ScaleX(SceneObject target, Curve curve) =>
        Value(() => target.LocalScale.X, x => target.LocalScale = target.LocalScale with { X = x }, curve);

    public static KeyedProperty ScaleY(SceneObject target, Curve curve) =>
        Value(() => target.LocalScale.Y, y => target.LocalScale = target.LocalScale with { Y = y }, curve);

    public static KeyedProperty Alpha(ITinted target, Curve curve) =>
        Value(() => target.Tint.A, alpha => target.Tint = target.Tint.WithAlpha(alpha), curve);

    /// <summary>Mixes two colours: 0 on the curve is the first, 1 the second.</summary>
    public static KeyedProperty Tint(ITinted target, Color first, Color second, Curve mix) =>
        Value(() => target.Tint, tint => target.Tint = tint, t => Color.Lerp(first, second, mix.At(t)));

    /// <summary>Keeps an object active between two fractions of the time, and inactive outside them.</summary>
    public static KeyedProperty Active(SceneObject target, float from = 0, float to = 1) =>
        Value(() => target.ActiveSelf, target.SetActive, t => t >= from && t <= to);

    public static KeyedProperty Inactive(SceneObject target) =>
        Value(() => target.ActiveSelf, target.SetActive, _ => false);

    /// <summary>Starts a skeleton's clip, which loops if the state does.</summary>
    public static KeyedProperty Clip(Skeleton skeleton, string clip) => new SkeletonClip(skeleton, clip);

    sealed class Keyed<T>(Func<T> get, Action<T> set, Func<float, T> at) : KeyedProperty
    {
        T found = default!;

        public override void Begin(bool loops) => found = get();

        public override void Apply(float fraction) => set(at(fraction));

        public override void Restore() => set(found);
    }

    sealed class SkeletonClip(Skeleton skeleton, string clip) : KeyedProperty
    {
        public override float Length => skeleton.DurationOf(clip);

        public override void Begin(bool loops) => skeleton.Play(clip, loops);
    }
}
