/// <summary>The shield button of the classic fight.</summary>
public sealed class AuraButton : Behaviour
{
    public delegate void CallBack();

    public static event CallBack? OnButtonAuraDown,
        OnButtonAuraUp;

    public void AuraOnO() => OnButtonAuraDown?.Invoke();

    /// <summary>A tutorial holds the shield up itself for as long as its lesson needs.</summary>
    public void AuraOffO()
    {
        if (!AFightTutorial.IsTeaching)
            AuraOffOClick();
    }

    public void AuraOffOClick() => OnButtonAuraUp?.Invoke();
}
