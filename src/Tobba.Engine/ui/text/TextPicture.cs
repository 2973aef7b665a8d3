using SkiaSharp;

namespace Tobba.Engine;

/// <summary>Which letters of a text a picture holds.</summary>
enum TextLayer
{
    Outline,
    Letters,

    /// <summary>Those that a tag gave a colour of their own.</summary>
    ColouredLetters,
}

/// <summary>One layer of a text. Layers are white and tinted when drawn, so a colour tween repaints nothing.</summary>
sealed class TextPicture(TextRequest request, TextLayout layout, TextLayer layer) : Picture($"text/{request.Text}")
{
    /// <summary>Room for accents and tails, as a share of the font size.</summary>
    const float Overhang = 0.25f;

    // Strokes that fatten the letters, in shaping units.
    const float SlenderWeight = 3.5f;
    const float BoldWeight = 3.5f;

    public override Rect Bounds { get; } =
        layout.Extent.Grown((Overhang + request.Outline / request.FontSize) * layout.FontSize);

    public override void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var rim = layer == TextLayer.Outline ? 2 * request.Outline / request.FontSize * Fonts.ShapingSize : 0;
        canvas.Scale(layout.Scale);
        foreach (var (run, at) in layout.Placed)
        {
            if (layer != TextLayer.Outline && run.Source.Color.HasValue != (layer == TextLayer.ColouredLetters))
                continue;

            var color = layer == TextLayer.ColouredLetters ? run.Source.Color.GetValueOrDefault() : Color.White;
            paint.ColorF = new(color.R, color.G, color.B, color.A);
            paint.StrokeWidth = rim + (run.Source.Bold ? BoldWeight : 0) + (run.IsSlender ? SlenderWeight : 0);
            run.Paint(canvas, at, paint);
        }
    }
}
