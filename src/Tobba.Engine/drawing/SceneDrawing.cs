namespace Tobba.Engine;

/// <summary>Short forms for scene builders.</summary>
public static class SceneDrawing
{
    /// <summary>Adds a child that shows a picture and is named after it.</summary>
    public static Sprite AddSprite(
        this SceneObject parent,
        Picture picture,
        Vec3 at = default,
        int order = 0,
        string layer = SortingLayers.Default,
        float scale = 1
    ) =>
        parent
            .AddChild(picture.Name, at, scale: scale)
            .Add(new Sprite(picture) { SortingOrder = order, SortingLayer = layer });

    public static Sprite AddSprite(
        this Scene scene,
        Picture picture,
        Vec3 at = default,
        int order = 0,
        string layer = SortingLayers.Default,
        float scale = 1
    ) =>
        scene
            .Add(picture.Name, at, scale: scale)
            .Add(new Sprite(picture) { SortingOrder = order, SortingLayer = layer });

    /// <param name="size">Half the height of the view, in world units.</param>
    public static Camera AddCamera(this Scene scene, float size = Camera.DefaultSize, Vec2 at = default) =>
        scene
            .Add("Main Camera", new(at.X, at.Y, Camera.StandingDepth), tag: "MainCamera")
            .Add(new Camera { Size = size });
}
