namespace Tobba.Engine;

/// <summary>A recipe for an object. Each copy is built afresh, and its hooks run once it is wired and placed.</summary>
public sealed class Template(string name, Action<SceneObject> builder) : IShared
{
    public string Name => name;

    /// <summary>Makes a copy; a given place is in the world, and without one the builder's own holds.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, Vec3? at = null, Vec3? euler = null)
    {
        var scene = SceneDirector.Active;
        var root = new SceneObject(name, scene, parent == null ? null : parent, dormant: true);
        Log.Guard(root, builder);
        if (at is { } place)
            root.Position = place;
        if (euler is { } turn)
            root.Euler = turn;
        if (parent != null || !scene.IsBuilding)
            root.Wake();
        return root;
    }

    public override string ToString() => $"Template \"{name}\"";
}
