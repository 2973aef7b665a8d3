/*
 * Polls the pointer each frame and reports through static events, so listeners need no reference
 * to this object. A press stores its start and arms the swipe, holding measures the drag from that
 * start, and release reports the end point and, if the pointer is near the start, a click.
 */
namespace Tarvel;

/// <summary>Turns the pointer into swipes, at most one a press, and into clicks and double clicks.</summary>
public sealed class Swipe : Behaviour
{
    public delegate void DoSwipe();

    public delegate void DoSwipePos(Vec3 pointer);

    const float SwipePixels = 10;
    const float ClickWorldUnits = 0.1f;
    const float DoubleClickSeconds = 0.3f;

    /// <summary>Where the press began.</summary>
    Vec2 currentPos;
    bool activeInput;
    float clickTimer;

    public static event DoSwipe? OnSwipeUp,
        OnSwipeDown,
        OnSwipeLeft,
        OnSwipeRight;
    public static event DoSwipePos? OnSwipeMouseDown,
        OnSwipeMouseUP,
        OnMouseClickUp,
        OnMouseDoubleClick;

    /// <summary>The slope of the line between two points, from -90 to 90 degrees.</summary>
    public static float GetAngle(Vec2 from, Vec2 to) => RadToDegree(MathF.Atan((to.Y - from.Y) / (to.X - from.X)));

    public static float RadToDegree(float radians) => radians * Maths.ToDegrees;

    protected override void OnFrame()
    {
        clickTimer += Clock.Delta;
        if (WorldPointer.Pressed)
        {
            (currentPos, activeInput) = (Input.Pointer, true);
            OnSwipeMouseDown?.Invoke(Input.Pointer);
        }

        if (WorldPointer.Held && activeInput)
            WatchDrag(Input.Pointer - currentPos);
        if (WorldPointer.Released)
            Release();
    }

    void WatchDrag(Vec2 drag)
    {
        var (across, along) = (MathF.Abs(drag.X), MathF.Abs(drag.Y));
        // The longer axis decides, and the swipe fires during the drag: (12, -5) gives right, (8,
        // -11) gives down, (10, 10) nothing yet.
        if (MathF.Max(across, along) <= SwipePixels)
            return;

        activeInput = false;
        if (across > along)
            (drag.X > 0 ? OnSwipeRight : OnSwipeLeft)?.Invoke();
        else
            (drag.Y > 0 ? OnSwipeUp : OnSwipeDown)?.Invoke();
    }

    void Release()
    {
        activeInput = false;
        OnSwipeMouseUP?.Invoke(Input.Pointer);
        // Only the two end points count, so a press that swiped and came back still ends as a
        // click.
        if (Vec2.Distance(Camera.Main.ScreenToWorld(currentPos), Input.PointerInWorld) >= ClickWorldUnits)
            return;

        (clickTimer < DoubleClickSeconds ? OnMouseDoubleClick : OnMouseClickUp)?.Invoke(Input.Pointer);
        // The double-click time therefore runs from one click's release to the next release.
        clickTimer = 0;
    }
}
