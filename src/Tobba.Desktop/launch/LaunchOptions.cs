namespace Tobba.Desktop;

/// <summary>What the command line asked for; null where it was silent.</summary>
sealed record LaunchOptions
{
    public string? Scene { get; init; }
    public string? Hero { get; init; }
    public string? Costume { get; init; }
    public string? Boss { get; init; }
    public int? Level { get; init; }
    public ScreenSize? Size { get; init; }
    public string? Data { get; init; }
    public Platform? Platform { get; init; }
    public int? Seed { get; init; }
    public bool Dev { get; init; }

    public ScreenSize SizeOrDefault => Size ?? ScreenSize.Wide;

    /// <summary>These options, with the gaps filled from others.</summary>
    public LaunchOptions Over(LaunchOptions other) =>
        new()
        {
            Scene = Scene ?? other.Scene,
            Hero = Hero ?? other.Hero,
            Costume = Costume ?? other.Costume,
            Boss = Boss ?? other.Boss,
            Level = Level ?? other.Level,
            Size = Size ?? other.Size,
            Data = Data ?? other.Data,
            Platform = Platform ?? other.Platform,
            Seed = Seed ?? other.Seed,
            Dev = Dev || other.Dev,
        };

    /// <summary>The scene to open in place of the usual first one, if any.</summary>
    public SceneRequest? ToSceneRequest()
    {
        if (Scene is null && (Hero ?? Costume ?? Boss ?? (object?)Level) is not null)
            throw new LaunchException("--hero, --costume, --boss and --level need --scene.");
        if (Scene is null or Game.BootScene)
            return null;

        var request = new SceneRequest(Scene, Hero, Costume, Boss, Level);
        return request.FindFault() is { } fault ? throw new LaunchException(fault) : request;
    }

    /// <summary>A host that takes nothing from the machine but the two folders.</summary>
    public Host ToHost(string dataFolder, string cacheFolder) =>
        new()
        {
            DataFolder = dataFolder,
            CacheFolder = cacheFolder,
            Seed = Seed ?? Random.Shared.Next(),
            ScreenWidth = SizeOrDefault.Width,
            ScreenHeight = SizeOrDefault.Height,
            Platform = Platform ?? default,
            IsDev = Dev,
        };
}
