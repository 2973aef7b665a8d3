/*
 * Builds and keeps the layout and painted layers of texts. For returns the block kept under an
 * equal request or makes one, whose constructor lays the text out first because each TextPicture
 * needs that layout. Draw adds the layers from back to front.
 */
using System.Numerics;

namespace Tobba.Engine;

/// <summary>A laid-out text and its pictures, shared by all who show the same words in the same way.</summary>
sealed class TextBlock : IShared
{
    const int MostKept = 512;

    static readonly Dictionary<TextRequest, TextBlock> kept = [];

    readonly TextPicture letters;
    readonly TextPicture? outline;
    readonly TextPicture? coloured;

    TextBlock(TextRequest request)
    {
        (Request, Layout) = (request, new(request));
        letters = new(request, Layout, TextLayer.Letters);
        if (request.Outline > 0)
            outline = new(request, Layout, TextLayer.Outline);
        if (Layout.Placed.Exists(placed => placed.Run.Source.Color.HasValue))
            coloured = new(request, Layout, TextLayer.ColouredLetters);
    }

    public TextRequest Request { get; }
    public TextLayout Layout { get; }

    public static TextBlock For(TextRequest request)
    {
        if (kept.TryGetValue(request, out var block))
            return block;
        // A full table is emptied whole; blocks still held elsewhere stay as they are, but an
        // equal request then gets a new one.
        if (kept.Count >= MostKept)
            kept.Clear();
        return kept[request] = new(request);
    }

    public void Draw(DrawList list, in Matrix3x2 boxToSpace, Color tint, Color outlineColor)
    {
        // The tint's alpha counts twice, so the outline fades ahead of the letters: at 0.5 it
        // keeps a quarter.
        if (outline is not null)
            list.Add(outline, boxToSpace, outlineColor.WithAlpha(outlineColor.A * tint.A * tint.A));
        list.Add(letters, boxToSpace, tint);
        if (coloured is not null)
            list.Add(coloured, boxToSpace, Color.White.WithAlpha(tint.A));
    }

    public void CollectPictures(PictureFound found, float scale)
    {
        foreach (var layer in (ReadOnlySpan<TextPicture?>)[outline, letters, coloured])
            if (layer is not null)
                found(layer, scale);
    }
}
