namespace Tobba.Engine;

/// <summary>The upright bar beside a <see cref="ScrollView"/>. It hides while everything fits.</summary>
public sealed class Scrollbar : Control, IDrag
{
    const float ShortestHandle = 0.1f;

    float handleShare = 1;

    public Scrollbar() => DipsWhenPressed = false;

    public UiRect? Handle { get; set; }

    internal ScrollView? View { get; set; }

    void IDrag.OnDrag(PointerEvent pointer) => OnPressed(pointer);

    internal void Show(float position, float visibleShare)
    {
        Owner.SetActive(visibleShare < 1);
        handleShare = Math.Clamp(visibleShare, ShortestHandle, 1);
        var bottom = Maths.Clamp01(position) * (1 - handleShare);
        Handle?.Place(new(new(0, bottom), new(1, bottom + handleShare)));
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        if (IsUsable && handleShare < 1)
            View?.VerticalPosition = Maths.Clamp01((FractionOf(Rect, pointer).Y - handleShare / 2) / (1 - handleShare));
    }
}
