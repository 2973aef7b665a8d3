/// <summary>The narrator's praise and comfort for games in space.</summary>
public static class GameControllerSpace
{
    /// <summary>
    /// One phrase is listed twice, so an even pick gives it two chances in six.
    /// </summary>
    public static readonly string[] successPhrase =
    [
        "uv-hp-40",
        "uv-hp-23",
        "uv-hp-23",
        "uv-hp-18",
        "uv-hp-25",
        "uv-hp-28",
    ];
    public static readonly string[] failPhrase = ["uv-hp-53", "uv-hp-59", "uv-hp-65", "uv-hp-66", "uv-hp-57"];

    public static Enums.Minigame5 gameType = Enums.Minigame5.connectionError;
    public static int starsCountMg5;

    public static string GetRandomSuccsesPhrase() => Dice.Pick(successPhrase);

    public static string GetRandomFailPhrase() => Dice.Pick(failPhrase);

    /// <summary>
    /// Stops at the first phrase found playing, so a silent narrator costs a check of the whole
    /// list.
    /// </summary>
    public static bool IsSuccsesPhrasePlaying() => successPhrase.Any(IsPlaying);

    public static bool IsFailsPhrasePlaying() => failPhrase.Any(IsPlaying);

    static bool IsPlaying(string phrase)
    {
        // Logs each name before checking it, so one call can write up to six lines.
        Log.Info(phrase);
        return AudioControllerBase.IsSoundPlaying(phrase);
    }
}
