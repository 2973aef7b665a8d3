namespace Tobba.Playtest;

/// <summary>Every case of every mode. A scene that has none is at least opened and watched.</summary>
static class CaseBook
{
    /// <summary>The pairs of hero and costume that the map offers for a ladder level.</summary>
    public static readonly LaunchOptions[] Pairs =
    [
        .. HeroPair.Costumed.Select(pair => new LaunchOptions { Hero = $"{pair.Hero}", Costume = $"{pair.Costume}" }),
    ];

    static readonly ILookup<string, PlayCase> written = Discovery
        .All<ICaseList>()
        .SelectMany(list => list.Cases)
        .ToLookup(playCase => playCase.Scene);

    public static IEnumerable<string> Scenes => Game.SceneNames.Union(written.Select(cases => cases.Key));

    public static IEnumerable<PlayCase> For(string scene)
    {
        new LaunchOptions { Scene = scene }.ToSceneRequest();
        if (written[scene].CountBy(playCase => playCase.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new LaunchException($"{scene} has two cases named \"{twice}\".");
        return written[scene].DefaultIfEmpty(new(scene, "opens", () => new Watcher()));
    }

    sealed class Watcher : Bot
    {
        public override void Play() => WaitSeconds(8);
    }
}
