namespace Tobba.Engine;

/// <summary>
/// The picture's size in logical pixels. The origin is at the bottom left. Scenes lay themselves out for it as they
/// are built, so a new shape that the host asks for waits for the next scene.
/// </summary>
public static class Screen
{
    static (int Width, int Height)? asked;

    public static readonly IReadOnlyList<string> QualityLevels = ["Low", "Medium", "High"];

    public static int Width => Host.Current.ScreenWidth;
    public static int Height => Host.Current.ScreenHeight;
    public static Vec2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static bool IsLandscape => Width > Height;

    /// <summary>Whether it may turn between landscape and portrait. A window keeps its shape.</summary>
    public static bool MayRotate => false;

    /// <summary>The part of the screen that nothing covers.</summary>
    public static Rect SafeArea { get; set; }

    /// <summary>An index into <see cref="QualityLevels"/>.</summary>
    public static int Quality
    {
        get;
        set => field = Math.Clamp(value, 0, QualityLevels.Count - 1);
    }

    /// <summary>The share of purely decorative particles that is drawn at this quality.</summary>
    public static float ParticleShare => (Quality + 1f) / QualityLevels.Count;

    public static bool KeepAwake { get; set; }

    /// <summary>How long the last picture stayed on screen, as the host measured it. For display only: no rule may use it.</summary>
    public static float SecondsPerFrame { get; set; } = Clock.FrameLength;

    /// <summary>Asks for a new size, which the next scene that replaces the active one is built for.</summary>
    public static void Reshape(int width, int height) => asked = (width, height);

    /// <summary>Called between the old scene and the new one.</summary>
    internal static void TakeAskedShape()
    {
        var size = asked;
        asked = null;
        if (size is not { } shape || shape == (Width, Height))
            return;
        Host.Current = Host.Current with { ScreenWidth = shape.Width, ScreenHeight = shape.Height };
        SafeArea = new(0, 0, Width, Height);
        Log.Info($"The screen is now {Width}x{Height}.");
    }

    internal static void Reset()
    {
        asked = null;
        SafeArea = new(0, 0, Width, Height);
        Quality = QualityLevels.Count - 1;
        SecondsPerFrame = Clock.FrameLength;
    }
}
