/// <summary>Reports a press on its collider.</summary>
public sealed class AllHeroStuffChoise : Behaviour, IPointerDown
{
    public static event Action? TappedOn;

    public void OnPointerDown(PointerEvent pointer) => TappedOn?.Invoke();
}

/// <summary>Reports a click on the graphic that covers a canvas.</summary>
public sealed class MyCanvasBlocker : Behaviour, IPointerClick
{
    public event Action? OnClick;

    public void OnPointerClick(PointerEvent pointer) => Action();

    public void Action() => OnClick?.Invoke();
}

/// <summary>Asks for the right answer to be shown.</summary>
public sealed class HintButton : Behaviour
{
    public static event Action? PlayRight;

    public void PLay()
    {
        Log.Info("Hint BUTTON Pressed");
        PlayRight?.Invoke();
    }
}

/// <summary>Finds what lies under a point.</summary>
public sealed class MoveToPoint : Behaviour
{
    /// <summary>Nothing raises it, so its handlers need not be kept.</summary>
    public static event Action<Vec3>? UserTap
    {
        add { }
        remove { }
    }

    public SceneObject? CheckPoint(float x, float y, float z) =>
        Physics.OverlapPoint(new(x, y), LayerMask.Of(Layers.Default))?.Owner;
}
