using System.Numerics;

namespace Tobba.Playtest;

/// <summary>
/// Which objects of a scene the staging check judges, and where they are drawn: the figures with rigs, the
/// actors of the world, the parts of the interface, and the cards whose contents belong to it.
/// </summary>
static class StagedThings
{
    /// <summary>Pictures of the interface are taken together while what holds them covers less than this share of the screen.</summary>
    const float GroupShare = 0.12f;

    /// <summary>
    /// The outermost object with a collider and pictures of its own, apart from the figures. A body without a
    /// collider touches nothing, as a drifting cloud does, and is scenery.
    /// </summary>
    public static bool IsActorRoot(SceneObject node) =>
        IsActorLike(node)
        && Canvas.Of(node) is null
        && !Above(node).Any(above => IsActorLike(above) || above.TryGet<Skeleton>() is not null)
        && node.TryGet<Skeleton>() is null
        && node.GetAllInChildren<Sprite>().Any(sprite => sprite.IsRunning && sprite.SortingLayer != Sorting.Background);

    /// <summary>
    /// Cards of the world: objects that a finger picks, by a collider kept for it, and that show a picture
    /// through a window, as a hero's card shows its portrait. What they hold is part of the interface. A minion
    /// that a finger may pick shows itself whole, and stays a figure.
    /// </summary>
    public static HashSet<SceneObject> Cards() =>
        [
            .. SceneObject
                .All()
                .Where(node =>
                    node.Components.OfType<Collider>().Any(collider => collider.QueryOnly)
                    && node.GetAllInChildren<Renderer>(includeInactive: true).Any(renderer => renderer.Mask is not null)
                ),
        ];

    /// <summary>
    /// The outermost object of a burst that is playing in the world and plays once, none of its layers looping, on
    /// nothing that acts: the blast of a meteor shot down, but not the rain of a sky, a meteor's own flames or the
    /// sparks in a hero's fist.
    /// </summary>
    public static bool IsBurstRoot(SceneObject node) =>
        node.TryGet<ParticleEmitter>() is { IsRunning: true }
        && Canvas.Of(node) is null
        && node.TryGet<Skeleton>() is null
        && !IsActorLike(node)
        && !Above(node)
            .Any(above =>
                above.TryGet<ParticleEmitter>() is not null
                || above.TryGet<Skeleton>() is not null
                || IsActorLike(above)
            )
        && node.GetAllInChildren<ParticleEmitter>() is var layers
        && layers.All(layer => !layer.Looping)
        && layers.Any(layer => layer.IsRunning && layer.Count > 0);

    public static bool IsActorLike(SceneObject node) =>
        node.Components.Any(part => part is Collider { IsRunning: true });

    public static IEnumerable<SceneObject> Above(SceneObject node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
            yield return above;
    }

    /// <summary>
    /// The interface in parts as the eye takes them: a control with all that it holds, or the largest group of
    /// pictures and texts that is still small, as a counter with its emblem and its number, short of a plate set
    /// on a picture's face.
    /// </summary>
    public static IEnumerable<(SceneObject Root, List<Graphic> Graphics)> InterfaceParts()
    {
        Dictionary<SceneObject, List<Graphic>> parts = [];
        foreach (var graphic in SceneObject.FindAll<Graphic>().Where(graphic => graphic.IsRunning))
        {
            if (Canvas.Of(graphic.Owner) is not { } canvas)
                continue;
            var root = graphic.Owner;
            while (
                !IsVeil(graphic)
                && root.TryGet<Control>() is null
                && root.Parent is { } parent
                && parent != canvas.Owner
                && Canvas.Of(parent) == canvas
                && (
                    Above(root).Any(above => above.TryGet<Control>() is not null)
                    || Share(parent) < GroupShare && !IsPlate(root)
                )
            )
                root = parent;
            (parts.TryGetValue(root, out var list) ? list : parts[root] = []).Add(graphic);
        }

        return parts.Select(part => (part.Key, part.Value));
    }

    /// <summary>
    /// A picture that a text is written on, set on the face of another picture, as a card's level plate: the eye
    /// reads it by itself, and what covers it hides the words, however little of the card that is.
    /// </summary>
    static bool IsPlate(SceneObject node) =>
        node.TryGet<Image>() is not null
        && node.Parent?.TryGet<Image>() is not null
        && node.Children.Any(child => child.TryGet<Label>() is { IsRunning: true });

    public static bool IsVeil(Graphic graphic) => Share(graphic.Owner) >= StagingRules.VeilShare;

    /// <summary>The share of the screen that an object's rectangle covers.</summary>
    public static float Share(SceneObject node)
    {
        var box = ScreenSpace.BoundsOf(node).Intersect(new(0, 0, Screen.Width, Screen.Height));
        return box.Width * box.Height / (Screen.Width * Screen.Height);
    }

    public static bool IsShadow(Picture picture) => picture.Name.Contains("shadow", StringComparison.OrdinalIgnoreCase);

    public static float FadeOf(SceneObject node)
    {
        float alpha = 1;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.TryGet<UiGroup>() is { Enabled: true } group)
                alpha *= group.Alpha;
        }

        return alpha;
    }

    public static bool IsOnOverlay(SceneObject node) => Canvas.Of(node) is { IsOverlay: true };

    /// <summary>A clip that keeps whatever lies beyond the screen too, so that what the frame cuts is measured.</summary>
    public static Rect Everywhere =>
        new(-10 * Screen.Width, -10 * Screen.Height, 21 * Screen.Width, 21 * Screen.Height);

    public static Matrix3x2 OverlayView => new(1, 0, 0, -1, 0, Screen.Height);

    public static Matrix3x2 WorldView => Camera.Current?.View ?? ViewOf(Vec2.Zero, Camera.DefaultSize);

    public static float PixelsPerUnit() => Screen.Height / (2 * (Camera.Current?.Size ?? Camera.DefaultSize));

    public static Matrix3x2 ViewOf(Vec2 centre, float size)
    {
        var scale = Screen.Height / (2 * size);
        return new(scale, 0, 0, -scale, Screen.Width / 2f - centre.X * scale, Screen.Height / 2f + centre.Y * scale);
    }

    /// <summary>The object's path without the scene, shortened to its last two names.</summary>
    public static string NameOf(SceneObject node)
    {
        var names = node.Path.Split('/');
        return string.Join('/', names.Skip(Math.Max(0, names.Length - 2)));
    }
}
