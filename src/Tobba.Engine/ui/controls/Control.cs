namespace Tobba.Engine;

/// <summary>Something to press. It dips under the finger, and dims while it is out of use.</summary>
public abstract class Control : Widget, IPointerDown, IPointerUp
{
    const float DippedScale = 0.9f;
    const float DipSpeed = 2;
    const float DimmedOpacity = 0.6f;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that stands for the control.</summary>
    public Graphic? Target { get; set; }

    /// <summary>The picture of the control, for those that <see cref="UiBuilders"/> made.</summary>
    public Image Image => Target as Image ?? Get<Image>();

    public bool DipsWhenPressed { get; set; } = true;
    public bool DimsWhenUnusable { get; set; } = true;
    public bool IsPressed { get; private set; }

    /// <summary>Whether it answers now: it runs, and neither it nor a group above it is disarmed.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Owner; above != null; above = above.Parent)
            {
                if (above.TryGet<UiGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    /// <summary>The dip is only drawn, so it neither fights a scale tween nor shrinks the target.</summary>
    internal float DrawnScale { get; private set; } = 1;

    internal float DrawnOpacity => DimsWhenUnusable && !Interactable ? DimmedOpacity : 1;

    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        IsPressed = IsUsable;
        if (!IsPressed)
            return;

        DrawnScale = DipsWhenPressed ? DippedScale : 1;
        OnPressed(pointer);
    }

    void IPointerUp.OnPointerUp(PointerEvent pointer)
    {
        var counts = IsPressed && IsUsable;
        IsPressed = false;
        if (counts)
            OnReleased();
    }

    protected virtual void OnPressed(PointerEvent pointer) { }

    protected virtual void OnReleased() { }

    protected internal override void OnFrame()
    {
        if (!IsPressed)
            DrawnScale = Maths.MoveTowards(DrawnScale, 1, DipSpeed * Clock.RealDelta);
    }

    protected override void OnDisable() => (IsPressed, DrawnScale) = (false, 1);

    /// <summary>Where the pointer is in a rectangle, from (0, 0) at its bottom left to (1, 1).</summary>
    protected static Vec2 FractionOf(UiRect area, PointerEvent pointer) =>
        area.FractionAt(ScreenSpace.ToLocal(pointer.Position, area.Owner));
}
