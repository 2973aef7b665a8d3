using System.Text.Json;
using System.Text.Json.Serialization;
using NewFightBoss;

/// <summary>The record of one battle. Its fields, in this order, are the members of its JSON text.</summary>
public sealed partial class ReplayParametrs
{
    public const int MostHeroes = 5;

    /// <summary>A win that took no longer than this is not believed, and the game does not post it.</summary>
    public const float TooFast = 15;

    /// <summary>No real record comes near this size, so a longer text is not worth reading.</summary>
    public const int MostBytes = 16 * 1024;

    [JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(ReplayParametrs))]
    partial class Format : JsonSerializerContext;

    public int mainBossLevel;

    /// <summary>The battle seconds of the win.</summary>
    public float timeLevel;
    public List<string> heroesList = [];

    /// <summary>Written by position, to match <see cref="heroesList"/>.</summary>
    public List<int> heroesLevels = [.. new int[MostHeroes]];

    /// <summary>The kinds of card, in the order of their first presses.</summary>
    public List<string> inputObjects = [];

    /// <summary>The battle second of each first press, written by position.</summary>
    public List<int> inputTimes = [.. new int[MostHeroes]];

    /// <summary>A text that is no record gives none.</summary>
    public static ReplayParametrs? Parse(string text)
    {
        // The usual answer when a level has no best run yet, which would cost the reader a thrown exception.
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            return JsonSerializer.Deserialize(text, Format.Default.ReplayParametrs);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The first record of a run takes several frames to write, which is best done while the game starts.</summary>
    public static void WarmUp() => Parse(new ReplayParametrs().ToText());

    public string ToText() => JsonSerializer.Serialize(this, Format.Default.ReplayParametrs);

    /// <summary>Whether it has one to five different heroes and a level for each, which is all that a replay needs.</summary>
    public bool HasLineUp() =>
        heroesList.Count is >= 1 and <= MostHeroes
        && AreDifferentHeroes(heroesList)
        && heroesLevels.Count >= heroesList.Count
        && heroesLevels.Take(heroesList.Count).All(IsHeroLevel);

    /// <summary>What <see cref="IsWinTime"/> holds, told to whoever posts another time.</summary>
    public static string WinTimeRule =>
        $"A won battle lasts more than {TooFast} and at most {TimerController.LongestBattle} seconds.";

    /// <summary>Whether a won battle can have lasted that many seconds, and so whether a game can post it.</summary>
    public static bool IsWinTime(float seconds) => seconds is > TooFast and <= TimerController.LongestBattle;

    /// <summary>Whether winning that level could have left this record.</summary>
    public bool IsWinOf(int level) =>
        mainBossLevel == level
        && timeLevel is > 0 and <= float.MaxValue
        && HasLineUp()
        && AreDifferentHeroes(inputObjects)
        && inputTimes.Count >= inputObjects.Count
        && inputTimes.All(second => second >= 0);

    /// <summary>Why no game can have posted this as its win of that level, or none when one can.</summary>
    public string? FaultAsPostedWinOf(int level) =>
        !IsWinOf(level) ? "The record is not a win of that level."
        : !IsWinTime(timeLevel) ? WinTimeRule
        : inputObjects.Count == 0 ? "No card was pressed."
        : !inputTimes.Take(inputObjects.Count).All(second => second <= timeLevel)
        || !inputTimes.All(second => second <= TimerController.LongestBattle)
            ? "A card was pressed after the battle."
        : !heroesLevels.All(IsHeroLevel) ? $"Hero levels are from 1 to {C_Game_Controller.MaxHeroLevel}."
        : null;

    static bool IsHeroLevel(int level) => level is >= 1 and <= C_Game_Controller.MaxHeroLevel;

    static bool AreDifferentHeroes(List<string> names) =>
        names.Intersect(Enum.GetNames<Heroes>()).Count() == names.Count;
}
