using System.Numerics;
using SkiaSharp;

namespace Tobba.Engine;

/// <summary>Something that can be painted at any size, in its own units: y grows downward, and (0, 0) is its pivot.</summary>
public abstract class Picture(string name) : IShared
{
    public const float UnitsPerWorldUnit = 100;

    /// <summary>From a picture's units to those of the object that shows it.</summary>
    public static readonly Matrix3x2 ToWorldUnits = Matrix3x2.CreateScale(
        1 / UnitsPerWorldUnit,
        -1 / UnitsPerWorldUnit
    );

    static readonly Dictionary<string, Picture> loaded = [];

    /// <summary>The file's name without folder or ending.</summary>
    public string Name => name[(name.LastIndexOf('/') + 1)..];

    public string Path => name;

    /// <summary>The frame that layout goes by. Known without painting.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The part of the frame that holds paint. Only for whoever rasterises, as it may be slow at first.</summary>
    public virtual Rect InkBounds => Bounds;

    /// <summary>Whether <see cref="InkBounds"/> is there to be read, rather than still to be measured.</summary>
    public virtual bool IsInkMeasured => true;

    public Vec2 WorldSize => Bounds.Size / UnitsPerWorldUnit;

    /// <summary>How many of the screen's pixels its rasters take, at most 1: less for a soft picture that loses nothing by being enlarged.</summary>
    public virtual float Detail => 1;

    /// <summary>The picture "art/PATH.svg". A missing one is reported and shows nothing.</summary>
    public static Picture Load([AssetName(AssetKind.Picture)] string path)
    {
        if (loaded.TryGetValue(path, out var picture))
            return picture;
        // The markup is read again when the drawing is parsed again, rather than kept for the rest of the run.
        string file = $"art/{path}.svg";
        if (Content.ReadText(file) is { } markup)
            return loaded[path] = SvgPicture.FromMarkup(
                path,
                SvgPicture.ViewBoxOf(path, markup),
                () => Content.ReadText(file),
                SvgPicture.DetailOf(path, markup)
            );
        Log.Missing("picture", path);
        return new Blank(path);
    }

    /// <summary>So that builders can name a picture by its path.</summary>
    public static implicit operator Picture([AssetName(AssetKind.Picture)] string path) => Load(path);

    /// <summary>May be called from any thread.</summary>
    public abstract void Paint(SKCanvas canvas);

    public override string ToString() => name;

    sealed class Blank(string name) : Picture(name)
    {
        public override Rect Bounds => default;

        public override void Paint(SKCanvas canvas) { }
    }
}
