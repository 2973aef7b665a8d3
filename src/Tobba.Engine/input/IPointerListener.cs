namespace Tobba.Engine;

/// <summary>
/// A component that hears the pointer. An event goes to the frontmost graphic or collider under the
/// pointer, or else to its nearest ancestor that listens for it.
/// </summary>
public interface IPointerListener;

/// <summary>Hears a press.</summary>
public interface IPointerDown : IPointerListener
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on it, wherever that is.</summary>
public interface IPointerUp : IPointerListener
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and a release that are both on it.</summary>
public interface IPointerClick : IPointerListener
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears that a press on it has started to move.</summary>
public interface IBeginDrag : IPointerListener
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Hears each move of a drag that began on it.</summary>
public interface IDrag : IPointerListener
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Hears the end of its drag, after the drop.</summary>
public interface IEndDrag : IPointerListener
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears that something dragged was let go over it.</summary>
public interface IDrop : IPointerListener
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Hears that its object became <see cref="EventSystem.Selected"/>.</summary>
public interface ISelect
{
    void OnSelect();
}

/// <summary>Hears that its object is no longer <see cref="EventSystem.Selected"/>.</summary>
public interface IDeselect
{
    void OnDeselect();
}
