namespace Tobba.Engine;

/// <summary>One press of the pointer from down to up, and the events that it causes.</summary>
sealed class PointerPress
{
    /// <summary>How many pixels a finger may wobble before its press is a drag.</summary>
    const float DragThreshold = 10;

    readonly Vec2 start;
    readonly SceneObject? draggable;
    SceneObject? pressed;
    SceneObject? clickable;
    Vec2 reported;
    Vec2 position;
    bool dragging;

    public PointerPress(Vec2 at)
    {
        start = reported = position = at;
        var target = Picking.TargetAt(at);
        var down = Listeners.Nearest<IPointerDown>(target);
        pressed = down ?? Listeners.Nearest<IPointerUp>(target);
        clickable = Listeners.Nearest<IPointerClick>(target);
        draggable =
            Listeners.Nearest<IDrag>(target)
            ?? Listeners.Nearest<IBeginDrag>(target)
            ?? Listeners.Nearest<IEndDrag>(target);

        EventSystem.Selected = Listeners.Nearest<ISelect>(target);
        Listeners.Tell<IPointerDown>(down, Describe(target), static (listener, e) => listener.OnPointerDown(e));
    }

    public void MoveTo(Vec2 at)
    {
        position = at;
        if (draggable == null || at == reported || (!dragging && Vec2.Distance(start, at) < DragThreshold))
            return;

        var begins = !dragging;
        dragging = true;
        var pointer = Describe(Picking.TargetAt(at));
        reported = at;
        if (begins)
            BeginDrag(pointer);

        Listeners.Tell<IDrag>(draggable, pointer, static (listener, e) => listener.OnDrag(e));
    }

    /// <summary>A cancelled press lets go of what it holds, but neither clicks nor drops.</summary>
    public void End(bool cancelled)
    {
        var target = cancelled ? null : Picking.TargetAt(position);
        var pointer = Describe(target);
        Release(pointer);

        if (clickable == Listeners.Nearest<IPointerClick>(target))
            Listeners.Tell<IPointerClick>(clickable, pointer, static (listener, e) => listener.OnPointerClick(e));

        if (!dragging || draggable == null)
            return;

        Listeners.Tell<IDrop>(Listeners.Nearest<IDrop>(target), pointer, static (listener, e) => listener.OnDrop(e));
        Listeners.Tell<IEndDrag>(draggable, pointer, static (listener, e) => listener.OnEndDrag(e));
    }

    void BeginDrag(PointerEvent pointer)
    {
        // A drag is never a click, and a button gives way to the scroll view that it lies in.
        clickable = null;
        if (pressed != draggable)
            Release(pointer);

        Listeners.Tell<IBeginDrag>(draggable, pointer, static (listener, e) => listener.OnBeginDrag(e));
    }

    void Release(PointerEvent pointer)
    {
        Listeners.Tell<IPointerUp>(pressed, pointer, static (listener, e) => listener.OnPointerUp(e));
        pressed = null;
    }

    PointerEvent Describe(SceneObject? target) =>
        new(position, position - reported, start, target, dragging ? draggable : null);
}
