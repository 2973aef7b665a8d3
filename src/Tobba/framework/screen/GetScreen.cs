namespace Qel;

/// <summary>The edges of the screen in world units, wherever the camera is now.</summary>
public static class GetScreen
{
    public static float left => MinWorld(Camera.Main).X;
    public static float right => MaxWorld(Camera.Main).X;
    public static float bottom => MinWorld(Camera.Main).Y;
    public static float top => MaxWorld(Camera.Main).Y;
    public static float width => 2 * Camera.Main.HalfWidth;
    public static float height => 2 * Camera.Main.Size;

    /// <summary>The camera that draws the scene; null when there is none, and then the edges are an error.</summary>
    public static Camera? FindCamera() => Camera.Current;

    /// <summary>A tablet's shape, on which some scenes stand closer together.</summary>
    public static bool IsFourByThree => (int)(Screen.Aspect * 100) is >= 131 and <= 139;

    public static Vec3 MinWorld(Camera camera) => camera.Owner.Position - new Vec2(camera.HalfWidth, camera.Size);

    public static Vec3 MaxWorld(Camera camera) => camera.Owner.Position + new Vec2(camera.HalfWidth, camera.Size);

    /// <summary>The point's z is its distance from the camera.</summary>
    public static Vec3 ScreenToWorldPoint(Vec3 point) =>
        Camera.Main.ScreenToWorld(point) + new Vec3(0, 0, Camera.Main.Owner.Position.Z + point.Z);

    public static Vec2 WorldToScreenPoint(Vec3 point) => Camera.Main.WorldToScreen(point);
}
