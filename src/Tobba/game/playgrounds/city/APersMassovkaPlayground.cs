#pragma warning disable CS0067 // Listened to, but not raised yet.

/// <summary>One of the crowd in a city playground.</summary>
public abstract class APersMassovkaPlayground : Behaviour
{
    public delegate void Callback();

    /// <summary>The player freed somebody.</summary>
    public static event Callback? ShotIn;
}
