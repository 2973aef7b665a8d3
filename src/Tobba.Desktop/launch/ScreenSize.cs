namespace Tobba.Desktop;

/// <summary>The screen's size in logical pixels.</summary>
readonly record struct ScreenSize(int Width, int Height)
{
    public const string Rule = "WIDTHxHEIGHT, 240 to 2400 high, in a shape from 4:3 to 20:9";

    public static readonly ScreenSize Wide = new(1280, 720);
    public static readonly ScreenSize Squarest = new(960, 720);
    public static readonly ScreenSize Widest = new(1600, 720);

    /// <summary>
    /// A screen as high as <see cref="Wide"/> in the shape of a window or display, or in the nearest one that the game
    /// lays itself out for: a taller one (or one standing upright) gets 4:3, a wider one 20:9.
    /// </summary>
    public static ScreenSize Shaped(int width, int height)
    {
        float aspect = Math.Clamp(width / (float)Math.Max(height, 1), Squarest.Aspect, Widest.Aspect);
        return new((int)MathF.Round(Wide.Height * aspect), Wide.Height);
    }

    public float Aspect => Width / (float)Height;

    /// <summary>The game lays itself out for these only. Sizes are whole pixels, hence the pixel of slack.</summary>
    bool IsPlayable => Height is >= 240 and <= 2400 && Width + 1 > Height * 4 / 3.0 && Width - 1 < Height * 20 / 9.0;

    public static ScreenSize? Parse(string text) =>
        text.Split('x') is [var across, var down]
        && int.TryParse(across, out int width)
        && int.TryParse(down, out int height)
        && new ScreenSize(width, height) is { IsPlayable: true } size
            ? size
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
