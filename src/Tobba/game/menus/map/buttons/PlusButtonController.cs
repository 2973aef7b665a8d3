/// <summary>One slot of the line-up.</summary>
public sealed class PlusButtonController : Behaviour
{
    /// <summary>The slot's button, two levels below this object.</summary>
    public required SceneObject plus;

    bool isOccupied;

    /// <summary>A free slot was tapped: its place in the world, and its button.</summary>
    public static event Action<Vec3, SceneObject>? tapOn;

    public void Action()
    {
        if (!isOccupied)
            tapOn?.Invoke(Owner.Position, plus);
    }

    public void SetIsOccupied(bool occupied) => isOccupied = occupied;

    public bool IsOccupied() => isOccupied;
}
