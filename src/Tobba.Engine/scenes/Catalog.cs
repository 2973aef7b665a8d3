namespace Tobba.Engine;

/// <summary>A mode's list of its scenes and templates. Every class that implements it is found at launch.</summary>
public interface IContentModule
{
    /// <summary>Calls <see cref="Catalog.AddScene"/> and <see cref="Catalog.AddTemplate"/>; builds nothing yet.</summary>
    void Register();
}

/// <summary>The scenes by name and the templates by resource path.</summary>
public static class Catalog
{
    static readonly SortedDictionary<string, Action<Scene>> scenes = new(StringComparer.Ordinal);
    static readonly SortedDictionary<string, Template> templates = new(StringComparer.Ordinal);

    public static IReadOnlyCollection<string> SceneNames => scenes.Keys;
    public static IReadOnlyCollection<string> TemplatePaths => templates.Keys;

    public static void AddScene(string name, Action<Scene> builder) => scenes.Add(name, builder);

    /// <summary>Copies are named after the last part of the path.</summary>
    public static void AddTemplate(string path, Action<SceneObject> builder) =>
        templates.Add(path, new(path[(path.LastIndexOf('/') + 1)..], builder));

    public static bool HasScene(string name) => scenes.ContainsKey(name);

    public static Template? FindTemplate(string path) => templates.GetValueOrDefault(path);

    public static Template GetTemplate(string path) =>
        FindTemplate(path) ?? throw new KeyNotFoundException($"Missing template \"{path}\"");

    public static List<Template> TemplatesIn(string folder)
    {
        var prefix = folder.TrimEnd('/') + '/';
        return
        [
            .. templates
                .Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal))
                .Select(entry => entry.Value),
        ];
    }

    internal static Action<Scene>? BuilderOf(string name)
    {
        if (!scenes.TryGetValue(name, out var builder))
            Log.Missing("scene", name);
        return builder;
    }

    public static void Fill(IEnumerable<Type> types)
    {
        scenes.Clear();
        templates.Clear();
        foreach (var type in types.Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentModule))))
            Log.Guard((IContentModule)Activator.CreateInstance(type, nonPublic: true)!, module => module.Register());
    }
}
