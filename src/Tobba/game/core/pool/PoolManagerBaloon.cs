/// <summary>A set of named pools that hand out inactive copies and leave their placing to the caller.</summary>
public sealed class PoolManagerBaloon : Behaviour
{
    public static PoolManagerBaloon? instance;

    public SceneObject? m_ObjectsContainer;
    public List<Pool> pools = [];
    public readonly Dictionary<string, Pool> poolsDictionary = [];

    public static SceneObject? objectsCointainer => InitSingletone().m_ObjectsContainer;

    protected override void OnCreate() => Initialize();

    public static Pool GetPoolByName(string name) => InitSingletone().poolsDictionary[name];

    public static SceneObject AddObjectToPool(Pool pool)
    {
        var copy = pool.pooledObject.Instantiate();
        copy.SetActive(false);
        pool.pooledObjects.Add(copy);
        return copy;
    }

    public static void SetDefaultContainer(SceneObject copy) => copy.SetParent(objectsCointainer);

    /// <summary>Lets a pool be asked for by something that is created before this component.</summary>
    static PoolManagerBaloon InitSingletone()
    {
        if (instance == null)
            SceneObject.Find<PoolManagerBaloon>()?.Initialize();
        return instance != null
            ? instance
            : throw new InvalidOperationException($"The scene has no {nameof(PoolManagerBaloon)}");
    }

    void Initialize()
    {
        instance = this;
        m_ObjectsContainer ??= SceneObject.Create("PooledObjects");
        foreach (var pool in pools)
        {
            for (var i = 0; i < pool.poolAmount; i++)
                SetDefaultContainer(AddObjectToPool(pool));
            poolsDictionary[pool.name] = pool;
        }

        pools = [];
    }
}
