namespace Tobba.Engine;

/// <summary>Recognises taps and swipes. A touch that begins on the UI belongs to the UI alone.</summary>
public static class Gestures
{
    const float SwipeDistance = 24;
    const float DefaultDoubleTapTime = 0.3f;
    const float DefaultSwipeTolerance = 0.85f;

    static Gesture? touch;
    static float lastTapTime = float.NegativeInfinity;

    public static event Action<Gesture>? TouchStarted;

    /// <summary>Raised in every frame in which the finger is down.</summary>
    public static event Action<Gesture>? TouchHeld;
    public static event Action<Gesture>? TouchEnded;

    /// <summary>Raised for every touch that ends without having been a swipe, however slow.</summary>
    public static event Action<Gesture>? Tapped;

    /// <summary>Raised after <see cref="Tapped"/> for the second of two quick taps.</summary>
    public static event Action<Gesture>? DoubleTapped;
    public static event Action<Gesture>? SwipeStarted;
    public static event Action<Gesture>? Swiping;
    public static event Action<Gesture>? SwipeEnded;

    public static float DoubleTapTime { get; set; } = DefaultDoubleTapTime;

    /// <summary>The least cosine between a swipe and an axis at which it is not a diagonal.</summary>
    public static float SwipeTolerance { get; set; } = DefaultSwipeTolerance;

    /// <summary>Notes what a new touch lands on, before that object's own listeners can take it away.</summary>
    internal static void Pick()
    {
        var at = Input.Pointer;
        if (Input.PointerPressed)
            touch = Picking.UiAt(at) == null ? new Gesture(at, at, Picking.ColliderAt(at)) : null;
    }

    internal static void Step()
    {
        var at = Input.Pointer;
        if (Input.PointerPressed && touch is { } started)
            Raise(TouchStarted, started);

        if (touch is not { } before)
            return;

        var now = before with { Position = at };
        var wasSwipe = before.Direction != SwipeDirection.None;
        if (Vec2.Distance(at, now.StartPosition) >= SwipeDistance)
            now = now with { Direction = DirectionOf(at - now.StartPosition) };

        touch = now;
        if (now.Direction != SwipeDirection.None)
            Raise(wasSwipe ? Swiping : SwipeStarted, now);

        if (Input.PointerHeld)
            Raise(TouchHeld, now);
        else
            End(now);
    }

    internal static void Reset()
    {
        TouchStarted = TouchHeld = TouchEnded = Tapped = DoubleTapped = SwipeStarted = Swiping = SwipeEnded = null;
        (touch, lastTapTime) = (null, float.NegativeInfinity);
        (DoubleTapTime, SwipeTolerance) = (DefaultDoubleTapTime, DefaultSwipeTolerance);
    }

    static void End(Gesture gesture)
    {
        touch = null;
        if (gesture.Direction == SwipeDirection.None)
        {
            var second = Clock.RealTime - lastTapTime <= DoubleTapTime;
            lastTapTime = second ? float.NegativeInfinity : Clock.RealTime;
            Raise(Tapped, gesture);
            if (second)
                Raise(DoubleTapped, gesture);
        }
        else
        {
            Raise(SwipeEnded, gesture);
        }

        Raise(TouchEnded, gesture);
    }

    static SwipeDirection DirectionOf(Vec2 travel)
    {
        var way = travel.Normalized;
        if (MathF.Abs(way.Y) >= SwipeTolerance)
            return way.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
        if (MathF.Abs(way.X) >= SwipeTolerance)
            return way.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        if (way.Y > 0)
            return way.X > 0 ? SwipeDirection.UpRight : SwipeDirection.UpLeft;
        return way.X > 0 ? SwipeDirection.DownRight : SwipeDirection.DownLeft;
    }

    static void Raise(Action<Gesture>? handlers, Gesture gesture)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(gesture);
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
            }
        }
    }
}
