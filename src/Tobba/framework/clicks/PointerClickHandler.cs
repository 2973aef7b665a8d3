namespace Qel;

/// <summary>Turns the clicks on its object into an event.</summary>
public class PointerClickHandler : PointerClickBase
{
    public event Action<PointerEvent>? click;

    /// <summary>Adds a handler to those that it has.</summary>
    public PointerClickHandler OnClick(Action<PointerEvent> action)
    {
        click += action;
        return this;
    }

    protected override void Click(PointerEvent eventData) => click?.Invoke(eventData);
}
