namespace Tobba.Engine;

/// <summary>A set of objects that is loaded and unloaded together.</summary>
public sealed class Scene : IShared
{
    bool building;

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; private set; } = true;
    public float StartTime { get; } = Clock.Time;

    /// <summary>Darkens the world, but not the UI; 1 is full daylight.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>Which physics layers touch while it is the active scene.</summary>
    public LayerMatrix Layers { get; } = new();

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public SceneObject Add(
        string name,
        Vec3 at = default,
        string tag = "",
        int layer = 0,
        bool active = true,
        float scale = 1
    ) => new SceneObject(name, this, null, dormant: building).Set(at, tag, layer, active, scale);

    internal bool IsBuilding => building;

    /// <summary>No hook runs until the builder has wired everything.</summary>
    internal void Build(Action<Scene> builder)
    {
        building = true;
        Log.Guard(this, builder);
        building = false;
    }

    internal void Wake()
    {
        foreach (var node in RootList.SelectMany(root => root.Tree()))
            node.IsDormant = node.Parent is null;
        SceneObject.Wake([.. RootList]);
    }

    /// <summary>Everything is disabled before anything is destroyed, so disable hooks find their partners alive.</summary>
    internal void Unload()
    {
        SceneObject.Shut([.. RootList]);
        foreach (var root in RootList.ToArray())
            root.DestroyNow();

        // What the hooks themselves left behind.
        foreach (var root in RootList.ToArray())
            root.DestroyNow();
        IsLoaded = false;
    }

    public override string ToString() => $"Scene \"{Name}\"";
}
