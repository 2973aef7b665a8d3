/// <summary>Reports upward and downward swipes, slanting ones included.</summary>
public sealed class SwipeDetector : Behaviour
{
    public delegate void CallBack();

    public static event CallBack? Up,
        Down;

    /// <summary>
    /// The double-tap time and swipe tolerance are static settings on Gestures, so they hold for
    /// gestures generally, not just for this detector.
    /// </summary>
    protected override void OnStart() => (Gestures.DoubleTapTime, Gestures.SwipeTolerance) = (0.3f, 0.85f);

    /// <summary>
    /// The event is static and would go on calling a disabled detector, so OnDisable must take off
    /// this same handler.
    /// </summary>
    protected override void OnEnable() => Gestures.SwipeEnded += OnSwipeEnd;

    protected override void OnDisable() => Gestures.SwipeEnded -= OnSwipeEnd;

    void OnSwipeEnd(Gesture swipe)
    {
        Log.Info($"Swipe in  {swipe.Direction}");
        if (swipe.Direction is SwipeDirection.Up or SwipeDirection.UpLeft or SwipeDirection.UpRight)
            Up?.Invoke();
        else if (swipe.Direction is SwipeDirection.Down or SwipeDirection.DownLeft or SwipeDirection.DownRight)
            Down?.Invoke();
    }
}
