using System.Diagnostics;
using System.Reflection;
using System.Text.Json.Nodes;
using Qel.Localization;

namespace Tobba.Playtest;

/// <summary>
/// Looks for every piece of content that the game can ask for, without playing. It builds every scene and template,
/// which asks for all that they show, and again the scenes that the game state builds differently; it looks up every
/// name that the modes put together as they play (<see cref="IAskedContent"/>), and every name written out in the code
/// (<see cref="WrittenNames"/>). Names that only the player's own data can give, such as a level beyond the tables,
/// are left to the playtests.
/// </summary>
sealed class ContentCheck
{
    /// <summary>Enough for a scene's first hooks to run, and for those of whatever they start.</summary>
    const int FramesPerScene = 3;

    readonly List<string> problems = [];
    bool hearsAll = true;
    int sources;
    int failedSources;

    /// <param name="list">Prints every name that it looks up, and where it comes from.</param>
    public int Run(bool list)
    {
        var watch = Stopwatch.StartNew();
        Log.Written += Record;
        using var scratch = new ScratchFolder();
        Check(
            "the launch",
            () =>
            {
                Game.Start(new() { DataFolder = scratch.Path, CacheFolder = scratch.Path });
                Loop.Step();
                GameStateSetup.Ensure();
            }
        );

        var scenes = Catalog.SceneNames.ToArray();
        foreach (var scene in scenes)
            Check($"the scene {scene}", () => BuildScene(scene));
        var listers = Listers().ToArray();
        var variants = listers.SelectMany(lister => lister.Variants).ToArray();
        foreach (var (scene, variant, prepare) in variants)
            Check(
                $"the scene {scene} for {variant}",
                () =>
                {
                    prepare();
                    BuildScene(scene);
                }
            );

        var templates = Catalog.TemplatePaths.ToArray();
        foreach (var template in templates)
            Check($"the template {template}", () => BuildTemplate(template), onlyMissing: true);

        var names = 0;
        foreach (var lister in listers)
        {
            var asked = lister.Names.ToArray();
            names += asked.Length;
            if (list)
                foreach (var name in asked)
                    Console.WriteLine($"{name}, from {lister.GetType().Name}");
            Check(
                $"the names of {lister.GetType().Name}",
                () =>
                {
                    foreach (var name in asked.Distinct().Where(name => !Exists(name)))
                        problems.Add($"Missing {name}");
                }
            );
        }

        var written = new WrittenNames(typeof(Loop).Assembly, Game.Assembly, typeof(DesktopGame).Assembly).Find();
        if (list)
            foreach (var (name, where) in written)
                Console.WriteLine($"{name}, in {where}");
        Check(
            "the names written in the code",
            () =>
            {
                foreach (var (name, where) in written.Where(written => !Exists(written.Name)))
                    problems.Add($"Missing {name}, asked for in {where}");
            }
        );

        Loop.Quit();
        Log.Written -= Record;
        Console.WriteLine(
            $"Built {scenes.Length} scenes, {variants.Length} again in other states, and {templates.Length} "
                + $"templates, and looked up {names} names, "
                + $"and {written.Count} written in the code, "
                + $"in {watch.Elapsed.TotalSeconds:0.0} s"
        );
        Console.WriteLine($"{sources - failedSources} passed, {problems.Count} failed");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>Runs one part of the check, and prints whatever it found missing.</summary>
    /// <param name="onlyMissing">Other errors are left to the scenes, which build the same thing in its place.</param>
    void Check(string what, Action check, bool onlyMissing = false)
    {
        var before = problems.Count;
        hearsAll = !onlyMissing;
        Log.Guard(check);
        sources++;
        if (problems.Count == before)
            return;
        failedSources++;
        foreach (var problem in problems.Skip(before).Distinct())
            Console.WriteLine($"FAIL {what}: {problem}");
    }

    void Record(LogLevel level, string message)
    {
        var headline = message.Split('\n', 2)[0];
        if (level == LogLevel.Error && (hearsAll || IsAboutContent(headline)))
            problems.Add(headline);
    }

    /// <summary>As the engine and the sound groups report what they cannot find or read.</summary>
    static bool IsAboutContent(string error) =>
        error.StartsWith("Missing ", StringComparison.Ordinal)
        || error.Contains("cannot be read", StringComparison.Ordinal)
        || error.EndsWith("not found!", StringComparison.Ordinal);

    static void BuildScene(string scene)
    {
        SceneDirector.LoadNow(scene);
        for (var frame = 0; frame < FramesPerScene; frame++)
            Loop.Step();
    }

    /// <summary>Only its builder runs: its hooks expect the scene that it is made for, which builds it there too.</summary>
    static void BuildTemplate(string path) => Catalog.GetTemplate(path).Instantiate(at: Vec3.Zero).DestroyNow();

    static IEnumerable<IAskedContent> Listers() =>
        Game
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IAskedContent)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (IAskedContent)Activator.CreateInstance(type, nonPublic: true)!);

    static bool Exists(AssetName asset) =>
        asset.Kind switch
        {
            AssetKind.Picture => Content.Exists($"art/{asset.Name}.svg"),
            AssetKind.SoundFile => Content.Exists($"sounds/{asset.Name}.ogg"),
            AssetKind.Sound => Sounds.Value.Contains(asset.Name)
                || Languages.available_languages.All(language => SoundsOf(language).Contains(asset.Name)),
            AssetKind.Rig => Rigs.Value.Contains(asset.Name),
            AssetKind.Clip when asset.Rig is null => Everything.Value.Clips.Contains(asset.Name),
            AssetKind.Skin when asset.Rig is null => Everything.Value.Skins.Contains(asset.Name),
            AssetKind.Clip => HasRig(asset) && Rig.Load(asset.Rig!, asset.Drawing).ClipNames.Contains(asset.Name),
            _ => HasRig(asset) && Rig.Load(asset.Rig!, asset.Drawing).SkinNames.Contains(asset.Name),
        };

    static readonly Lazy<HashSet<string>> Rigs = new(() => [.. Rig.AllNames]);

    /// <summary>
    /// The clips and skins of every rig. A name written out in the code is played on whichever rig the code holds,
    /// which only playing tells, so it is enough here that some rig has it. A map that serves many drawings, and so
    /// cannot be loaded alone, gives the names in its file and in those of the maps it extends.
    /// </summary>
    static readonly Lazy<(HashSet<string> Clips, HashSet<string> Skins)> Everything = new(() =>
    {
        var (clips, skins) = (new HashSet<string>(StringComparer.Ordinal), new HashSet<string>(StringComparer.Ordinal));
        foreach (var name in Rigs.Value)
        {
            if (Rig.HasDrawing(name))
            {
                var rig = Rig.Load(name);
                clips.UnionWith(rig.ClipNames);
                skins.UnionWith(rig.SkinNames);
                continue;
            }
            for (var map = MapOf(name); map is not null; map = MapOf((string?)map["extends"]))
            {
                clips.UnionWith(KeysOf(map, "clips"));
                skins.UnionWith(KeysOf(map, "skins").SelectMany(Leveled));
            }
        }
        return (clips, skins);
    });

    static JsonObject? MapOf(string? rig) =>
        rig is not null && Content.ReadText($"rigs/{rig}.json") is { } text ? JsonNode.Parse(text)?.AsObject() : null;

    static IEnumerable<string> KeysOf(JsonObject map, string key) =>
        map[key] is JsonObject entries ? entries.Select(entry => entry.Key) : [];

    /// <summary>A skin written with "#" stands for one at each hero level, from 0.</summary>
    static IEnumerable<string> Leveled(string skin) =>
        skin.Contains('#')
            ? Enumerable.Range(0, Rig.SkinLevels).Select(level => skin.Replace("#", $"{level}"))
            : [skin];

    static bool HasRig(AssetName asset) =>
        Rigs.Value.Contains(asset.Rig!) && (asset.Drawing is null || Rigs.Value.Contains(asset.Drawing));

    /// <summary>The sound groups find a clip by its name in any case, as <see cref="LocalizationManager"/> does.</summary>
    static readonly Lazy<HashSet<string>> Sounds = new(() => Named(LocalizationResources.nonlanguage_path));

    static HashSet<string> SoundsOf(Languages.Language language) =>
        Named($"{LocalizationResources.multilanguage_path}{language}/");

    static HashSet<string> Named(string folder) =>
        new(
            Content.List($"sounds/{folder}", "*.ogg").Select(Path.GetFileNameWithoutExtension).OfType<string>(),
            StringComparer.OrdinalIgnoreCase
        );
}
