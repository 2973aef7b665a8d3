/// <summary>The shield button of the classic fight.</summary>
public sealed class AuraButton : Behaviour
{
    public static event Action? OnButtonAuraDown,
        OnButtonAuraUp;

    public void AuraOnO() => OnButtonAuraDown?.Invoke();

    public void AuraOffOClick() => OnButtonAuraUp?.Invoke();
}
