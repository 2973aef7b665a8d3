/*
 * Checks that replays survive bad files and a refusing disk, and that a recorded run is played
 * back by pressing cards. The file tests spoil level 7's place in the data folder, then load and
 * save through ReplayController and ReplayDataJsonSaver and read the warnings gathered from the
 * log. The playback tests must set cachedWebTopTimeData and State.replayMode before Open, then
 * wait for presses in game time. The log event is static, so Dispose removes the handler that the
 * constructor added.
 */
using System.Diagnostics;
using NewFightBoss;

namespace Tobba.Tests;

public sealed class ReplayTests : BattleTest
{
    readonly List<string> warnings = [];

    public ReplayTests() => Log.Written += Hear;

    /// <summary>
    /// Creates the folder on each use, which does nothing if it exists, so tests can write to the
    /// path at once.
    /// </summary>
    static string Folder =>
        Directory.CreateDirectory(Path.Combine(Host.Current.DataFolder, "SavedFilesReplay")).FullName;

    static string FileOfLevel7 => Path.Combine(Folder, "lvl7TimeLevel.json");

    [Fact]
    public void AnUnreadableFileIsLoggedCountsAsNoneAndIsKeptWhenAWinTakesItsPlace()
    {
        foreach (var (index, text) in Runs.Unsound.Index())
        {
            // From the second round on this overwrites the win saved in the round before, so each
            // save sets one more file aside: damaged1, then damaged2.
            File.WriteAllText(FileOfLevel7, text);
            warnings.Clear();
            Assert.Null(ReplayController.Load(7));
            Assert.Contains(FileOfLevel7, Assert.Single(warnings));

            ReplayDataJsonSaver.Instance.SaveByTime(Runs.Win(time: 200), 7);
            Assert.Equal(200, ReplayController.Load(7)!.timeLevel);
            Assert.Equal(text, File.ReadAllText($"{FileOfLevel7}.damaged{index + 1}"));
        }
        Assert.Equal((true, false), (ReplayController.IsHasReplay(7), ReplayController.IsHasReplay(8)));
    }

    /// <summary>None of these is opened: a pipe would hold up the map's tap on the level, and a device never ends.</summary>
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    [InlineData("a file far too long")]
    public void AFileThatIsNoPlainRecordIsNotReadAndIsKeptWhenAWinTakesItsPlace(string damage)
    {
        _ = Folder;
        // The last case is a good record followed by spaces, so only its length can be why it is
        // not read.
        if (damage.Contains("pipe"))
            Process.Start("mkfifo", FileOfLevel7).WaitForExit();
        else if (damage.Contains("device"))
            File.CreateSymbolicLink(FileOfLevel7, "/dev/zero");
        else
            File.WriteAllText(FileOfLevel7, Runs.Win().ToText() + new string(' ', ReplayParametrs.MostBytes));

        Assert.Null(ReplayController.Load(7));
        Assert.Contains(FileOfLevel7, Assert.Single(warnings));
        ReplayDataJsonSaver.Instance.SaveByTime(Runs.Win(time: 200), 7);
        Assert.Equal(200, ReplayController.Load(7)!.timeLevel);
        // Only presence is checked, because reading the pipe could block and the device would
        // never end.
        Assert.True(Path.Exists($"{FileOfLevel7}.damaged1"));
    }

    [Fact]
    public void AWinThatTheDiskRefusesIsLoggedOpensItsMenuAndLeavesTheOldRun()
    {
        ReplayDataJsonSaver.Instance.SaveByTime(Runs.Win(), 7);

        // Stand-ins for a full or read-only disk, which stop even an administrator.
        Directory.CreateDirectory(FileOfLevel7 + ".new");
        // A plain file now has the name of a folder, so nothing can be created beneath it, just as
        // the directory above bars a file of its name.
        File.WriteAllText(Path.Combine(Host.Current.DataFolder, PathApiRequester.EmbeddedFolder), "");

        State.SkipTutorial();
        Open(7, Enum.GetValues<Heroes>());
        SendHero();
        // A win after about 17 seconds beats the stored 95, so the old run stays only because the
        // save failed.
        Seconds(17);
        Boss.Damage(Boss.health);
        Until(() => Battle.winMenu.fade.IsActive);

        Assert.Equal(2, warnings.Count(warning => warning.Contains("level 7 could not be saved")));
        Assert.Equal(Runs.Win().ToText(), File.ReadAllText(FileOfLevel7));
    }

    /// <summary>
    /// Times are waits in seconds: a recorded 4 is played as 1, and a 0 as no wait. An empty list
    /// gives the same 1 and 0.2 as 4 and 9.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 9, 0, 0, 0 }, 1, 0.2)]
    [InlineData(new[] { 4, 0 }, 1, 0)]
    [InlineData(new[] { 0 }, 0, 1)]
    [InlineData(new int[0], 1, 0.2)]
    public void CardsArePressedInTheOrderOfTheRunsHeroesWithinASecond(int[] times, double first, double gap)
    {
        var run = DataController.Instance.cachedWebTopTimeData = Runs.Win();
        run.inputTimes = [.. times];
        // The presses still follow heroesList, with TobbaBetman on Cards[2] first, so the order of
        // inputObjects must not matter.
        run.inputObjects.Reverse();
        State.replayMode = true;
        Open(1, Heroes.SuperTobba, Heroes.TobbaHulk, Heroes.TobbaBetman);

        Until(() => Battle.replayPlayer.objectsTimes.Count > 0);
        Assert.Equal(first, WaitForPress(Cards[2]), tolerance: 0.05);
        Assert.Equal(gap, WaitForPress(Cards[0]), tolerance: 0.05);
        Assert.False(Cards[1].isInReplay);

        static double WaitForPress(CardController card)
        {
            // Taken anew at each call, so the second result is the gap since the first press.
            var start = Clock.RealTime;
            Until(() => card.isInReplay);
            return Clock.RealTime - start;
        }
    }

    /// <summary>The presses come before the hand has filled, and the second card, still filling, sends its hero all the same.</summary>
    [Fact]
    public void EachPressSendsItsHeroAtTheMomentOfThePress()
    {
        DataController.Instance.cachedWebTopTimeData = Runs.Win();
        State.replayMode = true;
        var sent = new List<(Heroes Hero, float At)>();
        void Hear(Heroes hero, StateQuillAndDorrin costume) => sent.Add((hero, Clock.SinceSceneStart));
        CardController.onClick += Hear;
        try
        {
            Open(1, Heroes.TobbaBetman, Heroes.SuperTobba);
            Until(() => sent.Count == 2, seconds: 20);
        }
        finally
        {
            // The event is static, so the handler has to go even when the wait above fails.
            CardController.onClick -= Hear;
        }

        Assert.Equal([Heroes.TobbaBetman, Heroes.SuperTobba], sent.Select(press => press.Hero));
        Assert.Equal(2, sent[0].At, tolerance: 0.1);
        Assert.Equal(2.2, sent[1].At, tolerance: 0.1);
    }

    [Fact]
    public void ACardPressedBeforeItIsFullPlaysAtOnceAndAfterEveryFall()
    {
        DataController.Instance.cachedWebTopTimeData = Runs.Win();
        State.replayMode = true;
        Open(1, Heroes.TobbaHulk, Heroes.TobbaBetman);
        Frames(2);
        Boss.health = 100_000;
        Until(() => Cards[1].isInReplay);
        // The card is not yet full, but its hero is already out.
        Assert.Equal((false, Heroes.TobbaBetman), (Cards[1].canMove, Assert.Single(HeroesOut).personageType));

        for (var falls = 0; falls < 2; falls++)
        {
            // The first round finds the hero already out; the second passes only once another has
            // been sent with no press from the test.
            Until(() => HeroesOut.Count == 1);
            Fell(HeroesOut[0].Damage);
            // Without this wait the next round could take the falling hero for a new one.
            Until(() => HeroesOut.Count == 0);
        }
    }

    public override void Dispose()
    {
        Log.Written -= Hear;
        base.Dispose();
    }

    void Hear(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            warnings.Add(message);
    }
}
