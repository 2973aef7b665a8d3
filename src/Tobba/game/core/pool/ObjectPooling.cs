/// <summary>The copies of one pool part, in the order of their making.</summary>
public sealed class ObjectPooling
{
    public List<PoolObject> objects = [];
    public SceneObject? objectsParent;

    Template template = null!;

    public void Initialize(int count, Template sample, SceneObject parent)
    {
        (objects, template, objectsParent) = ([], sample, parent);
        for (var i = 0; i < count; i++)
            Keep(sample.Instantiate(parent));
    }

    /// <summary>Adds a clone of a copy as it stands now.</summary>
    public PoolObject AddObject(PoolObject sample, SceneObject? parent) => Keep(sample.Owner.Clone(parent));

    /// <summary>The first free copy; when there is none, the part grows by one.</summary>
    public PoolObject GetObject(bool itCanBeActivated)
    {
        var copy = FirstFree(itCanBeActivated) ?? Grow();
        if (itCanBeActivated)
            copy.activated = true;
        return copy;
    }

    PoolObject? FirstFree(bool usesFlag)
    {
        foreach (var copy in objects)
        {
            if (copy != null && !copy.Owner.ActiveSelf && !(usesFlag && copy.activated))
                return copy;
        }

        return null;
    }

    PoolObject Grow() =>
        objects is [{ IsAlive: true } first, ..]
            ? AddObject(first, objectsParent)
            : Keep(template.Instantiate(objectsParent));

    PoolObject Keep(SceneObject copy)
    {
        var pooled = copy.GetOrAdd<PoolObject>();
        objects.Add(pooled);
        copy.SetActive(false);
        return pooled;
    }
}
