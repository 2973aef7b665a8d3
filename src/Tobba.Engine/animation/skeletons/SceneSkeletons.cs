namespace Tobba.Engine;

/// <summary>Short forms for scene builders. Inside a canvas, a scale of 100 shows a rig at the size it was drawn.</summary>
public static class SceneSkeletons
{
    /// <summary>Adds a child that shows a rig, is named after it and, if a clip is given, loops that.</summary>
    public static Skeleton AddSkeleton(
        this SceneObject parent,
        string rig,
        string? clip = null,
        Vec3 at = default,
        int order = 0,
        float scale = 1,
        string? drawing = null
    ) => Show(parent.AddChild(Path.GetFileName(drawing ?? rig), at, scale: scale), new(rig, drawing), clip, order);

    public static Skeleton AddSkeleton(
        this Scene scene,
        string rig,
        string? clip = null,
        Vec3 at = default,
        int order = 0,
        float scale = 1,
        string? drawing = null
    ) => Show(scene.Add(Path.GetFileName(drawing ?? rig), at, scale: scale), new(rig, drawing), clip, order);

    static Skeleton Show(SceneObject owner, Skeleton skeleton, string? clip, int order)
    {
        skeleton.SortingOrder = order;
        if (clip is not null)
            skeleton.Play(clip, loop: true);
        return owner.Add(skeleton);
    }
}
