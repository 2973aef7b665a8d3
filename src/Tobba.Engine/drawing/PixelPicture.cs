using SkiaSharp;

namespace Tobba.Engine;

/// <summary>A picture made of pixels, one to a unit, with its pivot in the middle.</summary>
public sealed class PixelPicture(string name, SKBitmap pixels) : Picture(name)
{
    readonly SKImage image = SKImage.FromBitmap(pixels);

    public override Rect Bounds => Rect.Around(Vec2.Zero, new(image.Width, image.Height));

    public override void Paint(SKCanvas canvas) =>
        canvas.DrawImage(image, Bounds.X, Bounds.Y, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
