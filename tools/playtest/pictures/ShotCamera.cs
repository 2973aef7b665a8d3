using SkiaSharp;

namespace Tobba.Playtest;

/// <summary>Takes pictures with the game's real renderer, without a display.</summary>
sealed class ShotCamera(int width, int height) : IDisposable
{
    readonly GameWindow window = GameWindow.OpenOffscreen(new(width, height));

    /// <summary>A camera of the size of the game's screen.</summary>
    public ShotCamera()
        : this(Screen.Width, Screen.Height) { }

    /// <summary>What the game shows now, kept to be taken later.</summary>
    public static DrawList Freeze()
    {
        var list = new DrawList();
        Loop.Draw(list);
        return list;
    }

    public SKBitmap Take(DrawList list) => window.Capture(list);

    public void Dispose() => window.Dispose();
}
