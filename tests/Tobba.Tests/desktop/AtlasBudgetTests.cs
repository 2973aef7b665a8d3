/*
 * Checks which rasters AtlasBudget.Thin offers to let go, and in which order, using made-up sizes
 * and ages. Thin calls back for each candidate, and the answer tells it whether that raster went.
 */
using SkiaSharp;
using Tobba.Desktop;

namespace Tobba.Tests;

// What a crowded atlas lets go of first, decided apart from the atlas and the painting.
public sealed class AtlasBudgetTests
{
    const long Megabyte = 1 << 20;
    const int Frame = 1000;

    [Fact]
    public void ACrowdedAtlasLetsTheLongestUnseenGoFirstUntilItIsWithinItsBudget()
    {
        var held = new[]
        {
            Held("recent", lastDrawn: Frame - 5, Megabyte * 8),
            Held("older", lastDrawn: Frame - 200, Megabyte * 3),
            Held("oldest", lastDrawn: Frame - 900, Megabyte * 2),
            Held("small", lastDrawn: Frame - 950, 16 << 10),
            Held("stand-in", lastDrawn: Frame - 990, Megabyte * 4, isStandIn: true),
            Held("refused", lastDrawn: Frame - 800, Megabyte * 5),
            Held("later", lastDrawn: Frame - 100, Megabyte * 9),
            Held("latest", lastDrawn: Frame - 50, Megabyte * 9),
        };
        var offered = new List<string>();
        // Four megabytes over: "oldest" frees 2 and "older" 3, which is enough, so "later" is not
        // reached.
        long bytes = AtlasBudget.MostBytes + 4 * Megabyte;

        new AtlasBudget().Thin(
            held,
            bytes,
            Frame,
            each =>
            {
                // Noted before the answer is given, so that a refused raster is listed too.
                offered.Add(each.Set.Look.Picture.Path);
                return each.Set.Look.Picture.Path != "refused";
            }
        );

        // The one that would not go counts for nothing; the two that went freed five of the four megabytes too many.
        Assert.Equal(["oldest", "refused", "older"], offered);
    }

    [Fact]
    public void AnAtlasWithinItsBudgetLetsNothingGo()
    {
        var offered = 0;
        // The callback counts and agrees in one expression, so a single offer would make the count
        // differ from 0.
        new AtlasBudget().Thin([Held("old", lastDrawn: 0, Megabyte)], AtlasBudget.MostBytes, Frame, _ => ++offered > 0);
        Assert.Equal(0, offered);
    }

    /// <summary>
    /// The byte count is passed beside the raster, so sizes can be chosen freely while the bounds
    /// stay the same.
    /// </summary>
    static AtlasBudget.Held Held(string name, int lastDrawn, long bytes, bool isStandIn = false)
    {
        var set = new RasterSet(Look.Of(new Blank(name), DrawStyle.Plain, onMesh: false));
        var raster = new Raster(1, new(0, 0, 100, 100), null, null) { LastDrawn = lastDrawn, IsStandIn = isStandIn };
        set.Rasters.Add(raster);
        return new(set, raster, bytes);
    }

    /// <summary>
    /// The name becomes the picture's Path, by which the callback tells the entries apart.
    /// </summary>
    sealed class Blank(string name) : Picture(name)
    {
        public override Rect Bounds => new(0, 0, 100, 100);

        public override void Paint(SKCanvas canvas) { }
    }
}
