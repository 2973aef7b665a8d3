/// <summary>The drag of a costume or a mask. A drag whose start was refused is ignored to its end.</summary>
public abstract class DraggedItem : Behaviour, IBeginDrag, IDrag, IEndDrag
{
    protected Vec3 startPosition;

    Collider boxCol = null!;
    bool isHeld;

    /// <summary>The item in the player's hand, or on its way back from there.</summary>
    public static SceneObject? itemBeginDragged { get; private set; }

    protected abstract WardrobeController Level { get; }

    protected virtual bool CanDrag => Level.canDrug;

    /// <summary>The item that is really being dropped, if any.</summary>
    public static DraggedItem? InHand =>
        itemBeginDragged != null && itemBeginDragged.Get<DraggedItem>() is { isHeld: true } item ? item : null;

    public void OnBeginDrag(PointerEvent pointer)
    {
        // An item that has landed has no collider, though the press may be older than that.
        if (!CanDrag || !boxCol.Enabled)
            return;

        // Without its collider, the slot beneath it gets the drop.
        (isHeld, boxCol.Enabled, itemBeginDragged) = (true, false, Owner);
        OnLifted();
        Level.Lift();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isHeld)
            Owner.Position = pointer.WorldPosition;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!isHeld)
            return;

        isHeld = false;
        boxCol.Enabled = true;
        MoveBack();
    }

    public void MoveBack() => Level.SendBack(Owner, startPosition, OnReturned);

    /// <summary>Hands the item over to the slot that it was dropped on.</summary>
    public void PutInto(SceneObject slot)
    {
        (isHeld, itemBeginDragged) = (false, null);
        Owner.SetActive(false);
        Owner.SetParent(slot);
        Level.Settle(slot);
    }

    protected override void OnCreate() => (boxCol, startPosition) = (Get<Collider>(), Owner.Position);

    protected abstract void OnLifted();

    protected virtual void OnReturned() => itemBeginDragged = null;
}
