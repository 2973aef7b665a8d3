namespace Tobba.Engine;

/// <summary>Everything that decides where the letters of a text stand and how much room they take.</summary>
readonly record struct TextRequest(
    string Text,
    Vec2 Box,
    float FontSize,
    TextAlignment Alignment = TextAlignment.Centre,
    bool BestFit = false,
    bool Wrap = true,
    bool RichText = true,
    float Outline = 0,
    string? Font = null,
    bool Balanced = false
);

/// <summary>A text broken into lines and placed in its box, whose top left corner is (0, 0).</summary>
sealed class TextLayout
{
    public const float LineSpacing = 1.2f;

    const float LineHeight = LineSpacing * Fonts.ShapingSize;
    const float Baseline = 0.98f * Fonts.ShapingSize;
    const float SmallestFont = 6;
    const float ShrinkStep = 0.95f;
    const float BalanceStep = 0.1f;

    public TextLayout(TextRequest request)
    {
        IEnumerable<MarkedText> marked = request.RichText ? Markup.Read(request.Text) : [new(request.Text)];
        var runs = marked.SelectMany(piece => GlyphRun.Shape(piece, request.Font)).ToList();
        List<List<GlyphRun>> lines;
        for (FontSize = request.FontSize; ; FontSize *= ShrinkStep)
        {
            lines = BreakLines(runs, request.Wrap ? request.Box.X / Scale : float.PositiveInfinity);
            if (request.Balanced && lines.Count > 1)
                lines = Balance(runs, lines);
            Size = new Vec2(lines.Max(WidthOf), lines.Count * LineHeight) * Scale;
            if (!request.BestFit || FontSize <= SmallestFont || (Size.X <= request.Box.X && Size.Y <= request.Box.Y))
                break;
        }

        var (row, column) = Math.DivRem((int)request.Alignment, 3);
        var share = new Vec2(column, row) / 2;
        var corner = (request.Box - Size) * share;
        Extent = Rect.Between(corner, corner + Size);
        var rightToLeft =
            runs.Find(run => run.IsRightToLeft || run.Source.Text.Any(char.IsLetter))?.IsRightToLeft ?? false;
        for (var i = 0; i < lines.Count; i++)
        {
            var pen =
                corner / Scale + new Vec2((Size.X / Scale - WidthOf(lines[i])) * share.X, i * LineHeight + Baseline);
            foreach (var run in InReadingOrder(lines[i], rightToLeft))
            {
                Placed.Add((run, pen));
                pen.X += run.Width;
            }
        }
    }

    /// <summary>The size that the text ended up with.</summary>
    public float FontSize { get; }

    /// <summary>Box units for one shaping unit.</summary>
    public float Scale => FontSize / Fonts.ShapingSize;

    public Vec2 Size { get; }
    public Rect Extent { get; }

    /// <summary>The runs and the starts of their baselines, in shaping units.</summary>
    public List<(GlyphRun Run, Vec2 At)> Placed { get; } = [];

    static float WidthOf(List<GlyphRun> line) => line.Sum(run => run.Width);

    /// <summary>Lines break between words only; a word that is too long sticks out, or makes a best fit shrink.</summary>
    static List<List<GlyphRun>> BreakLines(List<GlyphRun> runs, float room)
    {
        List<List<GlyphRun>> lines =
        [
            [],
        ];
        for (int start = 0, end; start < runs.Count; start = end)
        {
            var first = runs[start];
            for (
                end = start + 1;
                end < runs.Count && !first.IsSpace && runs[end] is { IsSpace: false, MayStartLine: false };
                end++
            ) { }

            var (word, line) = (runs[start..end], lines[^1]);
            if (first.EndsParagraph || (!first.IsSpace && line.Count > 0 && WidthOf(line) + WidthOf(word) > room))
            {
                while (line is [.., { IsSpace: true }])
                    line.RemoveAt(line.Count - 1);
                lines.Add([]);
            }

            if (!first.EndsParagraph)
                lines[^1].AddRange(word);
        }

        return lines;
    }

    /// <summary>
    /// The narrowest room, to a tenth of a shaping unit, that breaks the text into no more lines than the widest
    /// did: the lines come out of about one length, so that no word is left alone on the last.
    /// </summary>
    static List<List<GlyphRun>> Balance(List<GlyphRun> runs, List<List<GlyphRun>> widest)
    {
        var (fits, tooNarrow) = (widest.Max(WidthOf), 0f);
        var best = widest;
        while (fits - tooNarrow > BalanceStep)
        {
            var room = (fits + tooNarrow) / 2;
            var tried = BreakLines(runs, room);
            if (tried.Count <= widest.Count && tried.Max(WidthOf) <= room)
                (fits, best) = (room, tried);
            else
                tooNarrow = room;
        }

        return best;
    }

    /// <summary>Turns round each stretch that runs against the text's direction, then a right-to-left line as a whole.</summary>
    static List<GlyphRun> InReadingOrder(List<GlyphRun> line, bool rightToLeft)
    {
        bool Against(GlyphRun run) =>
            !run.IsSpace && run.IsRightToLeft != rightToLeft && run.Source.Text.Any(char.IsLetterOrDigit);

        for (var start = line.FindIndex(Against); start >= 0; )
        {
            var last = start;
            for (var next = start + 1; next < line.Count && (line[next].IsSpace || Against(line[next])); next++)
                last = line[next].IsSpace ? last : next;
            line.Reverse(start, last - start + 1);
            start = line.FindIndex(last + 1, Against);
        }

        if (rightToLeft)
            line.Reverse();
        return line;
    }
}
