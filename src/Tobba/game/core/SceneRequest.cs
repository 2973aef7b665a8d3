namespace Tobba;

/// <summary>A wish to go straight to a scene, with the game state that the map would have set for it.</summary>
/// <param name="Boss">The name of an old boss or of a main boss.</param>
public sealed partial record SceneRequest(
    string Scene,
    string? Hero = null,
    string? Costume = null,
    string? Boss = null,
    int? Level = null
)
{
    /// <summary>Why the wish cannot be met, in one line, or null when it can.</summary>
    public string? FindFault() =>
        Unknown("scene", Scene, Game.SceneNames)
        ?? Unknown("hero", Hero, Enum.GetNames<Heroes>())
        ?? Unknown("costume", Costume, Enum.GetNames<StateQuillAndDorrin>())
        ?? Unknown(
            "boss",
            Boss,
            Enum.GetNames<Bosses>().Union(Enum.GetNames<Enums.MainBosses>()).Except([nameof(Bosses.None)])
        )
        ?? Unknown("level", Level?.ToString(), ["1", "2", "3", "4"]);

    static string? Unknown(string kind, string? name, IEnumerable<string> known) =>
        name is null || known.Contains(name)
            ? null
            : $"There is no {kind} \"{name}\". Choose from: {string.Join(", ", known)}.";
}
