namespace Tobba.Tests;

static class Runs
{
    /// <summary>A sound win by two heroes, after an earlier line-up of five.</summary>
    public static ReplayParametrs Win(int level = 7, float time = 95) =>
        new()
        {
            mainBossLevel = level,
            timeLevel = time,
            heroesList = ["TobbaBetman", "SuperTobba"],
            heroesLevels = [3, 2, 1, 1, 1],
            inputObjects = ["TobbaBetman", "SuperTobba"],
            inputTimes = [4, 9, 0, 0, 0],
        };

    public static string WinWith(string sound, string unsound) => Win().ToText().Replace(sound, unsound);

    /// <summary>Texts from which no battle can be replayed.</summary>
    public static string[] Unplayable =>
        [
            "",
            " \n",
            "null",
            "{}",
            "[1]",
            "<html>",
            "\0\u0001\uFFFD",
            Win().ToText()[..40],
            Win().ToText() + new string(' ', ReplayParametrs.MostBytes),
            WinWith("[3,2,", "[3,8,"),
            WinWith("[3,2,", "[0,2,"),
            WinWith("[3,2,1,1,1]", "[3]"),
            WinWith("[3,2,1,1,1]", "null"),
            WinWith("[4,9,0,0,0]", "null"),
            WinWith("SuperTobba", @"\uD800"),
            WinWith("SuperTobba", "Nobody"),
            WinWith("\"SuperTobba\"", "null"),
            WinWith("SuperTobba", "TobbaBetman"),
        ];

    /// <summary>Those, and texts that no win of level 7 leaves.</summary>
    public static string[] Unsound =>
        [.. Unplayable, Win(level: 8).ToText(), Win(time: -1).ToText(), WinWith("95", "1e99"), WinWith("[4,", "[-4,")];
}
