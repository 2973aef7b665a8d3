/*
 * Scales by the smaller side ratio and centres the result: an 800 by 600 screen in a 1600 by 900
 * window gets scale 1.5, size 1200 by 900 and offset (200, 0).
 */
namespace Tobba.Desktop;

/// <summary>Where the game's screen lies in a window of another size.</summary>
readonly record struct Letterbox(Vector2 Offset, float Scale, Vector2 Size)
{
    public bool HasBars => Offset != Vector2.Zero;
    public Matrix3x2 ToWindow => new(Scale, 0, 0, Scale, Offset.X, Offset.Y);
    public Rect Area => new(Offset.X, Offset.Y, Size.X, Size.Y);

    public static Letterbox Fit(ScreenSize screen, int width, int height)
    {
        float scale = Math.Min((float)width / screen.Width, (float)height / screen.Height);
        var size = Vector2.Round(new Vector2(screen.Width, screen.Height) * scale);
        // Truncating keeps the offset on whole pixels; a single spare pixel gives offset 0, so
        // HasBars stays false.
        return new(Vector2.Truncate((new Vector2(width, height) - size) / 2), scale, size);
    }
}
