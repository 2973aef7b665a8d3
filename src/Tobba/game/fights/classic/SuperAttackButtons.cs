/// <summary>The button of the ram.</summary>
public sealed class SuperAttackButton : Behaviour
{
    public delegate void CallBack();

    public static event CallBack? OnButtonSuperDown,
        OnButtonSuperUp;

    public void SuperOn() => OnButtonSuperDown?.Invoke();

    public void SuperOff() => OnButtonSuperUp?.Invoke();
}

/// <summary>The button of each form's own super attack.</summary>
public sealed class SuperAttack2Button : Behaviour
{
    public delegate void CallBack();

    public static event CallBack? OnButtonSuperDown,
        OnButtonSuperUp;

    public void SuperOn() => OnButtonSuperDown?.Invoke();

    public void SuperOff() => OnButtonSuperUp?.Invoke();
}
