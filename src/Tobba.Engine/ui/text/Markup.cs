/*
 * Splits a label's text into stretches that each have one weight and at most one colour. Read
 * walks the matches of Tag in order and yields the text before each in the state left by earlier
 * tags. Parsing is lazy: it happens as the caller enumerates.
 */
using System.Text.RegularExpressions;

namespace Tobba.Engine;

/// <summary>A stretch of text in one manner. Without a colour it has the label's.</summary>
readonly record struct MarkedText(string Text, bool Bold = false, Color? Color = null);

/// <summary>Reads bold and colour tags. Anything else in angle brackets is plain text.</summary>
static partial class Markup
{
    static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = Color.Yellow,
        ["orange"] = Color.Hex("#ffa500"),
        ["grey"] = Color.Grey,
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    [GeneratedRegex("</?b>|</color>|<color=(?<color>#[0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?|[a-z]+)>")]
    private static partial Regex Tag { get; }

    public static IEnumerable<MarkedText> Read(string text)
    {
        // The null at the bottom means no colour of its own; it is never popped, so Peek cannot
        // fail.
        var colors = new Stack<Color?>([null]);
        var (bold, start) = (false, 0);
        foreach (Match tag in Tag.Matches(text))
        {
            yield return new(text[start..tag.Index], bold, colors.Peek());
            start = tag.Index + tag.Length;
            // An unknown name pushes the current colour again, so that its closing tag does not
            // pop the outer one.
            if (tag.Groups["color"] is { Success: true, Value: var name })
                colors.Push(
                    name[0] == '#' ? Color.Hex(name)
                    : NamedColors.TryGetValue(name, out var named) ? named
                    : colors.Peek()
                );
            else if (tag.Value != "</color>")
                bold = tag.Value == "<b>";
            else if (colors.Count > 1)
                colors.Pop();
        }

        yield return new(text[start..], bold, colors.Peek());
    }
}
