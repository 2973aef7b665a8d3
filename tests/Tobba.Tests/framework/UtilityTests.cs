/*
 * Checks small helpers that share little with one another: camera fitting, size texts, weighted
 * and shuffled draws, MD5, text parsing, stored times, pivots and the icon cache. Most cases call
 * a helper and compare its result directly. The camera test also changes the field screen, which
 * Configure reads, so a new size takes effect only through Restart.
 */
using Qel;
using Qel.Utility;
using SkiaSharp;

namespace Tobba.Tests.Framework;

public sealed class UtilityTests : FrameworkTest
{
    (int Width, int Height) screen = (1280, 720);

    /// <summary>
    /// Field initialisers run before the base constructor, so screen already holds 1280 by 720 even
    /// if the host is configured from there.
    /// </summary>
    protected override Host Configure(Host host) =>
        host with
        {
            ScreenWidth = screen.Width,
            ScreenHeight = screen.Height,
        };

    [Theory]
    [InlineData(2340, 1080, 0.9014f)]
    [InlineData(1280, 720, 1)]
    [InlineData(1280, 800, 1.1111f)]
    [InlineData(2048, 1536, 1.1429f)]
    [InlineData(1000, 800, 1)]
    public void TheCameraAdaptsBeforeAnythingIsAlignedToIt(int width, int height, float factor)
    {
        screen = (width, height);
        Restart();
        SceneDirector.Open(
            "Level",
            scene =>
            {
                // The aligned object is added before the camera, so its alignment has to wait
                // until the camera has been fitted.
                scene
                    .Add("Sun")
                    .Add(
                        new Alignment
                        {
                            hAlign = Alignment.hAlignment.right,
                            vAlign = Alignment.vAlignment.top,
                            xOffset = -1,
                        }
                    );
                scene.Add("Camera", at: new(2, 0)).Add<Camera>().Owner.Add<SmartAspectRatio>();
            }
        );

        var sun = SceneObject.Find("Sun")!.Position;
        Assert.Equal(Camera.DefaultSize * factor, sun.Y, 0.001f);
        // With the camera's centre at height 0, sun.Y is half the view's height. Times the aspect
        // ratio it gives half the width, which is added to the camera's 2, less the offset of 1.
        Assert.Equal(2 + sun.Y * width / height - 1, sun.X, 0.001f);
    }

    /// <summary>
    /// The total picks the unit for both numbers: 1,000,000 of 1,048,576 is 0.95 of 1 Mb, while a
    /// total of 1023 stays in bytes.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0/0 b")]
    [InlineData(512, 2048, "0.5/2 Kb")]
    [InlineData(1023, 1023, "1023/1023 b")]
    [InlineData(1_000_000, 1_048_576, "0.95/1 Mb")]
    public void SizesAreWrittenInTheUnitOfTheTotal(long current, long total, string text) =>
        Assert.Equal(text, LoadableObject.BytesToString(current, total));

    /// <summary>
    /// The result is the first bound not below the needle: 0.25 gives 0 and 0.3 gives 1. A needle
    /// of 1 lies above the last bound, 0.9999, and still gets the last index.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 0)]
    [InlineData(0.3f, 1)]
    [InlineData(1, 2)]
    public void AWeightedDrawNeverRunsPastTheEnd(float needle, int index) =>
        Assert.Equal(index, WeightedRandom.BinarySearch(needle, [0.25f, 0.5f, 0.9999f]));

    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("message digest", "f96b697d7cb7938d525a2f31aaf161d0")]
    [InlineData(
        "12345678901234567890123456789012345678901234567890123456789012345678901234567890",
        "57edf4a22be3c955ac49da2e2107b67a"
    )]
    public void TheDigestIsMd5(string text, string digest) => Assert.Equal(digest, Utils.Md5Sum(text));

    [Fact]
    public void TheDigestAgreesWithTheSystemsAcrossBlockEdges()
    {
        var random = new Random(5);
        // MD5 works in blocks of 64 bytes and needs room for its padding, so lengths around 56,
        // 64, 120 and 128 are the delicate ones. The fixed seed keeps a failure repeatable.
        for (int length = 0; length <= 200; length++)
        {
            var bytes = new byte[length];
            random.NextBytes(bytes);
            Assert.Equal(System.Security.Cryptography.MD5.HashData(bytes), Md5.HashData(bytes));
        }
    }

    [Fact]
    public void TextHelpersCopeWithOddInput()
    {
        // A complete numeric entity drops out of the text, while one without its semicolon stays
        // as it is.
        Assert.Equal("ab &#12", Utils.UnencodeHtml("a&#39;b &#12"));
        Assert.Equal(Scenes.MainMenu, Utils.ToEnum("mainmenu", Scenes.None));
        // A number is no name, so it gives the default, although Enum.Parse would accept it.
        Assert.Equal(Scenes.None, Utils.ToEnum("50", Scenes.None));
        // The digits joined, 202612261234, do not fit into a uint, and the result falls back to 1.
        Assert.Equal(1u, ConstSettings.GetVersionNumber("2026.12.26.1234"));
    }

    [Fact]
    public void ARandomListDealsEveryElementBeforeItRepeats()
    {
        var list = new RandomList<int>(Enumerable.Range(0, 20));
        int[] Deal() => [.. Enumerable.Range(0, 20).Select(_ => list.Get())];
        var round = Deal();
        Assert.Equal(Enumerable.Range(0, 20), round.Order());
        // The second round repeats the first order; the order changes on ForceShuffle.
        Assert.Equal(round, Deal());
        list.ForceShuffle();
        Assert.NotEqual(round, Deal());
    }

    [Fact]
    public void AStoredTimePassesAndAnUnreadableOneCountsAsMissing()
    {
        Utils.SetCurrentTimeToPref("seen");
        Seconds(2);
        Assert.True(Utils.HasTimePassed("seen", TimeSpan.FromSeconds(1), defVal: false));
        Assert.False(Utils.HasTimePassed("seen", days: 1));
        StoredSettings.SetString("seen", $"{long.MaxValue}");
        // With days at 0 any readable time would have passed, so false can only come from defVal.
        Assert.False(Utils.HasTimePassed("seen", days: 0, defVal: false));
    }

    [Fact]
    public void CentringThePivotLeavesTheRectangleInPlace()
    {
        var rect = Scene.AddCanvas().AddRect("Box", size: new(100, 50));
        rect.Pivot = Vec2.Zero;
        rect.CenterPivot();
        // The pivot moves from the corner to the middle, so the position must grow by half the
        // size, 50 and 25.
        Assert.Equal(new(50, 25), rect.AnchoredPosition);
    }

    [Fact]
    public void ACachedIconComesBackAndADamagedOneIsDeleted()
    {
        using var icon = new SKBitmap(6, 4);
        Texture2DUtils.CacheLikeIconFor("a.b/page", icon);
        // The icon was stored for an address with a page and is found by the host alone.
        Assert.True(Texture2DUtils.TryLoadIconFor("a.b", out var sprite));
        Assert.Equal(new(6, 4), sprite.Bounds.Size);

        var path = ConstSettings.GetStorageIconPath("a.b")!;
        // The file exists but holds no image, so the load must fail, report it and delete the
        // file.
        File.WriteAllText(path, "no picture");
        Assert.False(Texture2DUtils.TryLoadIconFor("a.b", out _));
        Assert.Contains("Can't read content at", TakeErrors()[^1]);
        Assert.False(File.Exists(path));
    }
}
