namespace Qel;

/// <summary>The base of components that answer the toggle on their object.</summary>
public abstract class ToggleButton : ControlHandler
{
    public Toggle toggle => Get<Toggle>();

    public void SetToggle(bool on) => toggle.IsOn = on;

    protected abstract void OnValueChanged(bool val);

    protected override void OnCreate()
    {
        toggle.Changed -= OnValueChanged;
        toggle.Changed += OnValueChanged;
        base.OnCreate();
    }
}
