/// <summary>The hose whose warm jet thaws the town. It stays where it was let go.</summary>
public sealed class FireHose_ice : AFireHose
{
    public static event Action? startMove;

    protected override void Press()
    {
        base.Press();
        startMove?.Invoke();
    }
}
