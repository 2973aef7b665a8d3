using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Tobba.Engine;

/// <summary>A vector drawing, parsed when it is first painted and kept parsed until <see cref="LetGoOfAllBut"/>.</summary>
public sealed partial class SvgPicture : Picture
{
    /// <summary>Those whose drawing is parsed, so that a new scene can let go of the drawings that it does not show.</summary>
    static readonly ConcurrentDictionary<SvgPicture, byte> parsed = new();

    readonly Func<string?> markup;
    readonly Lazy<Rect> ink;
    readonly Lock gate = new();
    SKPicture? drawing;
    bool isParsed;
    int painters;

    SvgPicture(string name, Rect bounds, Func<string?> markup, float detail)
        : base(name)
    {
        (Bounds, Detail, this.markup) = (bounds, detail, markup);
        ink = new(MeasureInk);
    }

    public override Rect Bounds { get; }
    public override Rect InkBounds => ink.Value;
    public override bool IsInkMeasured => ink.IsValueCreated;
    public override float Detail { get; }

    /// <summary>The markup's view box must be these bounds.</summary>
    /// <param name="markup">Read again whenever the drawing has to be parsed again.</param>
    public static SvgPicture FromMarkup(string name, Rect bounds, Func<string?> markup, float detail = 1) =>
        new(name, bounds, markup, detail);

    /// <summary>
    /// Every picture parsed in a run would otherwise stay parsed for the rest of it, so that memory grew with each
    /// scene visited. A picture that a thread is painting stays parsed; the others are parsed again if painted again.
    /// </summary>
    public static void LetGoOfAllBut(Func<Picture, bool> isWanted)
    {
        foreach (var picture in parsed.Keys)
            if (!isWanted(picture))
                picture.LetGo();
    }

    /// <summary>
    /// A soft picture, such as a glow, may say in its root element that it needs fewer pixels than the screen has:
    /// <c>data-detail="0.5"</c> rasterises it at half of them.
    /// </summary>
    public static float DetailOf(string name, string markup)
    {
        var given = DetailAttribute().Match(markup);
        if (!given.Success)
            return 1;
        if (
            float.TryParse(given.Groups[1].Value, CultureInfo.InvariantCulture, out var detail)
            && detail is > 0 and <= 1
        )
            return detail;
        Log.Error(
            $"The picture \"{name}\" asks for a detail of \"{given.Groups[1].Value}\", which is not above 0 and at most 1"
        );
        return 1;
    }

    public static Rect ViewBoxOf(string name, string markup)
    {
        var numbers = ViewBox().Match(markup).Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (numbers is [var x, var y, var width, var height])
            return new(float.Parse(x), float.Parse(y), float.Parse(width), float.Parse(height));
        Log.Error($"The picture \"{name}\" has no viewBox");
        return default;
    }

    public override void Paint(SKCanvas canvas) =>
        WithDrawing((picture, toBounds) => canvas.DrawPicture(picture, in toBounds));

    /// <summary>Hands the parsed drawing, and what takes its page to the bounds, to a painter, while it stays parsed.</summary>
    void WithDrawing(Action<SKPicture, SKMatrix> paint)
    {
        var picture = TakeDrawing();
        try
        {
            if (picture is { CullRect: { Width: > 0, Height: > 0 } page })
                paint(
                    picture,
                    SKMatrix.CreateScaleTranslation(
                        Bounds.Width / page.Width,
                        Bounds.Height / page.Height,
                        Bounds.X,
                        Bounds.Y
                    )
                );
        }
        finally
        {
            GiveBackDrawing();
        }
    }

    /// <summary>The parsed drawing, which stays until <see cref="GiveBackDrawing"/>. A second thread waits for the first's parse.</summary>
    SKPicture? TakeDrawing()
    {
        lock (gate)
        {
            if (!isParsed)
            {
                (drawing, isParsed) = (Parse(), true);
                parsed[this] = 0;
            }
            painters++;
            return drawing;
        }
    }

    void GiveBackDrawing()
    {
        lock (gate)
            painters--;
    }

    void LetGo()
    {
        lock (gate)
        {
            if (painters > 0 || !isParsed)
                return;
            drawing?.Dispose();
            (drawing, isParsed) = (null, false);
            parsed.TryRemove(this, out _);
        }
    }

    SKPicture? Parse()
    {
        try
        {
            return new SKSvg().FromSvg(markup() ?? throw new FileNotFoundException("the file is gone"));
        }
        catch (Exception failure)
        {
            Loop.Post(() => Log.Error($"The picture \"{Path}\" cannot be read: {failure.Message}"));
            return null;
        }
    }

    /// <summary>A recording with a spatial index trims its frame to what was drawn.</summary>
    Rect MeasureInk()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(
            SKRect.Create(Bounds.X, Bounds.Y, Bounds.Width, Bounds.Height),
            useRTree: true
        );
        // Played back rather than drawn whole, so that the index sees each shape's own bounds.
        WithDrawing(
            (picture, toBounds) =>
            {
                canvas.Concat(in toBounds);
                picture.Playback(canvas);
            }
        );
        using var trimmed = recorder.EndRecording();
        var box = trimmed.CullRect;
        return box.IsEmpty ? default : new Rect(box.Left, box.Top, box.Width, box.Height).Grown(1).Intersect(Bounds);
    }

    [GeneratedRegex("""^\s*<svg\b[^>]*\bdata-detail\s*=\s*["']([^"']*)""")]
    private static partial Regex DetailAttribute();

    [GeneratedRegex("""viewBox\s*=\s*["']([^"']*)""")]
    private static partial Regex ViewBox();
}
