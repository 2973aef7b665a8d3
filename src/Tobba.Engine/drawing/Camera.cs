using System.Numerics;

namespace Tobba.Engine;

/// <summary>A straight view of the world, centred on its object. The one enabled last is used.</summary>
public sealed class Camera : Component
{
    public const float DefaultSize = 5;
    public const float StandingDepth = -10;

    /// <summary>Before anything that measures the view, wherever the scene's builder put the camera.</summary>
    const int WakeOrder = -60;

    static readonly List<Camera> running = [];

    public Camera() => Order = WakeOrder;

    public static Camera? Current => running.Count > 0 ? running[^1] : null;
    public static Camera Main =>
        Current ?? throw new InvalidOperationException($"{SceneDirector.Active} has no camera");

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    public Color Background { get; set; } = Color.Hex("#58bdf7");
    public float HalfWidth => Size * Screen.Aspect;
    public Rect WorldBounds => Rect.Around(Owner.Position, new(2 * HalfWidth, 2 * Size));

    /// <summary>From the world to the draw list's pixels, in which y grows downward.</summary>
    public Matrix3x2 View => Projection is { } lens ? ViewThrough(lens) : ViewOf(Owner.Position, Size);

    /// <summary>When set, what is drawn goes through this instead of the size: from around the camera to -1..1.</summary>
    public Matrix3x2? Projection { get; set; }

    internal static Matrix3x2 DefaultView => ViewOf(Vec2.Zero, DefaultSize);

    float PixelsPerUnit => Screen.Height / (2 * Size);

    public Vec2 ScreenToWorld(Vec2 pixel) => Owner.Position.XY + (pixel - Screen.Size / 2) / PixelsPerUnit;

    public Vec2 WorldToScreen(Vec2 point) => (point - Owner.Position.XY) * PixelsPerUnit + Screen.Size / 2;

    /// <summary>The least size that shows this much on each side of the middle, whatever the screen's shape.</summary>
    public static float SizeShowing(float halfWidth, float halfHeight) =>
        MathF.Max(halfHeight, halfWidth / Screen.Aspect);

    internal override void Attach() => running.Add(this);

    internal override void Detach() => running.Remove(this);

    Matrix3x2 ViewThrough(Matrix3x2 lens) =>
        Matrix3x2.CreateTranslation(-Owner.Position.XY)
        * lens
        * new Matrix3x2(Screen.Width / 2f, 0, 0, -Screen.Height / 2f, Screen.Width / 2f, Screen.Height / 2f);

    static Matrix3x2 ViewOf(Vec2 centre, float size)
    {
        var scale = Screen.Height / (2 * size);
        return new(scale, 0, 0, -scale, Screen.Width / 2f - centre.X * scale, Screen.Height / 2f + centre.Y * scale);
    }
}
