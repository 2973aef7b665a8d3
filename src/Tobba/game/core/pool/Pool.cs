/// <summary>One template's copies in a <see cref="PoolManagerBaloon"/>.</summary>
public sealed class Pool
{
    public required string name;
    public required Template pooledObject;
    public int poolAmount = 10;
    public bool willGrow = true;
    public readonly List<SceneObject> pooledObjects = [];

    /// <summary>An inactive copy, or none when all are in use and the pool may not grow.</summary>
    public SceneObject? GetPooledObject() =>
        pooledObjects.Find(copy => !copy.ActiveSelf) ?? (willGrow ? PoolManagerBaloon.AddObjectToPool(this) : null);
}
