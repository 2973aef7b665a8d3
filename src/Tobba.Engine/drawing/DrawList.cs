using System.Numerics;
using System.Runtime.InteropServices;

namespace Tobba.Engine;

[Flags]
public enum DrawStyle
{
    Plain = 0,
    Grey = 1,
    Additive = 2,

    /// <summary>The picture's shape in white, for flashes.</summary>
    Silhouette = 4,
}

/// <summary>A corner of a triangle. <c>Uv</c> runs from (0, 0) at the top left of the picture's bounds to (1, 1).</summary>
public record struct Vertex(Vec2 Position, Vec2 Uv, Color Color);

/// <summary>
/// A whole picture placed by <c>Transform</c> or, when it has vertices, triangles that are already in screen pixels.
/// <c>PixelsPerUnit</c> says how finely the picture must be rasterised.
/// </summary>
public readonly record struct DrawItem(
    Picture? Picture,
    Matrix3x2 Transform,
    float PixelsPerUnit,
    Color Tint,
    DrawStyle Style,
    Rect? Clip,
    int FirstVertex = 0,
    int VertexCount = 0
);

/// <summary>A frame's picture, back to front, in logical screen pixels with y growing downward.</summary>
public sealed class DrawList
{
    readonly List<DrawItem> items = [];
    readonly List<Vertex> vertices = [];

    public Color Background { get; set; }

    /// <summary>From the space that is being drawn in to screen pixels.</summary>
    public Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    /// <summary>What is added shows only inside this rectangle of screen pixels.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Multiplies the colour of what is added.</summary>
    public Color Light { get; set; } = Color.White;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>How much a transform enlarges, along the axis that it enlarges most.</summary>
    public static float ScaleOf(in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    public void Clear()
    {
        items.Clear();
        vertices.Clear();
        (View, Clip, Light) = (Matrix3x2.Identity, null, Color.White);
    }

    /// <summary>Adds a picture, unless it would not be seen.</summary>
    public void Add(Picture picture, in Matrix3x2 pictureToSpace, Color tint, DrawStyle style = DrawStyle.Plain)
    {
        var toScreen = pictureToSpace * View;
        var covered = picture.Bounds.Transformed(toScreen);
        tint *= Light;
        if (tint.A > 0 && !covered.IsEmpty && covered.Overlaps(Clip ?? new(0, 0, Screen.Width, Screen.Height)))
            items.Add(new(picture, toScreen, ScaleOf(toScreen), tint, style, Clip));
    }

    /// <summary>Adds triangles given in the current space; without a picture they are plain colour.</summary>
    /// <param name="pixelsPerUnit">Screen pixels for one unit of the picture.</param>
    public void AddMesh(
        Picture? picture,
        float pixelsPerUnit,
        ReadOnlySpan<Vertex> triangles,
        DrawStyle style = DrawStyle.Plain
    )
    {
        if (triangles.IsEmpty)
            return;
        items.Add(
            new(picture, Matrix3x2.Identity, pixelsPerUnit, Color.White, style, Clip, vertices.Count, triangles.Length)
        );
        var view = View;
        foreach (var corner in triangles)
            vertices.Add(new(corner.Position.Transformed(view), corner.Uv, corner.Color * Light));
    }
}
