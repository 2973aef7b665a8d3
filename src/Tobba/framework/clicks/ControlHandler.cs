namespace Qel;

/// <summary>Sits on a button or a toggle, and readies it to be animated, also during a pause.</summary>
public abstract class ControlHandler : Behaviour
{
    /// <summary>Moves the pivot to the middle, so that the control swells and shrinks in place.</summary>
    public bool center_pivot = true;

    public UiRect rectTransform => UiRect.Of(Owner);

    protected override void OnCreate()
    {
        TryGet<StateMachine>()?.UnscaledTime = true;
        if (center_pivot)
            rectTransform.CenterPivot();
    }
}
