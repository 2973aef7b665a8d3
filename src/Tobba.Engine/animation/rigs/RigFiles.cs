/*
 * Reads the maps and drawings of rigs from the packaged content by name, without folder or
 * extension. A missing map gives null, while a missing drawing throws.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Tobba.Engine;

static class RigFiles
{
    public const string Folder = "rigs";

    static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Text that is not JSON, or whose root is not an object, throws; Rig.Load catches and reports
    /// both.
    /// </summary>
    public static JsonObject? ReadJson(string name) =>
        Content.ReadText($"{Folder}/{name}.json") is { } text ? JsonNode.Parse(text, null, Lenient)?.AsObject() : null;

    public static XElement ReadDrawing(string name) =>
        XElement.Parse(
            Content.ReadText($"{Folder}/{name}.svg") ?? throw new FormatException($"there is no drawing \"{name}\"")
        );

    public static Rect FrameOf(string name, XElement svg) => SvgPicture.ViewBoxOf(name, $"{svg.Attribute("viewBox")}");

    /// <summary>
    /// A missing table counts as empty, and numbers come out as text too.
    /// </summary>
    public static IEnumerable<(string Name, string Text)> Entries(this JsonObject json, string table) =>
        (json[table]?.AsObject() ?? []).Select(entry => (entry.Key, $"{entry.Value}"));
}
