using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tobba.Engine;

/// <summary>Letters of one word, font and manner, shaped together at <see cref="Fonts.ShapingSize"/>.</summary>
sealed class GlyphRun
{
    const float SpaceWidth = 0.3f * Fonts.ShapingSize;

    readonly SKTypeface face;
    readonly SKShaper.Result? glyphs;

    GlyphRun(MarkedText source, Rune first, SKShaper shaper)
    {
        (Source, face) = (source, shaper.Typeface);
        IsSpace = IsBreakingSpace(first);
        MayStartLine = IsIdeograph(first);
        IsRightToLeft = first.Value is (>= 0x590 and <= 0x8ff) or (>= 0xfb1d and <= 0xfefc) && !Rune.IsDigit(first);
        if (IsSpace)
            return;

        using var font = Fonts.At(face, Fonts.ShapingSize);
        glyphs = shaper.Shape(source.Text, font);
    }

    public MarkedText Source { get; }
    public bool IsSpace { get; }
    public bool IsRightToLeft { get; }

    /// <summary>Scripts without spaces may break before any letter.</summary>
    public bool MayStartLine { get; }

    /// <summary>Whether it is in the rounded font, which is slender even in bold.</summary>
    public bool IsSlender => Fonts.IsFirst(face);

    public bool EndsParagraph => Source.Text == "\n";
    public float Width => glyphs?.Width ?? (EndsParagraph ? 0 : SpaceWidth);

    public static IEnumerable<GlyphRun> Shape(MarkedText marked, string? family)
    {
        var letters = marked.Text.Replace("\r", "").EnumerateRunes().ToArray();
        for (int start = 0, end; start < letters.Length; start = end)
        {
            var first = letters[start];
            var shaper = Fonts.ShaperFor(IsBreakingSpace(first) ? ' ' : first.Value, family);
            for (
                end = start + 1;
                end < letters.Length && !IsBreakingSpace(first) && Continues(letters[end], shaper, family);
                end++
            ) { }
            yield return new(marked with { Text = string.Concat(letters[start..end]) }, first, shaper);
        }
    }

    /// <summary>Paints the run with the left end of its baseline at a point, in shaping units.</summary>
    public void Paint(SKCanvas canvas, Vec2 at, SKPaint paint)
    {
        if (glyphs is not { Codepoints.Length: > 0 })
            return;

        using var font = Fonts.At(face, Fonts.ShapingSize);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(Array.ConvertAll(glyphs.Codepoints, glyph => (ushort)glyph), font, glyphs.Points);
        using var blob = builder.Build();
        canvas.DrawText(blob, at.X, at.Y, paint);
    }

    static bool IsBreakingSpace(Rune letter) => letter.Value is ' ' or '\t' or '\n';

    static bool IsIdeograph(Rune letter) => letter.Value is >= 0x3040 and <= 0x9fff;

    static bool Continues(Rune letter, SKShaper shaper, string? family) =>
        Rune.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format
        || (!IsBreakingSpace(letter) && !IsIdeograph(letter) && Fonts.ShaperFor(letter.Value, family) == shaper);
}
