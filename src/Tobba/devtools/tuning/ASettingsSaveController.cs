/// <summary>A panel on which a tester changes the card battle's numbers before it starts.</summary>
public abstract class ASettingsSaveController : Behaviour
{
    /// <summary>A panel has been closed, and the numbers are final.</summary>
    public static event Action? closed;

    protected static void AnnounceClosed() => closed?.Invoke();
}
