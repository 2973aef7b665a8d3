namespace Tobba.Engine;

/// <summary>What the pointer is doing, as told to the objects that it presses or drags.</summary>
/// <param name="Position">The pointer's place on the screen.</param>
/// <param name="Delta">How far it has moved since the last event of this drag.</param>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="Target">The frontmost object under it.</param>
/// <param name="Dragged">The object that is being dragged.</param>
public readonly record struct PointerEvent(
    Vec2 Position,
    Vec2 Delta = default,
    Vec2 PressPosition = default,
    SceneObject? Target = null,
    SceneObject? Dragged = null
)
{
    /// <summary>The point of the main camera's world under the pointer.</summary>
    public Vec2 WorldPosition => ScreenSpace.ToWorld(Position);
}
