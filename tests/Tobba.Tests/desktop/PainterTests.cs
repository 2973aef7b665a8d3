/*
 * Draws lists through an offscreen window and checks the pixels that come back, or the counters
 * and byte totals of the painter's picture cache. The shared list has a blue background, so a
 * pixel that nothing covers reads blue. Tests about waiting open a second window with mayLag and
 * feed it the same list; there Settle and PaintAndWait set the pace between background work and
 * frames. The two atlas tests draw nothing and drive PagePacker directly with seeded random sizes.
 * xUnit makes a new instance for each test, so window, list and cache start fresh.
 */
using System.Numerics;
using SkiaSharp;
using Tobba.Desktop;

namespace Tobba.Tests;

/// <summary>The real renderer, offscreen: what it draws, tiles and the atlas here, what stays and goes beside it.</summary>
public sealed partial class PainterTests : EngineTest
{
    static readonly SKColor Blue = new(0, 0, 255);

    readonly GameWindow window = GameWindow.OpenOffscreen(new(320, 240));
    readonly DrawList list = new() { Background = Color.Blue };

    /// <summary>
    /// The cache of the shared window; a lagging window has its own, reached through its painter.
    /// </summary>
    PictureCache Pictures => window.Painter.Pictures;

    /// <summary>
    /// Half-covered red over blue gives 128 red and 128 blue, #800080. Grey turns pure red into its
    /// luma, 0.299 * 255 = 76 or #4c, while additive at half alpha adds 128 red and leaves the blue
    /// at 255, #8000ff.
    /// </summary>
    [Theory]
    [InlineData(DrawStyle.Plain, 1, "#ff0000")]
    [InlineData(DrawStyle.Plain, 0.5f, "#800080")]
    [InlineData(DrawStyle.Grey, 1, "#4c4c4c")]
    [InlineData(DrawStyle.Silhouette, 1, "#ffffff")]
    [InlineData(DrawStyle.Additive, 0.5f, "#8000ff")]
    public void StylesBlendARedSquareOverBlue(DrawStyle style, float alpha, string expected)
    {
        list.Add(new RedSquare(), Matrix3x2.Identity, Color.White.WithAlpha(alpha), style);

        using var shot = window.Capture(list);

        AssertColour(SKColor.Parse(expected), shot.GetPixel(50, 50));
        // The square ends at x = 100, so this pixel just past its edge must still be background.
        AssertColour(Blue, shot.GetPixel(101, 50));
    }

    [Fact]
    public void AFlashIsMadeAtHalfItsPicturesScaleAndStillCoversItInWhite()
    {
        // At scale 0.5 the square covers 200 pixels, so x = 3 and 196 lie just inside and 203 just
        // outside. The flash is added after the plain square and lies over it: a flash that came
        // out too small would leave red near the edges.
        var square = new RedSquare(400, 400);
        list.Add(square, Matrix3x2.CreateScale(0.5f), Color.White);
        list.Add(square, Matrix3x2.CreateScale(0.5f), Color.White, DrawStyle.Silhouette);

        using var shot = window.Capture(list);

        var (plain, flash) = (
            Pictures.Find(list.Items[0], windowScale: 1)!,
            Pictures.Find(list.Items[1], windowScale: 1)!
        );
        Assert.Equal(plain.Scale / 2, flash.Scale, tolerance: 0.01f);
        foreach (var x in new[] { 3, 100, 196 })
            AssertColour(SKColors.White, shot.GetPixel(x, 100));
        AssertColour(Blue, shot.GetPixel(203, 100));
    }

    [Fact]
    public void TilesMeetWithoutASeamAndStayInsideTheirClip()
    {
        var tile = new RedSquare();
        // The clip goes with the items added while it is set. It cuts the second tile at x = 150
        // and hides the third, and is lifted before the mesh is added.
        list.Clip = new(0, 0, 150, 240);
        // The tiles start at -0.3, 99.7 and 199.7, so their joints fall inside a pixel. Were both
        // edges blended there separately, blue would show through at x = 99.
        for (int i = 0; i < 3; i++)
            list.Add(tile, Matrix3x2.CreateTranslation(100 * i - 0.3f, 0), Color.White);
        list.Clip = null;
        // Half-covered green over blue gives (0, 128, 128). The triangle lies where the third tile
        // would be, so the pixel at (210, 10) also shows that the clip kept that tile's red out.
        list.AddMesh(null, 1, [Corner(200, 0), Corner(300, 0), Corner(200, 100)]);

        using var shot = window.Capture(list);

        Assert.All(Enumerable.Range(0, 150), x => AssertColour(SKColors.Red, shot.GetPixel(x, 50)));
        AssertColour(Blue, shot.GetPixel(150, 50));
        AssertColour(new(0, 128, 128), shot.GetPixel(210, 10));

        static Vertex Corner(float x, float y) => new(new(x, y), default, Color.Green.WithAlpha(0.5f));
    }

    /// <summary>The tests' screen has 720 lines, so a window three times its size has 2160.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    public void AboveItsMostLinesAWindowHasPicturesEnlargedRatherThanMadeFiner(int windowScale, int rasterScale)
    {
        list.Add(new RedSquare(400, 400), Matrix3x2.Identity, Color.White);
        var screen = new ScreenSize(Screen.Width, Screen.Height);
        window.Painter.Paint(list, Letterbox.Fit(screen, Screen.Width * windowScale, Screen.Height * windowScale));

        // A raster has a rim on both sides and four bytes a pixel. At three times the screen's
        // size the side is 800 pixels plus two rims, not 1200, and the exact total leaves no room
        // for a second raster.
        int side = 400 * rasterScale + 2 * Rasteriser.Rim;
        Assert.Equal(4L * side * side, Pictures.Bytes);
    }

    [Fact]
    public void AHugePictureIsMadeOnlyWhereItIsSeenAndMeetsItselfWithoutASeam()
    {
        var backdrop = new RedSquare(width: 8000, height: 4000);
        list.Add(backdrop, Matrix3x2.CreateTranslation(-3000, -1500), Color.White);

        using var shot = window.Capture(list);

        // A full row and a full column are read, because a gap between tiles could lie anywhere
        // along them.
        Assert.All(Enumerable.Range(0, shot.Width), x => AssertColour(SKColors.Red, shot.GetPixel(x, shot.Height / 2)));
        Assert.All(Enumerable.Range(0, shot.Height), y => AssertColour(SKColors.Red, shot.GetPixel(shot.Width / 2, y)));
        // The whole picture would take four bytes for each of its pixels at the painter's scale;
        // the tiles may take at most a quarter of that. The lower bound of 1 shows that something
        // was cached at all.
        var whole = backdrop.Bounds.Size * window.Painter.Scale;
        Assert.InRange(Pictures.Bytes, 1, 4 * whole.X * whole.Y / 4);
    }

    [Fact]
    public void APanAcrossAHugePictureWaitsForNoTile()
    {
        using var lagging = GameWindow.OpenOffscreen(new(320, 240), mayLag: true);
        var backdrop = new RedSquare(width: 8000, height: 4000);
        for (int frame = 0; frame < 30; frame++)
        {
            ShowAt(0);
            Settle(lagging.Painter.Pictures);
        }

        // The first frames may have had to wait for a raster, so the count is taken after the
        // warm-up and only its growth during the pan matters.
        int waitedFor = lagging.Painter.Pictures.MadeWhileWaiting;
        // 120 frames of 25 units each, without Settle between them: the tiles ahead have to be
        // ready by the time the pan reaches them.
        for (int x = 0; x < 3000; x += 25)
            ShowAt(x);

        Assert.Equal(waitedFor, lagging.Painter.Pictures.MadeWhileWaiting);

        // Holding still, the tiles in view and near it are kept rather than made again.
        for (int frame = 0; frame < 30; frame++)
        {
            ShowAt(3100);
            Settle(lagging.Painter.Pictures);
        }
        // Made counts background work too, so throwing out a tile near the view and making it
        // again would raise it, even if no frame waited.
        int made = lagging.Painter.Pictures.Made;
        for (int frame = 0; frame < 120; frame++)
            ShowAt(3100);
        Assert.Equal(made, lagging.Painter.Pictures.Made);

        void ShowAt(float x)
        {
            list.Clear();
            list.Add(backdrop, Matrix3x2.CreateTranslation(-x, -1500), Color.White);
            lagging.PaintAndWait(list);
        }
    }

    /// <summary>
    /// Whether a picture is tiled depends on its inked part, which is measured from its parsed drawing: a frame that
    /// asked for it while the preload was still parsing a huge picture waited for the parse.
    /// </summary>
    [Fact]
    public void AFrameDoesNotWaitForTheParseOfAHugePictureThatIsBeingPreloaded()
    {
        using var lagging = GameWindow.OpenOffscreen(new(320, 240), mayLag: true);
        var pictures = lagging.Painter.Pictures;
        using var parsing = new ManualResetEventSlim();
        var backdrop = SvgPicture.FromMarkup(
            "backdrop",
            new(0, 0, 8000, 4000),
            () =>
            {
                // Holds the parse until the event is set. The limit makes a stuck test fail
                // instead of hanging.
                Assert.True(parsing.Wait(TimeSpan.FromSeconds(30)));
                return """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8000 4000"><rect width="8000" height="4000" fill="red"/></svg>""";
            }
        );
        list.Add(backdrop, Matrix3x2.CreateTranslation(-3000, -1500), Color.White);
        pictures.Preload(Look.Of(backdrop, DrawStyle.Plain, onMesh: false), wanted: 1);

        // Should the frame wait, the parse goes on after a while, and the frame is seen to have waited.
        using var opener = new Timer(_ => parsing.Set(), null, TimeSpan.FromSeconds(4), Timeout.InfiniteTimeSpan);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        lagging.PaintAndWait(list);
        // The opener fires after 4 seconds, so a frame that waited for the parse would take about
        // twice the time allowed here.
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 2);
        parsing.Set();

        // Its coarse raster, and then the tiles in view.
        for (int i = 0; i < 3; i++)
        {
            Settle(pictures);
            lagging.PaintAndWait(list);
        }
        using var shot = lagging.Capture(list);
        AssertColour(SKColors.Red, shot.GetPixel(160, 120));
    }

    [Fact]
    public void TilesHiddenBehindASolidPictureAreNotMadeUntilItMoves()
    {
        // At the screen's own size, so that the cover is large enough to hide what is behind it.
        using var lagging = GameWindow.OpenOffscreen(new(Screen.Width, Screen.Height), mayLag: true);
        var backdrop = new RedSquare(width: 4000, height: 2000);
        var cover = new RedSquare(Screen.Width, Screen.Height);
        // The covered case has to run first: both use the same window, and tiles made while the
        // backdrop was in the open could still be counted afterwards.
        long covered = BytesAfterAWhile(coverAt: 0);
        long uncovered = BytesAfterAWhile(coverAt: Screen.Width);

        Assert.InRange(covered, 1, uncovered * 3 / 4);
        // The list still holds the last frame, with the cover moved one screen to the right, so
        // the red row comes from the backdrop's own tiles.
        using var shot = lagging.Capture(list);
        Assert.All(Enumerable.Range(0, shot.Width), x => AssertColour(SKColors.Red, shot.GetPixel(x, shot.Height / 2)));

        long BytesAfterAWhile(float coverAt)
        {
            // Letting the background work finish after each of 60 frames makes the byte count
            // reflect what is wanted, not how fast it was made.
            for (int frame = 0; frame < 60; frame++)
            {
                list.Clear();
                list.Add(backdrop, Matrix3x2.CreateTranslation(-1500, -600), Color.White);
                list.Add(cover, Matrix3x2.CreateTranslation(coverAt, 0), Color.White);
                lagging.PaintAndWait(list);
                Settle(lagging.Painter.Pictures);
            }
            return lagging.Painter.Pictures.Bytes;
        }
    }

    [Fact]
    public void AtlasPlacesNeverOverlap()
    {
        // Sizes run up to 89 by 59, since the upper bounds of Next are exclusive. The page soon
        // fills, and from then on each refusal gives back a random place, so later places must fit
        // into scattered gaps.
        var packer = new PagePacker(256, 256);
        var chance = new Random(1);
        List<SKRectI> taken = [];
        for (int turn = 0; turn < 2000; turn++)
        {
            var size = new SKSizeI(chance.Next(1, 90), chance.Next(1, 60));
            if (packer.Take(size) is { } place)
            {
                // A place may be larger than asked for. It is the place as given, not the
                // requested size, that is checked for overlap and later returned.
                Assert.True(
                    place.Width >= size.Width
                        && place.Height >= size.Height
                        && place.Right <= 256
                        && place.Bottom <= 256
                );
                Assert.DoesNotContain(taken, other => other.IntersectsWith(place));
                taken.Add(place);
            }
            else if (taken.Count > 0)
            {
                int index = chance.Next(taken.Count);
                packer.Return(taken[index]);
                taken.RemoveAt(index);
            }
        }

        // A packer that refused everything would pass the checks in the loop without reaching one
        // of them.
        Assert.NotEmpty(taken);
    }

    [Fact]
    public void AtlasPagesFillWellAndComeBackWhole()
    {
        const int side = 1024;
        var packer = new PagePacker(side, side);
        var chance = new Random(2);
        List<SKRectI> taken = [];
        // Misses are counted in total, not in a row: after a large size is refused, smaller ones
        // can still fill the gaps.
        for (int misses = 0; misses < 20; )
        {
            if (packer.Take(new(chance.Next(16, 300), chance.Next(16, 300))) is { } place)
                taken.Add(place);
            else
                misses++;
        }

        // At least 734,003 of the page's 1,048,576 pixels must be taken.
        Assert.InRange(packer.TakenArea, side * side * 7 / 10, side * side);
        // Returned in random order, so that free pieces have to join up whatever their neighbours'
        // turn. Taking the full page at the end proves that they did.
        foreach (var place in taken.OrderBy(_ => chance.Next()))
            packer.Return(place);
        Assert.True(packer.IsEmpty);
        Assert.NotNull(packer.Take(new(side, side)));
    }

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Asks the cache for one picture without drawing a frame. Prepare comes first, as the lookups
    /// follow from it, and the whole raster is sought only when FindTiles reports no tiles.
    /// </summary>
    void Show(Picture picture, float scale)
    {
        list.Clear();
        list.Add(picture, Matrix3x2.CreateScale(scale), Color.White);
        Pictures.Prepare(list, windowScale: 1);
        if (!Pictures.FindTiles(list.Items[0], windowScale: 1, []))
            Pictures.Find(list.Items[0], windowScale: 1);
    }

    /// <summary>
    /// Compares by distance in RGB and ignores alpha. Being one off in all three channels gives 1.7
    /// and passes; 3 off in two channels gives 4.2 and fails.
    /// </summary>
    static void AssertColour(SKColor expected, SKColor actual) =>
        Assert.True(Vector3.Distance(Channels(expected), Channels(actual)) < 4, $"{actual} is not {expected}");

    static Vector3 Channels(SKColor colour) => new(colour.Red, colour.Green, colour.Blue);

    sealed class RedSquare(float width = 100, float height = 100, float detail = 1) : Picture("square")
    {
        /// <summary>
        /// Goes up with each call of Paint, so it tells a picture painted again from one served out
        /// of the cache.
        /// </summary>
        public int Paintings { get; private set; }
        public override Rect Bounds => new(0, 0, width, height);
        public override float Detail => detail;

        public override void Paint(SKCanvas canvas)
        {
            Paintings++;
            using var red = new SKPaint { Color = SKColors.Red, IsAntialias = true };
            canvas.DrawRect(0, 0, width, height, red);
        }
    }
}
