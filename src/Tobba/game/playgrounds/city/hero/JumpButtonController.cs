/// <summary>Passes presses of the jump button on to the hero.</summary>
public sealed class JumpButtonController : Behaviour
{
    public delegate void CallBack();

    public static event CallBack? JumpPressed;

    public void Press() => JumpPressed?.Invoke();
}
