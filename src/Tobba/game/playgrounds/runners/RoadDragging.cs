/// <summary>A figure that could be dragged from lane to lane.</summary>
public sealed class DragableRoad : Behaviour
{
    public static SceneObject? itemBeginDragged;

    /// <summary>The dragged figure has been put down on a lane.</summary>
    public static bool stand;

    public Vec3 startPosX { get; private set; }
    public Collider? coll { get; private set; }
    public Body? rb { get; private set; }

    protected override void OnCreate() => (coll, rb, startPosX) = (TryGet<Collider>(), TryGet<Body>(), Owner.Position);
}

/// <summary>A lane on which a <see cref="DragableRoad"/> can be dropped.</summary>
public sealed class DropPesonRoad : Behaviour, IDrop
{
    public int ID;

    public void OnDrop(PointerEvent pointer)
    {
        Log.Info("Stand");
        if (DragableRoad.itemBeginDragged != null)
            DragableRoad.stand = true;
    }
}
