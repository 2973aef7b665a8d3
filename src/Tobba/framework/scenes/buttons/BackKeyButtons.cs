/// <summary>
/// The back key taps the first of its buttons that a finger could tap now, as a child would: the close button of an
/// open panel before the way out of the scene. While something covers them all it does nothing.
/// </summary>
public sealed class BackKeyButtons : Component
{
    public required Button[] buttons;

    protected override void OnEnable() => KeyListener.AddKey(Key.Escape, ProcessKey);

    protected override void OnDisable() => KeyListener.OnKeyPressed -= ProcessKey;

    void ProcessKey(Key key)
    {
        if (key != Key.Escape)
            return;
        foreach (var button in buttons)
            if (button != null && EventSystem.Click(button.Owner))
                return;
    }
}
