namespace Tobba.Engine;

/// <summary>
/// The switch for pointer events. They flow in a scene that has no event system too; to stop them,
/// disable the one that <see cref="Ensure"/> gives.
/// </summary>
public sealed class EventSystem : Behaviour
{
    static readonly List<EventSystem> all = [];
    static PointerPress? press;
    static SceneObject? selected;

    /// <summary>The event system that is switched on, if any is.</summary>
    public static EventSystem? Current => all.Find(static system => system.IsRunning);

    public static bool IsOn => all.Count == 0 || Current != null;

    /// <summary>The object that has the keyboard: the control last pressed, until a press elsewhere.</summary>
    public static SceneObject? Selected
    {
        get => selected == null ? null : selected;
        set
        {
            var previous = Selected;
            if (previous == value)
                return;

            selected = value;
            Listeners.Tell<IDeselect>(previous, default, static (listener, _) => listener.OnDeselect());
            Listeners.Tell<ISelect>(value, default, static (listener, _) => listener.OnSelect());
        }
    }

    public static bool IsPointerOverUi => UiAt(Input.Pointer) != null;

    /// <summary>
    /// Whether the press under way, or the one that ends in this frame, went to a control: a graphic that listens to the
    /// pointer, or lies in one that does. A graphic that only shades the world takes nothing. See <see cref="WorldPointer"/>.
    /// </summary>
    public static bool IsPressTaken { get; private set; }

    public static EventSystem Ensure() => Current ?? SceneObject.Create("EventSystem").Add(new EventSystem());

    /// <summary>The frontmost object of any canvas that catches the pointer at a screen point.</summary>
    public static SceneObject? UiAt(Vec2 point) => Picking.UiAt(point);

    /// <summary>
    /// Does what a tap on the object would do, if a tap could reach it now: for a key that stands for a control on the
    /// screen. Returns whether it could.
    /// </summary>
    public static bool Click(SceneObject target)
    {
        if (!Reach.TryFindTap(target, out var point))
            return false;
        var pointer = new PointerEvent(point, PressPosition: point, Target: Picking.TargetAt(point));
        Listeners.Tell<IPointerClick>(
            Listeners.Nearest<IPointerClick>(pointer.Target),
            pointer,
            static (listener, e) => listener.OnPointerClick(e)
        );
        return true;
    }

    internal static void Step()
    {
        if (Input.PointerPressed || !IsOn)
            EndPress(cancelled: true);

        // Judged before the control hears the press, since it may hide itself then.
        if (Input.PointerPressed)
            IsPressTaken = IsOn && Listeners.Nearest<IPointerListener>(Picking.UiAt(Input.Pointer)) != null;
        if (Input.PointerPressed && IsOn)
            press = new PointerPress(Input.Pointer);

        press?.MoveTo(Input.Pointer);
        if (!Input.PointerHeld)
            EndPress(cancelled: false);
    }

    internal static void Reset()
    {
        all.Clear();
        (press, selected, IsPressTaken) = (null, null, false);
    }

    protected override void OnCreate() => all.Add(this);

    protected override void OnDestroy() => all.Remove(this);

    static void EndPress(bool cancelled)
    {
        var ended = press;
        press = null;
        ended?.End(cancelled);
    }
}
