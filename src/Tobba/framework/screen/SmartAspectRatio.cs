namespace Qel;

/// <summary>Sits on a camera and adapts its size to the screen's shape, before anything measures the screen.</summary>
public class SmartAspectRatio : Behaviour
{
    const int BeforeOrdinaryComponents = -50;

    /// <summary>The shape that the scenes are built for.</summary>
    public float defaultAspectX = 16,
        defaultAspectY = 9;

    /// <summary>Widest first: the first shape that is no wider than the screen applies.</summary>
    public Aspect[] aspects =
    [
        new(13, 6, 1),
        new(37, 18, 1),
        new(18, 9, 1),
        new(16, 9, 0),
        new(17, 10, 2),
        new(16, 10, 2),
        new(3, 2, 1),
        new(4, 3, 1),
    ];

    public SmartAspectRatio() => Order = BeforeOrdinaryComponents;

    /// <summary>A fraction of 2 keeps the default shape's visible width, 0 keeps its height, and 1 lies between.</summary>
    public static float SizeForAspect(float size, float aspect, float fraction, float defaultAspect) =>
        size * defaultAspect / ((defaultAspect - aspect) * (1 - fraction * 0.5f) + aspect);

    protected override void OnCreate()
    {
        var (ratio, builtFor) = Screen.IsLandscape
            ? (Screen.Aspect, defaultAspectX / defaultAspectY)
            : (1 / Screen.Aspect, defaultAspectY / defaultAspectX);
        if (Maths.Near(ratio, builtFor))
            return;

        var hundredths = MathF.Round(ratio * 100);
        if (Array.Find(aspects, entry => 100 * entry.x / entry.y <= hundredths) is { type: not 0 } taken)
            Get<Camera>().Size = SizeForAspect(Get<Camera>().Size, Screen.Aspect, taken.type, builtFor);
        Destroy();
    }

    public readonly record struct Aspect(int x, int y, float type);
}
