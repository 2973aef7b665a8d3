using System.Text.Json.Nodes;

namespace Tobba.Engine;

/// <summary>Motions by name, over those of a wider library: a body plan's, or the few that one rig adds.</summary>
sealed class MotionLibrary(JsonObject json, MotionLibrary? wider)
{
    static readonly Dictionary<string, MotionLibrary> plans = [];

    readonly Dictionary<string, Motion> parsed = [];
    readonly HashSet<string> reading = [];
    readonly JsonObject own = json["motions"]?.AsObject() ?? [];

    public IEnumerable<string> Names => own.Select(entry => entry.Key).Union(wider?.Names ?? []);

    /// <summary>What goes on beneath every clip, such as the beat of wings.</summary>
    public Motion? Ambient => (string?)json["ambient"] is { } name ? Find(name) : wider?.Ambient;

    /// <summary>Stars, swooshes and dust that the motions show on any figure of the plan.</summary>
    public FigurePart[] Accents =>
        field ??= (string?)json["accents"] is { } name
            ? FigurePart.AllOf(name, RigFiles.ReadDrawing(name))
            : wider?.Accents ?? [];

    /// <summary>Whether a part leans over with its base planted, where a stiff one would tip.</summary>
    public bool IsSoft(string part) =>
        (string?)json["soft"] is { } parts ? KeyText.Words(parts).Contains(part) : wider?.IsSoft(part) == true;

    public static MotionLibrary OfPlan(string plan)
    {
        if (plans.TryGetValue(plan, out var library))
            return library;
        var json = RigFiles.ReadJson($"motions/{plan}") ?? throw new FormatException($"there is no plan \"{plan}\"");
        return plans[plan] = new(json, (string?)json["extends"] is { } wider ? OfPlan(wider) : null);
    }

    /// <summary>The bone that a part rides on unless its drawing says otherwise.</summary>
    public string ParentOf(string part) => ListedParentOf(part) ?? DefaultParent;

    string DefaultParent => (string?)json["parts"] ?? wider?.DefaultParent ?? "root";

    string? ListedParentOf(string part) => (string?)json["bones"]?[part] ?? wider?.ListedParentOf(part);

    public Motion Find(string name)
    {
        if (parsed.TryGetValue(name, out var motion))
            return motion;

        // A motion that is "like" its own name builds on the wider library's.
        if (own[name] is not JsonObject keys || !reading.Add(name))
            return wider?.Find(name) ?? throw new FormatException($"there is no motion \"{name}\"");
        try
        {
            return parsed[name] = Motion.Read(keys, Find);
        }
        finally
        {
            reading.Remove(name);
        }
    }
}
