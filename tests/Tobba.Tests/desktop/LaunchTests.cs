/*
 * Checks the launch options from text to result: parsing and writing them back, choosing the data
 * folder, refusing wrong values, and fitting a display's shape to a screen.
 */
using Tobba.Desktop;

namespace Tobba.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void OptionsSurviveBeingWrittenOutAndReadBack()
    {
        // Compared as one string, so the options must stand in the order in which Write puts them
        // out.
        const string line =
            "--scene A --hero B --costume C --boss D --level 2 --size 1366x768 --data E --platform Android --seed 7 --dev";

        Assert.Equal(line, string.Join(' ', LaunchSyntax.Write(LaunchSyntax.Parse(line))));
    }

    [Fact]
    public void ASceneOpenedDirectlyLeavesThePlayersProgressAlone()
    {
        static string FolderFor(string line) => DesktopHost.DataFolderFor(LaunchSyntax.Parse(line));

        Assert.NotEqual(FolderFor(""), FolderFor("--scene Fight_Ice"));
        Assert.Equal("mine", FolderFor("--scene Fight_Ice --data mine"));
    }

    [Theory]
    [InlineData("--size 720x1280", "4:3 to 20:9")]
    [InlineData("--size 3000x720", "4:3 to 20:9")]
    [InlineData("--size wide", "WIDTHxHEIGHT")]
    [InlineData("--seed many", "many")]
    [InlineData("--platform toaster", "toaster")]
    [InlineData("--hero IronTobba", "--scene")]
    [InlineData("--scene Nowhere", "Nowhere")]
    public void AWrongOptionIsRefusedInOneLine(string line, string clue)
    {
        // Parsing and making the request are both inside the lambda, so either step may refuse.
        var refusal = Assert.Throws<LaunchException>(() => LaunchSyntax.Parse(line).ToSceneRequest());

        Assert.Contains(clue, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    /// <summary>A display or window of any shape gives a screen that the game can lay out, 720 high.</summary>
    [Theory]
    [InlineData(1024, 768, 960)]
    [InlineData(1920, 1080, 1280)]
    [InlineData(1280, 800, 1152)]
    [InlineData(2560, 1080, 1600)]
    [InlineData(768, 1024, 960)]
    [InlineData(800, 0, 1600)]
    public void AScreenTakesTheNearestShapeThatTheGameLaysOut(int width, int height, int screenWidth)
    {
        // The width is 720 times the shape, held between 4:3 (960) and 20:9 (1600): 1280x800 gives
        // 1152, while 2560x1080 is too wide and gives 1600. A height of 0 counts as widest.
        var screen = ScreenSize.Shaped(width, height);

        Assert.Equal(new(screenWidth, 720), screen);
        Assert.Equal(screen, ScreenSize.Parse(screen.ToString()));
    }
}
