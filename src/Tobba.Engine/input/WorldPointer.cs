namespace Tobba.Engine;

/// <summary>
/// The pointer as the world behind the controls sees it. A press that a control took is not seen here, nor its hold
/// or its release, so that one tap never works a button and what lies behind it too. Anything of the world that reads
/// the pointer itself, rather than through pointer events or gestures, reads it here.
/// </summary>
public static class WorldPointer
{
    public static bool Pressed => Input.PointerPressed && !EventSystem.IsPressTaken;
    public static bool Held => Input.PointerHeld && !EventSystem.IsPressTaken;
    public static bool Released => Input.PointerReleased && !EventSystem.IsPressTaken;
}
