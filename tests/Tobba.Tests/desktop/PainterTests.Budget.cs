using System.Numerics;
using Tobba.Desktop;

namespace Tobba.Tests;

// The picture cache's rules for what stays and what goes: how many rasters a picture keeps as it changes size, and
// what a crowded atlas lets go of.
public sealed partial class PainterTests
{
    [Fact]
    public void APulsingPictureIsRasterisedOnlyAFewTimes()
    {
        var square = new RedSquare();
        for (int frame = 0; frame < 300; frame++)
            Show(square, scale: 1.01f - MathF.Cos(frame / 20f));

        Assert.InRange(square.Paintings, 2, 8);
    }

    [Fact]
    public void PicturesThatAreShownOnceDoNotPileUp()
    {
        ShowFreshPictures(frames: 800);
        long settled = Pictures.Bytes;
        ShowFreshPictures(frames: 800);
        Assert.Equal(settled, Pictures.Bytes);

        list.Clear();
        window.PaintAndWait(list);
        Pictures.DropUnused();
        Assert.Equal(0, Pictures.Bytes);

        void ShowFreshPictures(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
                Show(new RedSquare(), scale: 0.4f);
        }
    }

    [Fact]
    public void ARecountLetsGoAtOnceOfWhatNothingNamesAnyMore()
    {
        var (named, unnamed) = (new RedSquare(), new RedSquare());
        Show(named, scale: 1);
        Show(unnamed, scale: 1);
        Pictures.Recount(() => Array.ForEach([named, unnamed], Keep));
        list.Clear();
        window.PaintAndWait(list);

        Pictures.Recount(() => Keep(named));
        Show(named, scale: 1);
        Show(unnamed, scale: 1);
        Assert.Equal((1, 2), (named.Paintings, unnamed.Paintings));

        void Keep(Picture picture) => Pictures.Preload(Look.Of(picture, DrawStyle.Plain, onMesh: false), wanted: 1);
    }

    [Fact]
    public void AZoomLeavesOnlyTheRasterThatIsShown()
    {
        var backdrop = new RedSquare();
        for (float scale = 8; scale < 20; scale += 0.5f)
            Show(backdrop, scale);
        for (int frame = 0; frame < 40; frame++)
            Show(backdrop, scale: 20);

        const long bytesAtThatSize = 4 * 2000 * 2000;
        Assert.True(backdrop.Paintings > 1);
        Assert.InRange(Pictures.Bytes, bytesAtThatSize * 0.4, bytesAtThatSize * 1.4);
    }

    /// <summary>A soft picture, made at a share of the screen's pixels, is measured at that share.</summary>
    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(0.5, 0.72)]
    public void ACrowdedAtlasRemakesAPictureThatShrankFarBelowItsRaster(float detail, float shrunk)
    {
        var screenful = Crowd();
        var shrinking = new RedSquare(Screen.Width, Screen.Height, detail);
        ShowScaled(Pictures, screenful, (shrinking, 1));
        long before = Pictures.Bytes;
        for (int frame = 0; frame < 80; frame++)
            ShowScaled(Pictures, screenful, (shrinking, shrunk));

        Assert.Equal(2, shrinking.Paintings);
        long freed = (long)(ScreenfulBytes * detail * detail * (1 - shrunk * shrunk));
        Assert.InRange(Pictures.Bytes, 0, before - freed * 9 / 10);
    }

    [Theory]
    [InlineData(false, 2, 8)]
    [InlineData(true, 0.5, 1.5)]
    public void ASwellingPictureLeavesATrailOfRastersOnlyWhileTheAtlasHasRoom(bool crowded, double least, double most)
    {
        var crowd = crowded ? Crowd() : [];
        var glow = new RedSquare(400, 400);
        long crowdBytes = crowd.Length * ScreenfulBytes;
        for (float scale = 0.2f; scale <= 1; scale *= 1.05f)
        {
            list.Clear();
            foreach (var picture in crowd)
                list.Add(picture, Matrix3x2.Identity, Color.White);
            list.Add(glow, Matrix3x2.CreateScale(scale), Color.White);
            window.PaintAndWait(list);
        }

        // Each raster that it outgrew is finer than the last, so the finest can stand in for any of them.
        Assert.InRange(glow.Paintings, 4, 12);
        long finest = 4L * (400 + 2) * (400 + 2);
        Assert.InRange(Pictures.Bytes - crowdBytes, finest * least, finest * most);
    }

    [Fact]
    public void ACrowdedAtlasLetsARasterGoSoonAfterASmallerOneIsDrawnInItsPlace()
    {
        var crowd = Crowd();
        // Below the size whose rasters go at once when they are not drawn, and above that of a shared page when halved.
        var badge = new RedSquare(700, 700);
        foreach (float scale in (float[])[1, .. Enumerable.Repeat(0.5f, 8)])
        {
            list.Clear();
            foreach (var picture in crowd)
                list.Add(picture, Matrix3x2.Identity, Color.White);
            list.Add(badge, Matrix3x2.CreateScale(scale), Color.White);
            window.PaintAndWait(list);
        }

        // Well within the second that a raster waits when the atlas has room.
        Assert.Equal(2, badge.Paintings);
        long whole = 4L * (700 + 2) * (700 + 2);
        Assert.InRange(Pictures.Bytes - crowd.Length * ScreenfulBytes, 1, whole / 2);
    }

    [Fact]
    public void ACrowdedAtlasLetsAShrunkenRasterGoInTheFrameThatItsSmallerOneArrives()
    {
        using var lagging = GameWindow.OpenOffscreen(new(320, 240), mayLag: true);
        var pictures = lagging.Painter.Pictures;
        var crowd = Crowd();
        var badge = new RedSquare(800, 800);
        var held = new List<long>();
        foreach (float scale in (float[])[1, .. Enumerable.Repeat(0.5f, 6)])
        {
            ShowScaled(pictures, crowd, (badge, scale));
            held.Add(pictures.Bytes - crowd.Length * ScreenfulBytes);
            Settle(pictures);
        }

        Assert.Equal(2, badge.Paintings);
        // No frame holds both: the old raster goes as the smaller one takes its place.
        Assert.All(held, bytes => Assert.InRange(bytes, 1, 4L * 802 * 802));
        Assert.Equal(4L * 402 * 402, held[^1]);
    }

    /// <summary>
    /// The old raster serves until the new one is there, so making them all again at once would hold both of each:
    /// a pull-back of the camera makes them one at a time, the one that saves the most bytes first, without the
    /// headroom of growth. A layer wider than the window is made again sooner, and a little below the size shown.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, 0.5f, true)]
    [InlineData(2000, 400, 0.8f, false)]
    public void ACrowdedAtlasMakesShrunkenPicturesAgainOneAtATimeWhatSavesTheMostFirst(
        float largeWidth,
        float largeHeight,
        float largeShrunk,
        bool largeFirst
    )
    {
        using var lagging = GameWindow.OpenOffscreen(new(320, 240), mayLag: true);
        var pictures = lagging.Painter.Pictures;
        var crowd = Crowd();
        var (large, small) = (new RedSquare(largeWidth, largeHeight), new RedSquare(800, 800));
        var paintings = new List<(int Large, int Small)>();
        foreach (bool shrunk in (bool[])[false, .. Enumerable.Repeat(true, 8)])
        {
            ShowScaled(pictures, crowd, (large, shrunk ? largeShrunk : 1), (small, shrunk ? 0.5f : 1));
            Settle(pictures);
            paintings.Add((large.Paintings, small.Paintings));
        }

        Assert.Equal([(1, 1), largeFirst ? (2, 1) : (1, 2), (2, 2)], paintings.Take(3));
        Assert.Equal((2, 2), paintings[^1]);
        // A layer is made for 8 % below the size shown: 2000 at 0.8 is 1481 pixels wide rather than 1600.
        float scale = largeWidth > Screen.Width ? largeShrunk / 1.08f : largeShrunk;
        long remade = Bytes(largeWidth * scale, largeHeight * scale) + Bytes(400, 400);
        Assert.Equal(remade, pictures.Bytes - crowd.Length * ScreenfulBytes);

        static long Bytes(float width, float height) =>
            4L * ((int)MathF.Round(width) + 2) * ((int)MathF.Round(height) + 2);
    }

    [Fact]
    public void ACrowdedAtlasLetsTheLongestUnseenGoCoarseAndKeepsWhatIsShown()
    {
        // Large pictures out of the frame go coarse at once in a crowded atlas; these are below that size.
        const int side = 600;
        const long bytes = 4L * (side + 2) * (side + 2);
        var shown = new RedSquare(side, side);
        var others = Enumerable
            .Range(0, (int)(PictureCache.MostBytes / bytes) + 4)
            .Select(_ => new RedSquare(side, side))
            .ToArray();
        foreach (var other in others)
            ShowAll([shown, other]);
        for (int frame = 0; frame < 120; frame++)
        {
            ShowAll([shown]);
            Settle(Pictures);
        }

        Assert.InRange(Pictures.Bytes, PictureCache.MostBytes - 3 * bytes, PictureCache.MostBytes);
        ShowAll([shown, others[0], others[^1]]);
        // The first one seen went back to coarse and is made again; the last one seen stayed, as did the one shown.
        Assert.Equal((1, 3, 1), (shown.Paintings, others[0].Paintings, others[^1].Paintings));
    }

    [Fact]
    public void APicturePreloadedCoarseIsSharpenedAtTheSizeItIsShown()
    {
        var backdrop = new RedSquare(Screen.Width, Screen.Height);
        Pictures.Preload(Look.Of(backdrop, DrawStyle.Plain, onMesh: false), wanted: 1);
        Settle(Pictures);
        ShowAll([]);
        long coarse = Pictures.Bytes;

        Show(backdrop, scale: 1);
        Assert.InRange(Pictures.Bytes - coarse, ScreenfulBytes, ScreenfulBytes * 1.05);
    }

    /// <summary>A stand-in is made for a window of 720 lines at most, so that on a larger screen it takes no more bytes.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APicturePreloadedCoarseTakesTheSameBytesOnALargerScreen(float windowScale)
    {
        list.Clear();
        Pictures.Prepare(list, windowScale);
        var backdrop = new RedSquare(Screen.Width, Screen.Height);
        Pictures.Preload(Look.Of(backdrop, DrawStyle.Plain, onMesh: false), wanted: windowScale);
        Settle(Pictures);
        Pictures.Prepare(list, windowScale);

        long coarse = 4L * (Screen.Width / 4 + 2) * (Screen.Height / 4 + 2);
        Assert.Equal(coarse, Pictures.Bytes);
    }

    [Fact]
    public void ASparsePageOfSmallPicturesIsEmptiedAndWhatIsShownMoves()
    {
        var backdrops = Crowd();
        var small = Enumerable.Range(0, 200).Select(_ => new RedSquare()).ToArray();
        ShowAll([.. backdrops, .. small]);
        long sharedBefore = window.Painter.Pictures.SharedBytes;
        var stillShown = small.Where((_, i) => i % 25 == 0).ToArray();
        // The stand-ins that thinning asks for are to be there before the next sweep picks the pages to empty:
        // otherwise a page that took the moved pictures may be sparse in its turn, and they move twice.
        for (int frame = 0; frame < 200; frame++)
        {
            ShowAll([.. backdrops, .. stillShown]);
            Settle(Pictures);
        }

        Assert.InRange(window.Painter.Pictures.SharedBytes, 1, sharedBefore / 3);
        Assert.All(stillShown, picture => Assert.Equal(2, picture.Paintings));
    }

    /// <summary>
    /// Once the pictures shown only at first are stale, each page keeps a few that have not been drawn for a while,
    /// and all of those pages go at once.
    /// </summary>
    [Fact]
    public void SparsePagesOfPicturesLongUnseenAllGo()
    {
        var small = Enumerable.Range(0, 200).Select(_ => new RedSquare()).ToArray();
        var lingering = small.Where((_, i) => i % 4 == 0).ToArray();
        ShowAll(small);
        long sharedBefore = Pictures.SharedBytes;
        for (int frame = 0; frame < 700; frame++)
            ShowAll(frame < 300 ? lingering : []);

        Assert.InRange(Pictures.SharedBytes, 0, sharedBefore / 4);
    }

    static long ScreenfulBytes => 4L * (Screen.Width + 2) * (Screen.Height + 2);

    /// <summary>Screenfuls that take the atlas just over its budget, so that it is crowded while they are shown.</summary>
    static RedSquare[] Crowd() =>
        Enumerable
            .Range(0, (int)(PictureCache.MostBytes / ScreenfulBytes) + 1)
            .Select(_ => new RedSquare(Screen.Width, Screen.Height))
            .ToArray();

    /// <summary>
    /// Waits for what other threads are making, as the next frame would find it on an idle machine: those threads are
    /// shared with the other tests that are running.
    /// </summary>
    static void Settle(PictureCache pictures) =>
        Assert.True(SpinWait.SpinUntil(() => pictures.BeingMade == 0, TimeSpan.FromSeconds(30)));

    /// <summary>Prepares and finds each picture, unmoved, as a frame would, without painting.</summary>
    void ShowAll(Picture[] pictures) => ShowScaled(Pictures, pictures);

    /// <summary>The same for pictures that stay as they are and, in front of them, others scaled.</summary>
    void ShowScaled(PictureCache pictures, Picture[] unmoved, params (Picture Picture, float Scale)[] scaled)
    {
        list.Clear();
        foreach (var picture in unmoved)
            list.Add(picture, Matrix3x2.Identity, Color.White);
        foreach (var (picture, scale) in scaled)
            list.Add(picture, Matrix3x2.CreateScale(scale), Color.White);
        pictures.Prepare(list, windowScale: 1);
        foreach (ref readonly var item in list.Items)
            pictures.Find(item, windowScale: 1);
    }
}
