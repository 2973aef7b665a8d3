namespace Tobba.Engine;

/// <summary>What may be typed into an <see cref="InputField"/>.</summary>
public enum FieldKind
{
    Text,
    Integer,
    Decimal,

    /// <summary>Digits, which are shown as dots.</summary>
    Pin,
}

/// <summary>One line of text, edited at its end once it has been pressed.</summary>
public sealed class InputField : Control, ISelect, IDeselect
{
    const char HiddenCharacter = '•';
    const string Caret = "|";

    public InputField() => DipsWhenPressed = false;

    public Label? Label { get; set; }
    public FieldKind Kind { get; set; }
    public int MaxLength { get; set; } = 256;
    public bool IsEditing { get; private set; }

    /// <summary>Called with the new text, whether typing or code changed it.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Called when the editing ends, by Enter or by a press elsewhere.</summary>
    public Action<string>? Submitted { get; set; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    void ISelect.OnSelect()
    {
        IsEditing = IsUsable;
        Show();
    }

    void IDeselect.OnDeselect()
    {
        if (!IsEditing)
            return;

        IsEditing = false;
        Show();
        Submitted?.Invoke(Text);
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEditing = false;
        if (EventSystem.Selected == Owner)
            EventSystem.Selected = null;
    }

    protected internal override void OnFrame()
    {
        base.OnFrame();
        if (!IsEditing)
            return;

        foreach (var typed in Input.Typed)
        {
            if (Text.Length < MaxLength && Accepts(typed))
                Text += typed;
        }

        if (Input.KeyPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        if (Input.KeyPressed(Key.Enter))
            EventSystem.Selected = null;
    }

    bool Accepts(char typed) =>
        (Kind, typed) switch
        {
            (FieldKind.Text, _) => !char.IsControl(typed),
            (FieldKind.Integer or FieldKind.Decimal, '-') => Text.Length == 0,
            (FieldKind.Decimal, '.') => !Text.Contains('.'),
            _ => char.IsAsciiDigit(typed),
        };

    void Show() =>
        Label?.Text =
            (Kind == FieldKind.Pin ? new string(HiddenCharacter, Text.Length) : Text) + (IsEditing ? Caret : "");
}
