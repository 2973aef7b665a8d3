namespace Tobba.Engine;

public enum Key
{
    None = 0,
    Backspace = 8,
    Tab = 9,
    Enter = 13,
    Escape = 27,
    Space = 32,
    A = 97,
    D = 100,
    Q = 113,
    S = 115,
    W = 119,
    Delete = 127,
    Up = 273,
    Down = 274,
    Right = 275,
    Left = 276,
    Home = 278,
    End = 279,
    F12 = 293,
    Menu = 319,
}

public enum InputKind
{
    Press,
    Move,
    Release,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>One thing that the player did. Places are screen pixels from the bottom left.</summary>
public readonly record struct InputEvent(InputKind Kind, Vec2 At = default, Key Key = Key.None, string Text = "");

/// <summary>The pointer and the keys as they stand in this frame.</summary>
public static class Input
{
    static readonly Queue<InputEvent> queue = [];
    static readonly List<Key> held = [],
        pressed = [];

    public static Vec2 Pointer { get; private set; }
    public static Vec2 PointerDelta { get; private set; }
    public static bool PointerHeld { get; private set; }
    public static bool PointerPressed { get; private set; }
    public static bool PointerReleased { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>The pointer as the main camera sees it.</summary>
    public static Vec2 PointerInWorld => Camera.Main.ScreenToWorld(Pointer);

    public static bool KeyHeld(Key key) => held.Contains(key);

    public static bool KeyPressed(Key key) => pressed.Contains(key);

    /// <summary>Called by the host. A frame takes events up to one press or release, so no quick click is lost.</summary>
    public static void Send(InputEvent happened) => queue.Enqueue(happened);

    internal static void BeginFrame()
    {
        var before = Pointer;
        PointerPressed = PointerReleased = false;
        Typed = "";
        pressed.Clear();
        while (queue.TryDequeue(out var next) && !Apply(next)) { }
        PointerDelta = PointerPressed ? Vec2.Zero : Pointer - before;
    }

    /// <summary>Returns whether the event needs a frame of its own.</summary>
    static bool Apply(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputKind.Text:
                Typed += happened.Text;
                return !queue.TryPeek(out var next) || next.Kind != InputKind.Text;
            case InputKind.KeyDown:
                pressed.Add(happened.Key);
                if (!held.Contains(happened.Key))
                    held.Add(happened.Key);
                return true;
            case InputKind.KeyUp:
                held.Remove(happened.Key);
                return true;
            default:
                Pointer = happened.At;
                PointerPressed = happened.Kind == InputKind.Press && !PointerHeld;
                PointerReleased = happened.Kind == InputKind.Release && PointerHeld;
                PointerHeld = (PointerHeld || PointerPressed) && !PointerReleased;
                return PointerPressed || PointerReleased;
        }
    }

    internal static void Reset()
    {
        queue.Clear();
        held.Clear();
        Pointer = default;
        PointerHeld = false;
        BeginFrame();
    }
}
