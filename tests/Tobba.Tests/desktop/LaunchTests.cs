using Tobba.Desktop;

namespace Tobba.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void OptionsSurviveBeingWrittenOutAndReadBack()
    {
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
        var refusal = Assert.Throws<LaunchException>(() => LaunchSyntax.Parse(line).ToSceneRequest());

        Assert.Contains(clue, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }
}
