/*
 * Turns shares of an area into tinted vertices in a buffer that the caller provides and sizes. The
 * count lives in the struct, so helpers must take it by ref, or the caller would not see the
 * corners they add.
 */
using System.Numerics;

namespace Tobba.Engine;

/// <summary>Gathers triangles on the stack. Places are shares of an area or of a picture, with y up.</summary>
ref struct QuadMesh(Span<Vertex> room, Rect area, Matrix3x2 toSpace, Color tint)
{
    public const int CornersPerQuad = 6;

    readonly Span<Vertex> room = room;
    int count;

    public readonly ReadOnlySpan<Vertex> Corners => room[..count];

    public void AddQuad(Rect place, Rect source)
    {
        if (place.IsEmpty)
            return;

        foreach (var corner in (ReadOnlySpan<Vec2>)[Vec2.Zero, Vec2.Right, Vec2.One, Vec2.Zero, Vec2.One, Vec2.Up])
            Add(place.Min + place.Size * corner, source.Min + source.Size * corner);
    }

    public void AddTriangle(Vec2 a, Vec2 b, Vec2 c)
    {
        Add(a, a);
        Add(b, b);
        Add(c, c);
    }

    /// <summary>
    /// The source is flipped, so a y of 0.25 is stored as 0.75. Writing past the end of the buffer
    /// throws.
    /// </summary>
    void Add(Vec2 place, Vec2 source) =>
        room[count++] = new((area.Min + area.Size * place).Transformed(toSpace), new(source.X, 1 - source.Y), tint);
}
