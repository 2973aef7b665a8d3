#pragma warning disable CS0067 // Listened to, but not raised yet.

/// <summary>Something in the town that can be frozen.</summary>
public abstract class AObstacleControllerIce : Behaviour
{
    public delegate void Callback();

    /// <summary>The player broke its ice.</summary>
    public static event Callback? ShotIn;
}
