namespace Tobba.Engine;

/// <summary>Lets a scene builder bind presses and clicks on an object that is not a button.</summary>
public sealed class PointerBindings : Behaviour, IPointerDown, IPointerClick
{
    public Action? Pressed { get; set; }
    public Action? Clicked { get; set; }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Pressed?.Invoke();

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();
}
