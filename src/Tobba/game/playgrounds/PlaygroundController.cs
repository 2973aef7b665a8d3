#pragma warning disable CS0067 // Listened to, but not raised yet.

/// <summary>Keeps the clock and the speed of a playground or a runner.</summary>
public sealed class PlaygroundController : Behaviour
{
    public delegate void CallBack();

    /// <summary>The playground was won.</summary>
    public static event CallBack? LevelWon;
}
