/// <summary>Reports its balloon as popped when it is tapped or reaches the ceiling.</summary>
public sealed class BalloonCenter : Behaviour
{
    /// <param name="destroyer">It reached the ceiling instead of being tapped.</param>
    public delegate void PopHandler(SceneObject victim, bool destroyer);

    public LayerMask LayerMask = Layers.AllButIgnored;
    public Body? _rigidbody;
    public SceneObject? Center;

    /// <summary>A popped balloon stops being hit at once, and the same tap must not go on to the one behind it.</summary>
    static (int Frame, SceneObject? Balloon) lastTap;

    public static event PopHandler? OnPop;

    protected override void OnStart()
    {
        if (Center != null && _rigidbody != null)
            _rigidbody.CentreOfMass = _rigidbody.Owner.ToLocal(Center.Position);
    }

    /// <summary>
    /// It reads the pointer itself, as the result panel's darkening keeps gestures from the world; but a press on the
    /// panel's button is the button's alone.
    /// </summary>
    protected override void OnFrame()
    {
        if (WorldPointer.Pressed && !PauseManager.IsPaused())
            PopBalloon(new Gesture(Input.Pointer));
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Finish)
            OnPop?.Invoke(Owner, destroyer: true);
    }

    public void PopBalloon(Gesture finger)
    {
        var isSpent = lastTap.Frame == Clock.Frame && lastTap.Balloon != null;
        if (isSpent || Physics.OverlapPoint(finger.WorldPosition, LayerMask)?.Owner != Owner)
            return;

        lastTap = (Clock.Frame, Owner);
        OnPop?.Invoke(Owner, destroyer: false);
    }
}
