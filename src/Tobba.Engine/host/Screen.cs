namespace Tobba.Engine;

/// <summary>The picture's size in logical pixels, fixed at launch. The origin is at the bottom left.</summary>
public static class Screen
{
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

    internal static void Reset()
    {
        SafeArea = new(0, 0, Width, Height);
        Quality = QualityLevels.Count - 1;
        SecondsPerFrame = Clock.FrameLength;
    }
}
