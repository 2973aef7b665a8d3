namespace Tobba.Engine;

/// <summary>A named node of the scene tree, with a place and components.</summary>
public sealed partial class SceneObject : Entity
{
    static readonly Stack<List<Component>> spareLists = [];

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    Scene scene;
    bool dying;

    internal SceneObject(string name, Scene scene, SceneObject? parent, bool dormant)
    {
        Name = name;
        this.scene = scene;
        Parent = parent;
        IsDormant = dormant;
        Siblings.Add(this);
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public Scene Scene => Root.scene;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Its own switch; see <see cref="IsActive"/> for the effect.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>It and all its parents are switched on, and their builder has finished.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Its place among its siblings; UI draws later ones on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>Still being built: no hook runs on it or below it.</summary>
    internal bool IsDormant { get; set; }

    List<SceneObject> Siblings => Parent?.children ?? scene.RootList;
    bool ShouldBeActive => ActiveSelf && !IsDormant && !dying && (Parent?.IsActive ?? true);

    /// <summary>A new object at the top of the active scene.</summary>
    public static SceneObject Create(string name, Vec3 at = default) => SceneDirector.Active.Add(name, at);

    public SceneObject AddChild(
        string name,
        Vec3 at = default,
        string tag = "",
        int layer = 0,
        bool active = true,
        float scale = 1
    ) => new SceneObject(name, scene, this, dormant: false).Set(at, tag, layer, active, scale);

    internal SceneObject Set(Vec3 at, string tag, int layer, bool active, float scale)
    {
        (LocalPosition, Tag, Layer, LocalScale) = (at, tag, layer, Vec3.All(scale));
        SetActive(active);
        return this;
    }

    /// <summary>Adds a component. On an active object its creation and enable hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.OnAttached();
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        Refresh();
    }

    /// <summary>Moves it under another object, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == null)
            parent = null;
        if (!IsAlive || ReferenceEquals(parent, Parent))
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Path}\" cannot be put inside itself");

        var (position, euler, scale) = (Position, Euler, WorldScale);
        MoveTo(Scene, parent);
        if (keepWorld)
            (Position, Euler, WorldScale) = (position, euler, scale);
        for (var i = 0; i < components.Count; i++)
            components[i].OnParentChanged(keepWorld);
        Refresh();
    }

    /// <summary>Lets it, and the tree it stands in, survive scene changes.</summary>
    public void MakePersistent() => Root.MoveTo(SceneDirector.Persistent, null);

    /// <summary>Whether it is that object or stands somewhere below it.</summary>
    public bool IsWithin(SceneObject other) => ReferenceEquals(this, other) || (Parent?.IsWithin(other) ?? false);

    /// <summary>A copy of it as it stands now, in which references into the original point into the copy.</summary>
    public SceneObject Clone(SceneObject? parent = null, Vec3? at = null)
    {
        var copy = Cloner.Copy(this, parent);
        if (at is { } place)
            copy.Position = place;
        copy.Wake();
        return copy;
    }

    public override void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        Refresh();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Siblings.Remove(this);
        IsAlive = false;
    }

    public override string ToString() => Path;

    internal void Forget(Component component) => components.Remove(component);

    internal void Wake() => Wake([this]);

    /// <summary>Ends the building of some trees and runs their hooks together.</summary>
    internal static void Wake(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
            root.IsDormant = false;
        Refresh(roots);
    }

    internal static void Shut(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
            root.IsDormant = true;
        Refresh(roots);
    }

    void MoveTo(Scene home, SceneObject? parent)
    {
        Siblings.Remove(this);
        (scene, Parent) = (home, parent);
        Siblings.Add(this);
        Moved();
    }

    void Refresh() => Refresh([this]);

    /// <summary>Settles the active state of whole trees first, so that every hook sees the final state.</summary>
    static void Refresh(ReadOnlySpan<SceneObject> roots)
    {
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
            root.Settle(affected);
        foreach (var component in affected)
            component.Refresh();
        affected.Clear();
        spareLists.Push(affected);
    }

    void Settle(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = ShouldBeActive;
        foreach (var component in components)
        {
            var index = affected.Count;
            while (index > 0 && affected[index - 1].Order > component.Order)
                index--;
            affected.Insert(index, component);
        }
        foreach (var child in children)
            child.Settle(affected);
    }
}
