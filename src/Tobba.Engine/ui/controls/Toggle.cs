namespace Tobba.Engine;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Control, IPointerClick
{
    bool isOn;

    /// <summary>Called with the new state, whether a click or code changed it.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>The graphic that shows only while the toggle is on.</summary>
    public Graphic? Mark
    {
        get;
        set
        {
            field = value;
            SetSilently(isOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            JoinGroup();
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetSilently(value);
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shows a state without telling anyone.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        Mark?.Enabled = on;
    }

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && !(isOn && Group is not null))
            IsOn = !isOn;
    }

    // A copy of a toggle knows its group, but the group does not know the copy yet.
    protected override void OnCreate() => JoinGroup();

    protected override void OnDestroy() => Group = null;

    void JoinGroup()
    {
        if (Group is { } group && !group.Members.Contains(this))
            group.Members.Add(this);
    }
}
