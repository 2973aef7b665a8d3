/// <summary>Lets an item be dragged out of the wardrobe.</summary>
public sealed class DragablePers : DraggedItem
{
    /// <summary>A drag has begun, and wins over the tap that it started as.</summary>
    public static readonly Cue StopMove = new();

    protected override WardrobeController Level => C_LevelController.Instance;

    protected override bool CanDrag => base.CanDrag && C_LevelController.Instance.canDress;

    protected override void OnLifted() => StopMove.Raise();
}
