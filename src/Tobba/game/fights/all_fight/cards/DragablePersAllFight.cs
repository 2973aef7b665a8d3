/// <summary>Lets the player drag a hero's card. The slot under the pointer hears of the drop before the card does.</summary>
public sealed class DragablePersAllFight : Behaviour, IBeginDrag, IDrag, IEndDrag
{
    const float LeftLimit = -20;
    const float RightLimit = -7;
    const float GlideRate = 10;
    const float CloseEnough = 0.05f;

    public static SceneObject? itemBeginDragged;

    public bool candrug = true;

    ColourController colourController = null!;

    public bool IsDragged => itemBeginDragged == Owner;

    protected override void OnCreate() => colourController = Get<ColourController>();

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!candrug)
            return;

        itemBeginDragged = Owner;
        Get<BoxCollider>().Enabled = colourController.isStandOnPos = false;
        colourController.startPosition = Owner.LocalPosition;
        if (colourController.isFirstDrag)
        {
            colourController.startParentUp = Owner.Parent;
            colourController.StopScale();
        }
        else
            colourController.startParentRoad = Owner.Parent;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!candrug || !IsDragged)
            return;

        colourController.StopScale();
        if (pointer.WorldPosition.X is > LeftLimit and < RightLimit)
            Owner.Position = pointer.WorldPosition;
    }

    /// <summary>A drag that began always ends, also if the card was frozen meanwhile.</summary>
    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDragged)
            return;

        itemBeginDragged = null;
        Get<BoxCollider>().Enabled = true;

        // Every place holds its card alike, so this suits a new slot as well as the way back.
        Owner.LocalPosition = colourController.startPosition;
        colourController.isStandOnPos = Owner.Parent?.TryGet<DropPesonResiverAllFight>() != null;
        if (colourController is { isStandOnPos: true, isFirstDrag: true, Mirla: not null })
        {
            colourController.CreateMirla();
            colourController.isFirstDrag = false;
        }
    }

    public void MoveBack() => Run(BackItem());

    IEnumerable<Wait> BackItem()
    {
        var home = colourController.startPosition;
        while (Vec3.Distance(Owner.LocalPosition, home) > CloseEnough)
        {
            Owner.LocalPosition = Vec3.Lerp(Owner.LocalPosition, home, Clock.Delta * GlideRate);
            yield return Wait.NextFrame;
        }

        Owner.LocalPosition = home;
    }
}
