namespace Qel;

/// <summary>The base of components that answer the button on their object.</summary>
public abstract class ButtonClickHandler : ControlHandler
{
    public Button button => Get<Button>();

    protected abstract void OnButtonClick();

    protected override void OnCreate()
    {
        // A copy of a live button comes with the binding already.
        button.Clicked -= OnButtonClick;
        button.Clicked += OnButtonClick;
        base.OnCreate();
    }
}
