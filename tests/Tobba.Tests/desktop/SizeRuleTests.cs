using SkiaSharp;
using Tobba.Desktop;
using static Tobba.Desktop.SizeRule.Verdict;

namespace Tobba.Tests;

// Whether a picture's raster serves the size shown, decided apart from the atlas and the painting.
public sealed class SizeRuleTests
{
    const float Window = 1280;

    public static TheoryData<float, float, bool, string, float> Cases =>
        new()
        {
            // A layer, wider than the window, is made again smaller sooner than a figure, and below the size
            // shown; a figure of 1000 units is not.
            { 2000, 0.8f, true, nameof(Shrink), 0.8f / 1.08f },
            { 2000, 0.8f, false, nameof(Serves), 0 },
            { 1000, 0.8f, true, nameof(Serves), 0 },
            { 1000, 0.7f, true, nameof(Shrink), 0.7f },
            // Shown much larger, it is made again in the background while the old raster serves.
            { 1000, 2f, false, nameof(InBackground), 2f },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ARasterMadeAtScaleOneServesOrIsMadeAgain(
        float width,
        float shownAt,
        bool isCrowded,
        string verdict,
        float scale
    )
    {
        var set = SetOf(width);
        set.Rasters.Add(new Raster(1, set.Look.Area, null, null));

        var judgement = SizeRule.Judge(set, shownAt, Window, isCrowded, mayLag: true);

        Assert.Equal(
            (verdict, scale),
            (judgement.Verdict.ToString(), judgement.Verdict == Serves ? 0 : judgement.Scale)
        );
    }

    [Fact]
    public void APictureWithoutARasterWaitsForThePreloadOnlyWhereItMayLag()
    {
        var set = SetOf(1000);
        set.IsBeingMade = true;
        Assert.Equal(Serves, SizeRule.Judge(set, 1, Window, isCrowded: false, mayLag: true).Verdict);
        Assert.Equal(Now, SizeRule.Judge(set, 1, Window, isCrowded: false, mayLag: false).Verdict);
    }

    static RasterSet SetOf(float width) => new(Look.Of(new Blank(width), DrawStyle.Plain, onMesh: false));

    sealed class Blank(float width) : Picture("blank")
    {
        public override Rect Bounds => new(0, 0, width, 1000);

        public override void Paint(SKCanvas canvas) { }
    }
}
