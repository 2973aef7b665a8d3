/// <summary>The current scene's stock of things that are spawned often, asked for by their template's name.</summary>
public static class PoolManager
{
    /// <summary>One template and its copies.</summary>
    public record struct PoolPart(Template? prefab, int count, bool IsCanBeActivated = false)
    {
        public string name = prefab?.Name ?? "";
        public ObjectPooling? ferula;

        /// <summary>A part with a template of its own. The builder finds the <see cref="PoolObject"/> already there.</summary>
        /// <param name="count">Make it ample: a part that runs out clones its first copy in whatever state that is.</param>
        /// <param name="isCanBeActivated">A copy stays taken, even while inactive, until it is returned.</param>
        public PoolPart(string name, int count, Action<SceneObject> builder, bool isCanBeActivated = false)
            : this(Pooled(name, builder), count, isCanBeActivated) { }

        static Template Pooled(string name, Action<SceneObject> builder) =>
            new(
                name,
                root =>
                {
                    root.Add(new PoolObject());
                    builder(root);
                }
            );
    }

    public static PoolPart[] pools = [];
    public static SceneObject? objectsParent;

    /// <summary>Replaces all parts and makes their copies.</summary>
    public static void Initialize(PoolPart[] parts)
    {
        pools = parts;
        objectsParent = SceneDirector.Active.Add("Pool", tag: Tags.MainPool);
        foreach (ref var part in parts.AsSpan())
        {
            if (part.prefab is null)
                continue;

            part.ferula = new ObjectPooling();
            part.ferula.Initialize(part.count, part.prefab, objectsParent);
        }
    }

    /// <summary>A free copy, placed and switched on, or none when the scene has no such part.</summary>
    public static SceneObject? GetObject(string name, Vec3 position)
    {
        // The parts of a scene that has ended are still listed, but their copies are gone.
        if (objectsParent == null)
            return null;

        foreach (ref var part in pools.AsSpan())
        {
            if (part.name != name)
                continue;
            if (part.ferula is null)
                return null;

            var copy = part.ferula.GetObject(part.IsCanBeActivated).Owner;
            copy.LocalPosition = position.XY;
            copy.SetActive(true);
            return copy;
        }

        return null;
    }

    /// <summary>Like <see cref="GetObject"/>, for a part that the scene must have.</summary>
    public static SceneObject Take(string name, Vec3 position) =>
        GetObject(name, position) ?? throw new KeyNotFoundException($"Missing pool part \"{name}\"");

    /// <summary>Returns a copy that may have been moved under another object.</summary>
    public static void PutBack(SceneObject copy)
    {
        if (objectsParent != null)
            copy.SetParent(objectsParent);

        if (copy.TryGet<PoolObject>() is { } pooled)
            pooled.ReturnToPool();
        else
            copy.SetActive(false);
    }
}
