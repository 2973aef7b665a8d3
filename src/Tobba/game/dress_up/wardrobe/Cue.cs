/// <summary>An event without arguments that can be kept in a table and handed to a listener.</summary>
public sealed class Cue
{
    public event Action? Raised;

    public void Raise() => Raised?.Invoke();
}
