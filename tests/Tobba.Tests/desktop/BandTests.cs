using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Tobba.Desktop;

namespace Tobba.Tests;

/// <summary>A large raster made a band of rows at a time is the raster made whole.</summary>
public sealed class BandTests : EngineTest
{
    const string Markup = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 225">
          <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#39f"/><stop offset="1" stop-color="#fc6" stop-opacity="0.5"/></linearGradient>
          <rect x="10" y="0" width="380" height="225" fill="url(#sky)"/>
          <circle cx="200" cy="100" r="70" fill="#c33" stroke="#000" stroke-width="3"/>
          <path d="M0 225L200 40L400 225z" fill="#3a3" opacity="0.6"/>
        </svg>
        """;

    /// <summary>199 lines make 201 with the rim, so that bands of 8 leave the bottom rim a band of its own.</summary>
    [Theory]
    [InlineData(DrawStyle.Plain, 199, 8)]
    [InlineData(DrawStyle.Plain, 203, 40)]
    [InlineData(DrawStyle.Silhouette, 199, 64)]
    public void BandsPutTogetherAreTheRasterMadeWhole(DrawStyle style, int lines, int rows)
    {
        var picture = SvgPicture.FromMarkup("scene", new(0, 0, 400, 225), () => Markup);
        var size = new SKSizeI(397, lines);
        using var whole = Rasteriser.Paint(picture, picture.Bounds, size, style);
        var coverage = Coverage.For(whole.Info.Size)!;
        var stacked = new uint[whole.Width * whole.Height];
        var rowAbove = new uint[whole.Width];
        for (int top = 0; top < whole.Height; top += rows)
        {
            using var band = Rasteriser.PaintRows(
                picture,
                picture.Bounds,
                size,
                style,
                top,
                Math.Min(rows, whole.Height - top),
                rowAbove
            );
            coverage.Add(band, top);
            var pixels = MemoryMarshal.Cast<byte, uint>(band.GetPixelSpan());
            pixels.CopyTo(stacked.AsSpan(top * whole.Width));
            pixels[^whole.Width..].CopyTo(rowAbove);
        }

        // Curves that a band cuts are smoothed a little differently at their edges, as those of tiles are.
        var expected = MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan()).ToArray();
        var differing = Enumerable.Range(0, expected.Length).Where(i => expected[i] != stacked[i]).ToArray();
        Assert.InRange(differing.Length, 0, expected.Length * 3 / 100);
        Assert.All(differing, i => Assert.InRange((int)(expected[i] >> 24) - (int)(stacked[i] >> 24), -16, 16));
        Assert.Equal(stacked.AsSpan(whole.Width, whole.Width), stacked.AsSpan(0, whole.Width));
        Assert.Equal(stacked.AsSpan(^(2 * whole.Width)..^whole.Width), stacked.AsSpan(^whole.Width..));
        using var together = new SKBitmap(whole.Info);
        MemoryMarshal.AsBytes(stacked.AsSpan()).CopyTo(together.GetPixelSpan());
        var made = Coverage.Of(together)!;
        var kinds = new List<(Coverage.Kind Whole, Coverage.Kind Banded)>();
        for (float y = 0; y < 1; y += 0.04f)
        for (float x = 0; x < 1; x += 0.04f)
            kinds.Add(
                (
                    made.Between(new(x, y), new(x + 0.01f, y + 0.01f)),
                    coverage.Between(new(x, y), new(x + 0.01f, y + 0.01f))
                )
            );
        Assert.All(kinds, pair => Assert.Equal(pair.Whole, pair.Banded));
        Assert.Equal(3, kinds.Select(pair => pair.Whole).Distinct().Count());
    }

    /// <summary>
    /// A large picture that is shown coarse is sharpened in the background, in bands, and shows as if it were made
    /// whole; one whose painting fails on the way gives its place in the atlas back.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ALargePictureSharpenedInBandsShowsWhole(int failingBand)
    {
        using var window = GameWindow.OpenOffscreen(new(Screen.Width, Screen.Height), mayLag: true);
        var pictures = window.Painter.Pictures;
        var picture = new Counted(SvgPicture.FromMarkup("scene", new(0, 0, 400, 225), () => Markup));
        var list = new DrawList { Background = Color.Black };
        list.Add(picture, Matrix3x2.CreateScale(Screen.Width / 400f), Color.White);

        pictures.Preload(Look.Of(picture, DrawStyle.Plain, onMesh: false), wanted: Screen.Width / 400f);
        Settle(pictures);
        using (window.Capture(new DrawList())) { }
        long coarse = pictures.Bytes;
        picture.FailingAt = failingBand == 0 ? int.MaxValue : picture.Paintings + failingBand;
        using (window.Capture(list)) { }
        Settle(pictures);
        using var shot = window.Capture(list);

        if (failingBand > 0)
        {
            Assert.Equal(coarse, pictures.Bytes);
            Frames();
            Assert.Single(TakeErrors());
            return;
        }
        // The coarse stand-in, and then bands of at most a megabyte.
        Assert.InRange(picture.Paintings, 1 + 4, 1 + 8);
        Assert.InRange(
            pictures.Bytes - coarse,
            4L * Screen.Width * Screen.Height,
            4L * (Screen.Width + 2) * (Screen.Height + 2)
        );
        using var whole = Rasteriser.Paint(picture, picture.Bounds, new(Screen.Width, Screen.Height), DrawStyle.Plain);
        for (int y = 0; y < Screen.Height; y += 3)
        {
            // Over black, the window shows premultiplied colours.
            var (made, seen) = (whole.GetPixel(Screen.Width / 2 + 1, y + 1), shot.GetPixel(Screen.Width / 2, y));
            var premultiplied = new Vector3(made.Red, made.Green, made.Blue) * made.Alpha / 255;
            Assert.True(
                Vector3.Distance(premultiplied, new(seen.Red, seen.Green, seen.Blue)) < 4,
                $"at line {y}, {seen} is not {made}"
            );
        }
    }

    static void Settle(PictureCache pictures) =>
        Assert.True(SpinWait.SpinUntil(() => pictures.BeingMade == 0, TimeSpan.FromSeconds(30)));

    /// <summary>Counts its paintings, and fails the one that it is told to.</summary>
    sealed class Counted(Picture picture) : Picture("counted")
    {
        public int Paintings { get; private set; }
        public int FailingAt { get; set; } = int.MaxValue;
        public override Rect Bounds => picture.Bounds;

        public override void Paint(SKCanvas canvas)
        {
            if (++Paintings == FailingAt)
                throw new InvalidDataException("The picture cannot be painted");
            picture.Paint(canvas);
        }
    }
}
