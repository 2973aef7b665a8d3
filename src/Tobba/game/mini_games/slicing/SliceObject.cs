/*
 * Sets a thrown piece's size and place before EnterPlay shows it, then launches it; SlicePiece
 * moves it from there.
 */
namespace QelStudio;

/// <summary>A piece that is thrown in from the side.</summary>
public sealed class SliceObject : SlicePiece
{
    const float Smallest = 0.8f;
    const float Largest = 1.4f;

    public void SpawnObject(float verticalVelocity, float speed, float spawnPositionX, string skin, float sortingOrder)
    {
        // Also used by OnFrame as the drift in depth.
        m_SortingOrder = sortingOrder;
        Owner.LocalScale = Vec3.All(Dice.Range(Smallest, Largest));
        Owner.Position = new(spawnPositionX, DEFAULT_Y_POSITION, sortingOrder);
        EnterPlay(skin);
        Launch(verticalVelocity, speed);
    }
}
