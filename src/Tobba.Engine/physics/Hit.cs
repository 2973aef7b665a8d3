namespace Tobba.Engine;

/// <summary>What a cast ran into.</summary>
/// <param name="Collider">The shape that was hit.</param>
/// <param name="Point">Where on its surface; the cast's own start if that lies inside it.</param>
/// <param name="Normal">Points out of the shape.</param>
/// <param name="Distance">How far the cast had travelled.</param>
public readonly record struct Hit(Collider Collider, Vec2 Point, Vec2 Normal, float Distance)
{
    public SceneObject Owner => Collider.Owner;
}
