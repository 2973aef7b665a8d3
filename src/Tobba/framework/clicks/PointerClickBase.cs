namespace Qel;

/// <summary>Hears clicks on its object, except while that object's control is not interactable.</summary>
public abstract class PointerClickBase : Behaviour, IPointerClick
{
    protected Control? selectable;

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (selectable == null || selectable.IsUsable)
            Click(eventData);
    }

    protected abstract void Click(PointerEvent eventData);

    protected override void OnCreate() => selectable = TryGet<Control>();
}
