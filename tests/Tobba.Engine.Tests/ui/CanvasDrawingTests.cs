/*
 * Checks what the UI hands to the renderer: the order, tint, clip and shape of what a canvas
 * draws, how text is measured and painted, and that repeated frames allocate no memory. A drawing
 * test builds controls on the shared Page, records a frame with Drawn, and compares items or
 * vertices with positions worked out by hand for a 1280 by 720 screen. Vertices have y growing
 * downwards, while layout and input positions have it growing upwards.
 */
using SkiaSharp;

namespace Tobba.Engine.Tests;

public class CanvasDrawingTests : UiTest
{
    [Fact]
    public void ACanvasDrawsItsTreeInOrderFadedAndMasked()
    {
        var window = Page.AddImage("Back", Square, size: new(200, 100)).Owner;
        window.Add(new UiGroup { Alpha = 0.5f });
        window.Add(new Mask());
        window.AddStage("Stage").AddSprite(Square, order: -5).Tint = Color.Red;
        Page.AddImage("Front", Square).Tint = Color.Blue;
        Scene.AddSprite(Square, order: 99).Tint = Color.Green;

        // The world sprite comes first although its order is 99, because the canvas lies over the
        // world. Inside the canvas the tree decides, so order -5 does not move the red sprite
        // behind the window's own image.
        var items = Drawn().Items.ToArray();
        Assert.Equal(
            [Color.Green, Color.White.WithAlpha(0.5f), Color.Red.WithAlpha(0.5f), Color.Blue],
            items.Select(item => item.Tint)
        );
        // The mask clips what is below it in the tree, not the image on its own object. The clip
        // is the 200 by 100 window around (640, 360).
        Assert.Equal([null, null, new Rect(540, 310, 200, 100), null], items.Select(item => item.Clip));
        Near(new(590, 310), Square.Bounds.Min.Transformed(items[2].Transform));
    }

    /// <summary>
    /// The image spans x 540 to 740 and y 310 to 410. A quarter from the left is 50 wide and ends
    /// at 590; a quarter from the bottom is 25 high and starts at 385, as y grows downwards.
    /// Clockwise starts at the top, so it covers the upper right quadrant.
    /// </summary>
    [Theory]
    [InlineData(FillMode.LeftToRight, 0, 540, 310, 590, 410)]
    [InlineData(FillMode.RightToLeft, 20, 690, 310, 740, 410)]
    [InlineData(FillMode.BottomToTop, 20, 540, 385, 740, 410)]
    [InlineData(FillMode.Clockwise, 0, 640, 310, 740, 360)]
    public void AQuarterFillCoversItsQuarter(
        FillMode fill,
        float border,
        float left,
        float top,
        float right,
        float bottom
    )
    {
        var image = Page.AddImage("Bar", Square, size: new(200, 100));
        (image.Fill, image.FillAmount, image.Border) = (fill, 0.25f, border);

        // Each corner becomes an empty rectangle, so that their union is the box around all
        // vertices.
        var covered = Drawn()
            .Vertices.ToArray()
            .Select(corner => Rect.Around(corner.Position, Vec2.Zero))
            .Aggregate((a, b) => a.Union(b));
        Near(new(left, top), covered.Min);
        Near(new(right, bottom), covered.Max);
    }

    /// <summary>
    /// With a border, filling 0.4 must squeeze the picture into the filled width instead of cutting
    /// it off, so texture coordinates still run from 0 to 1.
    /// </summary>
    [Fact]
    public void APartlyFilledBarStillShowsBothEndsOfItsPicture()
    {
        var image = Page.AddImage("Bar", Square, size: new(200, 100));
        (image.Fill, image.FillAmount, image.Border) = (FillMode.LeftToRight, 0.4f, 20);

        var across = Drawn().Vertices.ToArray().Select(corner => corner.Uv.X).ToArray();
        Near(new(0, 1), new(across.Min(), across.Max()));
    }

    [Fact]
    public void TextWrapsShrinksToFitAndHidesItsTags()
    {
        var words = "Tobba saves the whole city";
        var line = Page.AddText("Line", words, 40).TextSize;
        var boxed = Page.AddText("Boxed", words, 40, size: new(200, 70)).TextSize;

        // Without a size the text stays on one line; the 200 by 70 box forces it to wrap and keeps
        // it inside both limits.
        Assert.True(line.X > 400 && line.Y < 50, $"{line}");
        Assert.True(boxed is { X: > 120 and <= 200, Y: > 40 and <= 70 }, $"{boxed}");
        Assert.Equal(
            line,
            Page.AddText("Tagged", "Tobba <b>saves</b> the <color=#ff0000>whole</color> city", 40).TextSize
        );
    }

    [Fact]
    public void BalancedTextKeepsItsLinesButLeavesNoWordAlone()
    {
        var question = "Do you want to leave the game?";
        var greedy = Page.AddText("Greedy", question, 42, size: new(640, 116));
        var balanced = Page.AddText("Balanced", question, 42, size: new(640, 116));
        balanced.Balanced = true;
        var line = Page.AddText("Line", "Leave?", 42, size: new(640, 116));
        var balancedLine = Page.AddText("BalancedLine", "Leave?", 42, size: new(640, 116));
        balancedLine.Balanced = true;

        // Equal heights mean an equal number of lines; only the width may shrink. A single line
        // has nothing to balance and keeps its size.
        Assert.Equal(greedy.TextSize.Y, balanced.TextSize.Y);
        Assert.True(balanced.TextSize.X < 0.75f * greedy.TextSize.X, $"{balanced.TextSize} against {greedy.TextSize}");
        Assert.Equal(line.TextSize, balancedLine.TextSize);
    }

    [Theory]
    [InlineData("Ёжик jÅ")]
    [InlineData("مرحبا 12")]
    [InlineData("1 < 2\n\n</color>")]
    public void TextPaintsInsideItsBounds(string text)
    {
        Page.AddText("Text", text, 60);
        var outline = Drawn().Items[0].Picture!;
        using var bitmap = new SKBitmap(600, 400);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(300, 200);
        outline.Paint(canvas);

        // The origin was moved to pixel (300, 200), so that is subtracted again: index 120300 is
        // column 300, row 200, and becomes (0, 0).
        var inked = bitmap
            .Pixels.Index()
            .Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => new Vec2(pixel.Index % 600 - 300, pixel.Index / 600 - 200))
            .ToList();
        Assert.NotEmpty(inked);
        Assert.DoesNotContain(inked, point => !outline.Bounds.Contains(point));
    }

    [Fact]
    public void WarmFramesAllocateNothing()
    {
        var view = Page.AddScrollView("List", 900, size: new(300, 300));
        view.Content.Owner.Add(new ColumnLayout());
        view.Content.AddButton("Go", Square).Image.Border = 20;
        view.Content.AddText("Title", "Hello <color=red>Tobba</color>");
        view.Content.AddSlider("Health", Square, Square).Value = 0.5f;
        Page.AddRect("Beam").Owner.Add(new Polyline()).SetPoints([Vec2.Zero, Middle]);
        EventSystem.Ensure();
        var list = new DrawList();
        Send(InputKind.Press, Middle);

        // The first run fills whatever is built on first use. The second repeats the same 30
        // pointer positions with the finger still down, so anything it allocates is a cost of
        // every frame.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var frame = 0; frame < 30; frame++)
            {
                Send(InputKind.Move, Middle + new Vec2(0, frame));
                Loop.Draw(list);
            }
        }
    }
}
