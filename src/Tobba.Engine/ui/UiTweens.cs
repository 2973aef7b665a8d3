namespace Tobba.Engine;

/// <summary>Tweens of UI values. Those of a rectangle belong to its object, like any other move.</summary>
public static class UiTweens
{
    public static ValueTween<Vec2> TweenAnchored(this UiRect rect, Vec2 to, float duration) =>
        Tweens.Value(rect.Owner, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration);

    public static ValueTween<float> TweenFill(this Image image, float to, float duration) =>
        Tweens.Value(image, () => image.FillAmount, value => image.FillAmount = value, to, duration);

    public static ValueTween<float> TweenValue(this Slider slider, float to, float duration) =>
        Tweens.Value(slider, () => slider.Value, value => slider.Value = value, to, duration);
}
