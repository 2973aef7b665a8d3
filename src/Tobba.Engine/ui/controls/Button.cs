namespace Tobba.Engine;

/// <summary>A control that calls its bindings, unless it is not interactable.</summary>
public sealed class Button : Control, IPointerClick
{
    public Action? Clicked { get; set; }
    public Action? Pressed { get; set; }
    public Action? Released { get; set; }

    /// <summary>Does what a click does.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Click();

    protected override void OnPressed(PointerEvent pointer) => Pressed?.Invoke();

    protected override void OnReleased() => Released?.Invoke();
}
