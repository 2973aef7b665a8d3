using System.Text.Json;
using System.Text.Json.Nodes;
using System.Xml;

namespace Tobba.Engine;

/// <summary>A cut-out figure with the clips and skins that can be asked of it by name. See docs/rigs.md.</summary>
public sealed class Rig : IShared
{
    const int LongestLineage = 16;

    /// <summary>A skin whose name in a map holds "#" is one at each of so many levels, numbered from 0.</summary>
    public const int SkinLevels = RigSkin.Levels;

    static readonly Dictionary<(string, string?), Rig> loaded = [];

    readonly OrderedDictionary<string, RigClip> clips = [];
    readonly OrderedDictionary<string, RigSkin> skins = [];

    /// <param name="maps">The widest first: each overrides those before it.</param>
    Rig(string name, Figure figure, JsonObject[] maps)
    {
        Name = name;
        var library = maps.Aggregate(figure.Plan, (wider, map) => new(map, wider));
        foreach (var (clip, recipe) in maps.SelectMany(map => map.Entries("clips")))
            clips[clip] = RigClip.Parse(clip, recipe, library);
        if (!maps.Any(map => map.ContainsKey("clips")))
            foreach (var motion in library.Names)
                clips[motion] = RigClip.Parse(motion, motion, library);

        foreach (var (skin, recipe) in maps.SelectMany(map => map.Entries("skins")))
            for (var index = 0; index < (skin.Contains('#') ? RigSkin.Levels : 1); index++)
                skins[skin.Replace("#", $"{index}")] = RigSkin.Parse($"{index + 1} {recipe}", figure);

        FirstSkin = (string?)Setting("skin") is { } first ? skins[first] : new(figure, 1, []);
        Ambient = library.Ambient;
        var scale = (float?)Setting("scale") ?? 1;
        Scale = new((bool?)Setting("flip") == true ? -scale : scale, scale);

        JsonNode? Setting(string key) => maps.LastOrDefault(map => map.ContainsKey(key))?[key];
    }

    public string Name { get; }
    public IEnumerable<string> ClipNames => clips.Keys;
    public IEnumerable<string> SkinNames => skins.Keys;

    internal RigSkin FirstSkin { get; }
    internal Motion? Ambient { get; }
    internal Vec2 Scale { get; }

    /// <summary>Every drawing and map that is packaged with the game.</summary>
    public static IEnumerable<string> AllNames =>
        Content
            .List(RigFiles.Folder)
            .Select(file => Path.ChangeExtension(file, null)[(RigFiles.Folder.Length + 1)..])
            .Where(name => !name.StartsWith("motions/"))
            .Distinct();

    /// <summary>A rig that is missing or cannot be read is reported, and shows nothing.</summary>
    /// <param name="drawing">Another drawing or rig to play this map on.</param>
    public static Rig Load([AssetName(AssetKind.Rig)] string name, [AssetName(AssetKind.Rig)] string? drawing = null)
    {
        if (loaded.TryGetValue((name, drawing), out var rig))
            return rig;
        try
        {
            var lineage = Lineage(name).Concat(Lineage(drawing)).ToArray();
            var drawn = Lineage(drawing ?? name).Select(link => link.Name).FirstOrDefault(Figure.Exists);
            if (drawn is not null)
                return loaded[(name, drawing)] = new(
                    name,
                    Figure.Load(drawn),
                    [.. lineage.Select(link => link.Map).OfType<JsonObject>().Reverse()]
                );
            Log.Missing("rig", drawing ?? name);
        }
        catch (Exception failure)
            when (failure
                    is FormatException
                        or JsonException
                        or XmlException
                        or InvalidOperationException
                        or KeyNotFoundException
            )
        {
            Log.Error($"The rig \"{name}\" cannot be read: {failure.Message}");
        }
        return new(name, Figure.Blank, []);
    }

    /// <summary>False for a map that serves many drawings and must be given one.</summary>
    public static bool HasDrawing(string name) => Lineage(name).Any(link => Figure.Exists(link.Name));

    internal RigClip FindClip([AssetName(AssetKind.Clip)] string name) =>
        Find(clips, "clip", name) ?? RigClip.Empty(name);

    internal RigSkin? FindSkin([AssetName(AssetKind.Skin)] string name) => Find(skins, "skin", name);

    public override string ToString() => Name;

    T? Find<T>(OrderedDictionary<string, T> table, string kind, string name)
    {
        if (!table.TryGetValue(name, out var found))
            Log.Missing($"{kind} of the rig {Name}:", name);
        return found;
    }

    /// <summary>A rig, the one that it extends, and so on.</summary>
    static IEnumerable<(string Name, JsonObject? Map)> Lineage(string? name)
    {
        for (var depth = 0; name is not null; depth++)
        {
            if (depth == LongestLineage)
                throw new FormatException($"\"{name}\" extends itself");
            var map = RigFiles.ReadJson(name);
            if (map is null && !Figure.Exists(name))
                throw new FormatException($"there is no rig \"{name}\"");
            yield return (name, map);
            name = (string?)map?["extends"];
        }
    }
}
