/*
 * Opens the hidden menu over a chosen set of types and checks the rows, content height and error
 * reports that come of their marked methods. Open hands the types over through SearchedTypes and
 * runs eight frames, so the menu is built before a test looks at it. SampleMenuItems supplies one
 * block that takes room and two items that throw. The overlay tests add TestHelper by itself and
 * read its texts.
 */
using Qel;
using Qel.Utility;
using static Qel.HiddenInformation;

namespace Tobba.Tests;

public sealed class HiddenWindowTests : CoreTest
{
    readonly List<Uri> opened = [];

    static UiRect Content => SceneObject.Find("Content")!.Get<UiRect>();

    /// <summary>
    /// Addresses the menu opens land in the list instead of a browser, and the Android platform
    /// makes the store button use android_store_url.
    /// </summary>
    protected override Host Configure(Host host) => host with { Platform = Platform.Android, OpenAddress = opened.Add };

    static void Open(params Type[] items)
    {
        _ = new HiddenWindow("MainMenu") { SearchedTypes = () => items };
        Frames(8);
    }

    [Fact]
    public void EveryPackagesItemsAreFoundAndTheFirstButtonOpensTheStore()
    {
        QelSettings.settings.android_store_url = "https://store.example/app";
        Open(Game.Assembly.GetTypes());

        var rows = SceneObject.Find("Vertical")!.Children;
        Assert.Equal([4, 5], rows.Select(row => row.Children.Count));
        Assert.Equal("Debug Qel", rows[1].Children[0].FindChild("Text")!.Get<Label>().Text);
        TapOn(rows[0].Children[0]);
        Assert.Equal("store.example", Assert.Single(opened).Host);
    }

    [Fact]
    public void AGateWithoutACodeStaysShut()
    {
        // The success callback fails the test, so passing means that the check did not call it.
        var gate = new AccessGateWindow("", _ => Assert.Fail("It opened."), "MainMenu", destroyOnSuccess: true);
        gate.CheckValidPassword();
    }

    [Fact]
    public void TheContentStartsBelowTheTopInset()
    {
        Screen.SafeArea = new(0, 10, Screen.Width, Screen.Height * 0.9f - 10);
        Open();

        // Without an inset an empty menu is 5 + 90 + 70 = 165 high; the top inset adds another 70,
        // which makes 235.
        Assert.Equal(70 + 5 + 90 + 70, Content.Size.Y, 0.01f);
        Assert.Null(SceneObject.Find("Loading"));
    }

    [Fact]
    public void FailingItemsAreReportedAndTakeNoRoom()
    {
        Open(typeof(SampleMenuItems));

        Assert.Collection(
            TakeErrors(),
            error =>
                Assert.Contains("attach GUILine extension failed. Target: Tobba.Tests.SampleMenuItems.Line", error),
            error => Assert.Contains("attach GUIBlock extension failed", error)
        );
        // TallBlock adds its 900 to the 165 of an empty menu. The line and the block that threw
        // add nothing.
        Assert.Equal(5 + 90 + 70 + 900, Content.Size.Y);
    }

    [Fact]
    public void TheScrollBarReachesTheEndOfALongMenu()
    {
        Open(typeof(SampleMenuItems));
        TakeErrors();

        // A tap on the bar near the bottom edge of the screen has to jump to the end, where
        // VerticalPosition is 0.
        TapAt(new(Screen.Width - 10, 5));
        Assert.Equal(0, Content.Owner.Parent!.Get<ScrollView>().VerticalPosition, 0.001f);
    }

    [Fact]
    public void TheOverlayKeepsErrorsWithThreeLinesOfTraceAndLeavesTheTimeScaleAlone()
    {
        Clock.Scale = 0.6f;
        var overlay = ServiceContainer.AddComponent<TestHelper>();
        Log.Warning("Only a warning");
        // Four lines of trace go in and three come out: "at D" is dropped, and the warning before
        // it leaves no entry.
        Log.Error("Broken\n   at A\n   at B\n   at C\n   at D");
        TakeErrors();
        TapAt(Screen.Size / 2);

        Assert.Equal("-- Broken\n > at A\n > at B\n > at C\n\n", overlay.Errors);
        Assert.Equal(0.6f, Clock.Scale);
    }

    [Theory]
    [InlineData(14, "<color=red> FPS: 14</color>")]
    [InlineData(15, "<color=orange> FPS: 15</color>")]
    [InlineData(49, "<color=orange> FPS: 49</color>")]
    [InlineData(50, "00 FPS: 50")]
    public void TheOverlayColoursASlowFrameRate(int rate, string ending)
    {
        // The extra half keeps rounding from tipping the rate into its neighbour: 14.5 frames a
        // second is shown as 14, and 49.5 as 49, still orange.
        Screen.SecondsPerFrame = 1 / (rate + 0.5f);
        var overlay = ServiceContainer.AddComponent<TestHelper>();
        Frames(2);

        Assert.EndsWith(ending, overlay.SystemInfo);
    }
}

public static class SampleMenuItems
{
    [HiddenMenuExtension(HiddenMenuExtension.GUILine)]
    public static void Line(UiRect group) => throw new InvalidOperationException();

    /// <summary>
    /// A block returns the content height with its own room added: given 100, it returns 1000.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.GUIBlock)]
    public static float TallBlock(UiRect content, float height) => height + 900;

    [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, priority = 1)]
    public static float BrokenBlock(UiRect content, float height) => throw new InvalidOperationException();
}
