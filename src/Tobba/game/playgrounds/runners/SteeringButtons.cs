/// <summary>Relays an "up" button: bind <see cref="Pressed"/> and <see cref="Up"/> to its press and its release.</summary>
public sealed class UpButtonMove : Behaviour
{
    public delegate void Callback();

    public static event Callback? Press;
    public static event Callback? Unpress;

    public void Pressed() => Press?.Invoke();

    public void Up() => Unpress?.Invoke();
}

/// <summary>Relays a "down" button in the same way.</summary>
public sealed class DownButtonMove : Behaviour
{
    public delegate void Callback();

    public static event Callback? Press;
    public static event Callback? Unpress;

    public void Pressed() => Press?.Invoke();

    public void Up() => Unpress?.Invoke();
}
