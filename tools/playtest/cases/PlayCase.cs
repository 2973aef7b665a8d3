namespace Tobba.Playtest;

/// <summary>One way to play a scene: where it starts and who plays.</summary>
/// <param name="Scene">The scene to open, or <see cref="Game.BootScene"/> for an ordinary launch.</param>
sealed record PlayCase(string Scene, string Name, Func<Bot> Bot)
{
    public PlayCase(Enum scene, string name, Func<Bot> bot)
        : this(scene.ToString(), name, bot) { }

    /// <summary>Launch options as on the command line, such as "--boss Osa --level 2 --dev".</summary>
    public string Options { get; init; } = "";

    /// <summary>Stored settings to start from: ints, floats and strings.</summary>
    public Dictionary<string, object> Settings { get; init; } = [];

    /// <summary>Whether --all-pairs repeats it for every hero and costume.</summary>
    public bool AllPairs { get; init; }

    /// <summary>Whether the tour shows it although it is not the scene's first case.</summary>
    public bool Toured { get; init; }

    /// <summary>The most that one launch may take, in seconds of the engine's real clock.</summary>
    public float TimeLimit { get; init; } = 600;

    /// <summary>Errors containing one of these texts are what the case is about, and do not fail it.</summary>
    public string[] ExpectedErrors { get; init; } = [];

    /// <summary>Staging findings of the tour that this case means, such as a figure that walks in past the edge.</summary>
    public Meant[] Meant { get; init; } = [];

    /// <summary>Changes the outside world, for instance to carry web requests or to be offline.</summary>
    public Func<Host, Host> Host { get; init; } = host => host;
}
