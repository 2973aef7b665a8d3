namespace Tobba.Engine;

/// <summary>Loads and unloads scenes. The old scene is gone before the new one is built.</summary>
public static class SceneDirector
{
    static readonly List<SceneLoad> loads = [];

    /// <summary>The scene that new objects join.</summary>
    public static Scene Active { get; private set; } = new("");

    /// <summary>Holds the objects that survive scene changes.</summary>
    public static Scene Persistent { get; private set; } = new("Persistent");

    /// <summary>Every loaded scene, the persistent one last.</summary>
    internal static List<Scene> Everything { get; } = [];

    public static IEnumerable<Scene> Scenes => Everything.SkipLast(1);

    /// <summary>Raised after the scene's creation and enable hooks, before its start hooks.</summary>
    public static event Action<Scene>? Loaded;

    public static event Action<Scene>? Unloaded;

    /// <summary>Raised with the old scene and the new one, before <see cref="Loaded"/>.</summary>
    public static event Action<Scene, Scene>? ActiveChanged;

    /// <summary>Loads a scene at the start of the next frame. Returns false, and logs, when there is none of that name.</summary>
    public static bool Load(string name, bool additive = false)
    {
        var load = LoadAsync(name, additive);
        load?.Progress = SceneLoad.Ready;
        return load is not null;
    }

    /// <summary>Loads a scene with progress. Returns null, and logs, when there is none of that name.</summary>
    public static SceneLoad? LoadAsync(string name, bool additive = false)
    {
        if (Catalog.BuilderOf(name) is null)
            return null;
        loads.Add(new(name, additive));
        return loads[^1];
    }

    /// <summary>Loads a scene inside this call; not for use in a hook of the scene that it replaces.</summary>
    public static Scene? LoadNow(string name, bool additive = false) =>
        Catalog.BuilderOf(name) is { } builder ? Open(name, builder, additive) : null;

    /// <summary>Like <see cref="LoadNow"/>, for a scene that is in no catalog.</summary>
    public static Scene Open(string name, Action<Scene> builder, bool additive = false)
    {
        var previous = Active;
        if (!additive)
        {
            foreach (var old in Scenes.ToArray())
                Close(old);
            Screen.TakeAskedShape();
        }

        var scene = Active = new Scene(name);
        Everything.Insert(Everything.Count - 1, scene);
        scene.Build(builder);
        if (additive)
            Active = previous;
        scene.Wake();

        if (!additive)
            Log.Guard(() => ActiveChanged?.Invoke(previous, scene));
        Log.Guard(() => Loaded?.Invoke(scene));
        return scene;
    }

    /// <summary>Unloads a scene that was added to the active one.</summary>
    public static void Unload(Scene scene)
    {
        if (scene == Active)
            throw new InvalidOperationException($"{scene} is active and can only be replaced");
        Close(scene);
    }

    public static void SetActive(Scene scene)
    {
        (var previous, Active) = (Active, scene);
        if (previous != scene)
            Log.Guard(() => ActiveChanged?.Invoke(previous, scene));
    }

    internal static void AdvanceLoads()
    {
        for (int i = 0, count = loads.Count; i < count; i++)
        {
            var load = loads[i];
            if (load.Progress < SceneLoad.Ready)
                load.Progress = SceneLoad.Ready;
            else if (load.MayEnter && !load.IsCancelled)
            {
                load.Scene = LoadNow(load.Name, load.IsAdditive);
                load.Finish();
            }
        }
        loads.RemoveAll(load => load.IsDone || load.IsCancelled);
    }

    internal static void UnloadEverything()
    {
        foreach (var scene in Everything.ToArray())
            scene.Unload();

        // The last hooks may have made objects in a scene that was already emptied.
        foreach (var scene in Everything.ToArray())
            scene.Unload();
    }

    internal static void Reset()
    {
        loads.Clear();
        Everything.Clear();
        Everything.AddRange(Active = new(""), Persistent = new("Persistent"));
    }

    static void Close(Scene scene)
    {
        scene.Unload();
        Everything.Remove(scene);
        Log.Guard(() => Unloaded?.Invoke(scene));
    }
}
