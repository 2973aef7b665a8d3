namespace Tobba.Engine;

/// <summary>Tweens of UI values. Those of a rectangle belong to its object, like any other move.</summary>
public static class UiTweens
{
    public static ValueTween<Vec2> TweenAnchored(this UiRect rect, Vec2 to, float duration) =>
        Tweens.Value(rect.Owner, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration);

    public static ValueTween<float> TweenAnchoredX(this UiRect rect, float to, float duration) =>
        Tweens.Value(
            rect.Owner,
            () => rect.AnchoredPosition.X,
            value => rect.AnchoredPosition = rect.AnchoredPosition with { X = value },
            to,
            duration
        );

    public static ValueTween<float> TweenAnchoredY(this UiRect rect, float to, float duration) =>
        Tweens.Value(
            rect.Owner,
            () => rect.AnchoredPosition.Y,
            value => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value },
            to,
            duration
        );

    public static ValueTween<Vec2> TweenSizeOffset(this UiRect rect, Vec2 to, float duration) =>
        Tweens.Value(rect.Owner, () => rect.SizeOffset, value => rect.SizeOffset = value, to, duration);

    public static ValueTween<Vec2> TweenAnchorMax(this UiRect rect, Vec2 to, float duration) =>
        Tweens.Value(rect.Owner, () => rect.AnchorMax, value => rect.AnchorMax = value, to, duration);

    public static ValueTween<float> TweenFade(this UiGroup group, float to, float duration) =>
        Tweens.Value(group, () => group.Alpha, value => group.Alpha = value, to, duration);

    public static ValueTween<float> TweenFill(this Image image, float to, float duration) =>
        Tweens.Value(image, () => image.FillAmount, value => image.FillAmount = value, to, duration);

    public static ValueTween<float> TweenValue(this Slider slider, float to, float duration) =>
        Tweens.Value(slider, () => slider.Value, value => slider.Value = value, to, duration);
}
