/*
 * Turns an element's data attributes into a test of whether it is drawn. The rule keeps them as
 * raw text, so elements with the same text give equal rules, which FigurePart compiles once.
 * Compile splits and parses that text up front, leaving the returned test only comparisons.
 */
using System.Xml.Linq;

namespace Tobba.Engine;

/// <summary>When an element of a drawing shows: with which faces, levels, tags and attachments.</summary>
sealed record DetailRule(string? Faces, string? Levels, string? Tags, string? Attachments)
{
    static readonly DetailRule Always = new(null, null, null, null);

    public static DetailRule? Of(XElement element)
    {
        var rule = new DetailRule(Read("face"), Read("level"), Read("skin"), Read("when"));
        return rule == Always ? null : rule;

        string? Read(string name) => (string?)element.Attribute($"data-{name}");
    }

    public Func<RigSkin, string, string, bool> Compile()
    {
        var (faces, tags, attachments) = (List(Faces), List(Tags), List(Attachments));
        // A lone number is a lower bound: "2" means 2 and up, "2-4" means 2 to 4, and no levels
        // means 0 and up.
        var range = Array.ConvertAll((Levels ?? "0").Split('-'), int.Parse);
        var (lowest, highest) = (range[0], range is [_, var last] ? last : int.MaxValue);
        var barred = tags?.Where(tag => tag.StartsWith('!')).Select(tag => tag[1..]).ToArray() ?? [];
        var wanted = tags?.Where(tag => !tag.StartsWith('!')).ToArray() ?? [];

        // A null list of faces or attachments lets any through, whereas a single barred tag hides
        // the element.
        return (skin, face, attachment) =>
            skin.Level >= lowest
            && skin.Level <= highest
            && faces?.Contains(face) != false
            && attachments?.Contains(attachment) != false
            && (wanted.Length == 0 || skin.Tags.ContainsAny(wanted))
            && !skin.Tags.ContainsAny(barred);

        static string[]? List(string? words) => words is null ? null : KeyText.Words(words);
    }
}
