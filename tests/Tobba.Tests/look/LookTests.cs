/*
 * Checks three visual pieces by running the game loop and then measuring what came out. The city
 * test draws each theme under a camera and probes the screen for gaps, the bar test compares the
 * lagging fill with the value at chosen moments, and the hand test follows the glove frame by
 * frame with the game clock at zero.
 */
namespace Tobba.Tests;

public class LookTests : GameTest
{
    [Theory]
    [InlineData(5, 0, 1)]
    [InlineData(13, -37, 2)]
    [InlineData(30, 500, 1)]
    public void EveryCityFillsTheViewWhereverTheCameraIs(float size, float x, float scale)
    {
        Scene.Add("Camera", at: new(x, 0)).Add(new Camera { Size = size });
        foreach (var theme in Enum.GetValues<CityTheme>())
        {
            var city = City.Add(Scene, theme, groundY: -1, scale, laneLines: [-3]);
            var list = new DrawList();
            Loop.Draw(list);
            var solid = list
                .Items.ToArray()
                .Where(item => item.Picture!.Name is "sky" or "pavement" or "road")
                .Select(item => item.Picture!.Bounds.Transformed(item.Transform))
                .ToList();

            for (var column = 0; column <= Screen.Width; column += 16)
            for (var row = 0; row <= Screen.Height; row += 8)
                Assert.Contains(solid, tile => tile.Contains(new(column, row)));
            // Gone before the next theme is drawn, or its tiles could hide that theme's gaps.
            city.DestroyNow();
        }
    }

    [Fact]
    public void ABarsLagTrailsALossButNotAGain()
    {
        var bar = Scene.AddCanvas().AddBar("Health", Hue.Green, lag: Hue.Red);

        bar.Value = 0.2f;
        Seconds(Bar.LagSeconds / 2);
        // Halfway from a full bar to 0.2 is 0.6.
        Assert.Equal(0.6f, bar.Lag.FillAmount, 0.03f);
        Seconds(Bar.LagSeconds);
        Assert.Equal(0.2f, bar.Lag.FillAmount);

        bar.Value = 0.9f;
        Assert.Equal(0.9f, bar.Lag.FillAmount);
    }

    [Fact]
    public void AHandDragsToItsTargetWhileTheGameStandsStill()
    {
        var hand = Scene.Add("Lesson").AddWorldHand(at: new(1, 1), scale: 2);
        var target = new Vec2(5, -2);
        Clock.Scale = 0;
        hand.DragTo(target);

        // The closest approach is kept, because the glove need not be at the target on the last
        // frame.
        var nearest = float.MaxValue;
        for (var frame = 0; frame < 150; frame++)
        {
            Frames();
            nearest = MathF.Min(nearest, Vec2.Distance(hand.Glove.Owner.Position, target));
        }

        Assert.InRange(nearest, 0, 0.05f);
        Assert.Equal(new Vec2(1, 1), hand.Owner.Position.XY);
    }
}
