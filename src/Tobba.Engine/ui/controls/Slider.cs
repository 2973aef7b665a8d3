namespace Tobba.Engine;

/// <summary>A value between two ends, to drag or only to show.</summary>
public sealed class Slider : Control, IDrag
{
    float current;

    public Slider() => DipsWhenPressed = DimsWhenUnusable = false;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>An image whose fill amount follows the value.</summary>
    public Image? FillImage { get; set; }

    /// <summary>A child that rides along the slider.</summary>
    public UiRect? Handle { get; set; }

    public Action<float>? Changed { get; set; }

    public float Value
    {
        get => Limit(current);
        set
        {
            var before = Value;
            current = Limit(value);
            Show();
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    /// <summary>The value as a share of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float Fraction
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = Maths.Lerp(Min, Max, value);
    }

    void IDrag.OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            OnPressed(pointer);
    }

    protected override void OnPressed(PointerEvent pointer) => Fraction = FractionOf(Rect, pointer).X;

    protected internal override void OnLateFrame() => Show();

    float Limit(float value) => MathF.Max(Min, MathF.Min(Max, value));

    void Show()
    {
        FillImage?.FillAmount = Fraction;
        Handle?.Place(Anchor.At(Fraction, 0.5f), size: Handle.Size);
    }
}
