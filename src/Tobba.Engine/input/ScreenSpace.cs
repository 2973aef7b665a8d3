namespace Tobba.Engine;

/// <summary>Converts between screen pixels and the place of any object, in the world or on an overlay.</summary>
public static class ScreenSpace
{
    public static Vec2 ToWorld(Vec2 pixel) =>
        Camera.Current?.ScreenToWorld(pixel) ?? (pixel - Screen.Size / 2) / DefaultScale;

    /// <summary>The position at which an object would stand on this pixel.</summary>
    public static Vec2 ToWorld(Vec2 pixel, SceneObject node) => IsOnOverlay(node) ? pixel : ToWorld(pixel);

    public static Vec2 ToLocal(Vec2 pixel, SceneObject node) => node.ToLocal(ToWorld(pixel, node)).XY;

    /// <summary>The pixel on which an object at this position would stand.</summary>
    public static Vec2 FromWorld(Vec2 position, SceneObject node) =>
        IsOnOverlay(node)
            ? position
            : Camera.Current?.WorldToScreen(position) ?? position * DefaultScale + Screen.Size / 2;

    /// <summary>The pixels that an object's rectangle, collider or picture covers.</summary>
    public static Rect BoundsOf(SceneObject node)
    {
        var bounds =
            node.TryGet<Collider>()?.Bounds
            ?? node.TryGet<UiRect>()?.LocalRect.Transformed(node.WorldMatrix)
            ?? node.GetInChildren<Collider>()?.Bounds
            ?? node.GetInChildren<Renderer>()?.WorldBounds
            ?? Rect.Around(node.Position.XY, Vec2.Zero);
        return Rect.Between(FromWorld(bounds.Min, node), FromWorld(bounds.Max, node));
    }

    static float DefaultScale => Screen.Height / (2 * Camera.DefaultSize);

    static bool IsOnOverlay(SceneObject node) => Canvas.Of(node) is { IsOverlay: true };
}
