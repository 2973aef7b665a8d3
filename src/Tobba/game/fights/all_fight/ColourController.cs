/// <summary>A hero's card in the all-fight.</summary>
public sealed class ColourController : Behaviour
{
    public bool isFirstDrag = true;
    public int IDpos;
    public SceneObject? mirla;

    public SceneObject? startParentUp { get; set; }
    public SceneObject? startParentRoad { get; set; }
    public bool isStandOnPos { get; set; }
    public bool startHit { get; set; }

    /// <summary>Sends the card back to the top row, without its hero.</summary>
    public void ReturnToUpPosition()
    {
        mirla?.Destroy();
        isFirstDrag = true;
        Owner.SetParent(startParentUp);
        (Owner.LocalPosition, Owner.LocalScale) = (Vec3.Zero, new(2, 2, 0));
        startParentUp = startParentRoad = null;
    }
}
