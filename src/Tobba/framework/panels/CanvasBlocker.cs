namespace Qel;

/// <summary>Catches the clicks behind pop-up panels; an open panel listens in order to close itself.</summary>
public class CanvasBlocker : Component, IPointerClick
{
    public delegate void Callback(bool locked);

    public delegate void ActionCallback();

    public static event Callback? OnCanvasLocked;
    public static event ActionCallback? OnClick;

    public void OnPointerClick(PointerEvent pointer) => OnClick?.Invoke();

    protected override void OnEnable() => OnCanvasLocked?.Invoke(true);

    protected override void OnDisable() => OnCanvasLocked?.Invoke(false);
}
