/// <summary>
/// The back key backs out as a child would: it takes the first of its steps that can act now, such as closing an open
/// board before leaving the scene. While no step can act it does nothing.
/// </summary>
public sealed class BackKey : Component
{
    /// <summary>Each acts and returns true, or returns false when it cannot act now.</summary>
    public required Func<bool>[] steps;

    /// <summary>A step that taps the button, with its click and its sound, if a finger could tap it now.</summary>
    public static Func<bool> Taps(Button button) => () => button != null && EventSystem.Click(button.Owner);

    protected override void OnEnable() => KeyListener.AddKey(Key.Escape, ProcessKey);

    protected override void OnDisable() => KeyListener.OnKeyPressed -= ProcessKey;

    void ProcessKey(Key key)
    {
        if (key != Key.Escape)
            return;
        foreach (var step in steps)
            if (step())
                return;
    }
}
