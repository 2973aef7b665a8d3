namespace Tobba.Engine;

/// <summary>The eight ways a swipe can go, counter-clockwise from the right.</summary>
public enum SwipeDirection
{
    None,
    Right,
    UpRight,
    Up,
    UpLeft,
    Left,
    DownLeft,
    Down,
    DownRight,
}

/// <summary>A touch on the playfield.</summary>
/// <param name="Position">Where the finger is on the screen.</param>
/// <param name="StartPosition">Where it came down.</param>
/// <param name="Picked">The object whose collider it came down on.</param>
/// <param name="Direction">Which way it has gone, once it is a swipe.</param>
public readonly record struct Gesture(
    Vec2 Position,
    Vec2 StartPosition = default,
    SceneObject? Picked = null,
    SwipeDirection Direction = SwipeDirection.None
)
{
    public Vec2 WorldPosition => ScreenSpace.ToWorld(Position);
}
