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

    /// <summary>Sound records of level 7 that no game can leave: too fast or too slow, or pressed after the end.</summary>
    public static ReplayParametrs[] Impossible =>
        [
            Win(time: 0.001f),
            Win(time: ReplayParametrs.TooFast),
            Win(time: NewFightBoss.TimerController.LongestBattle + 1),
            Win(time: 3e38f),
            Parse(WinWith("[4,9,", "[4,2000000000,")),
            Parse(WinWith("[4,9,", "[4,96,")),
            Parse(WinWith("9,0,0,0]", "9,0,0,2000000000]")),
            Parse(WinWith("1,1,1]", "1,0,1]")),
            Parse(WinWith("1,1,1]", "1,1,8]")),
            Parse(WinWith("\"inputObjects\":[\"TobbaBetman\",\"SuperTobba\"]", "\"inputObjects\":[]")),
        ];

    /// <summary>Those, and texts that no win of level 7 leaves.</summary>
    public static string[] Unsound =>
        [.. Unplayable, Win(level: 8).ToText(), Win(time: -1).ToText(), WinWith("95", "1e99"), WinWith("[4,", "[-4,")];

    static ReplayParametrs Parse(string text) => ReplayParametrs.Parse(text) ?? throw new ArgumentException(text);
}
