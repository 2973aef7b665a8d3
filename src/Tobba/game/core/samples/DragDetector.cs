/// <summary>A test of dragging: its object lags behind whatever drag is going on.</summary>
public sealed class DragDetector : Behaviour
{
    const float CatchUp = 0.2f;

    public SceneObject? startParent;

    public Vec3 startPosition { get; set; }
    public Vec3 positionDestination { get; set; }
    public bool isInSlot { get; set; }
    public bool isCanDrag { get; set; }
    public bool isCanTapBack { get; set; }

    protected override void OnEnable() => Gestures.Swiping += OnDrag;

    protected override void OnDisable() => Gestures.Swiping -= OnDrag;

    void OnDrag(Gesture touch)
    {
        // The drag must have picked something, but not necessarily this object.
        if (touch.Picked == null)
            return;

        Log.Info("Drag");
        // Each drag event covers a fifth of the distance left: from 10 units away to 8, then 6.4.
        // The pace therefore depends on how often events arrive, and the object stops where it is
        // when they cease.
        Owner.Position = Vec3.Lerp(Owner.Position, touch.WorldPosition, CatchUp);
    }
}
