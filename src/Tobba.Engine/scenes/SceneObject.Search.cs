/*
 * Looks up objects and components by walking the scene tree depth first. Searches for a single
 * object go through First, which stops at the first match and goes by IsActive. Searches for all
 * of them go through All and Tree, which go by ActiveSelf. Nothing is indexed or cached, so each
 * call walks the tree anew, through the scenes in the order of SceneDirector.Everything.
 */
namespace Tobba.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first active object of that name, in any scene.</summary>
    public static SceneObject? Find(string name) => First(name, static (o, name) => o.Name == name);

    public static SceneObject? FindWithTag(string tag) => First(tag, static (o, tag) => o.Tag == tag);

    public static List<SceneObject> FindAllWithTag(string tag) => [.. All().Where(o => o.Tag == tag)];

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>()
        where T : class => First(0, static (o, _) => o.TryGet<T>() is not null)?.TryGet<T>();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. All(includeInactive).SelectMany(o => o.components.OfType<T>())];

    /// <summary>
    /// Evaluated lazily over the live scene and root lists, so adding or removing a root during
    /// enumeration throws; FindAll copies into a list first. Without includeInactive, objects still
    /// being built are included, since only ActiveSelf is tested.
    /// </summary>
    public static IEnumerable<SceneObject> All(bool includeInactive = false) =>
        SceneDirector.Everything.SelectMany(scene => scene.Roots).SelectMany(root => root.Tree(includeInactive));

    /// <summary>It and everything below it, parents first.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        List<SceneObject> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject node)
        {
            // Leaves out the whole branch. The starting node is tested too, so a switched-off one
            // gives an empty list, but its parents are not consulted.
            if (!includeInactive && !node.ActiveSelf)
                return;
            found.Add(node);
            foreach (var child in node.children)
                Collect(child);
        }
    }

    /// <summary>The child of that name, active or not; "a/b" goes deeper.</summary>
    public SceneObject? FindChild(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (node, name) => node?.children.Find(child => child.Name == name));

    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}");

    /// <summary>
    /// Matches derived types and interfaces as well; among several, the one added first wins.
    /// </summary>
    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => TryGet<T>() ?? Add<T>();

    /// <summary>The first such component on it or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // Its own components count even when it is switched off; includeInactive only governs the
        // children.
        if (TryGet<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [.. components.OfType<T>()];
        foreach (var child in children)
            if (includeInactive || child.ActiveSelf)
                found.AddRange(child.GetAllInChildren<T>(includeInactive));
        return found;
    }

    /// <summary>The first such component on it or above it.</summary>
    public T? GetInParents<T>()
        where T : class => TryGet<T>() ?? Parent?.GetInParents<T>();

    /// <summary>
    /// The key is passed separately so that the lambdas can be static and allocate no closure.
    /// </summary>
    static SceneObject? First<TKey>(TKey key, Func<SceneObject, TKey, bool> matches)
    {
        foreach (var scene in SceneDirector.Everything)
            if (Among(scene.RootList) is { } found)
                return found;
        return null;

        SceneObject? Among(List<SceneObject> nodes)
        {
            // An inactive node has no active descendants, so its branch is skipped.
            foreach (var node in nodes)
                if (node.IsActive && (matches(node, key) ? node : Among(node.children)) is { } found)
                    return found;
            return null;
        }
    }
}
