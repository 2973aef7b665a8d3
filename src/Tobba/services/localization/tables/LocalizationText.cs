/*
 * Holds one language's texts as a flat array of key and text pairs and looks them up by key.
 * TryParse picks a JSON or an XML reader by the file extension that belongs to the format, and
 * both readers yield the same LocalTextData entries. Content that does not parse ends in a logged
 * warning and a false result, while a key that is not found ends in the caller's default or a
 * fixed marker.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;
using Qel.Utility;

namespace Qel.Localization;

public sealed record LocalTextData(string? key, string? text);

/// <summary>One language's texts by key. Of two entries with the same key, the first holds.</summary>
public sealed class LocalizationText(LocalTextData[] data)
{
    public const string empty = "####";

    public readonly LocalTextData[] data = data;
    public Languages.Language loaded_lang;

    /// <summary>
    /// Searches from the front. An entry whose text is null gives "", not defVal, which serves only
    /// when no entry has the key. With no usable defVal either, the miss is logged and "####" is
    /// returned.
    /// </summary>
    public string this[string key, string? defVal]
    {
        get
        {
            if (Array.Find(data, entry => entry.key == key) is { } found)
                return found.text ?? "";
            if (!string.IsNullOrEmpty(defVal))
                return defVal;
            QelDebug.Localization.Error($"Text with key '{key}'  does not exist .");
            return empty;
        }
    }

    /// <param name="lang_key">Names the table in the log when it does not parse.</param>
    public static bool TryParse(
        string content,
        TextFormat format,
        [NotNullWhen(true)] out LocalizationText? result,
        string lang_key
    )
    {
        result = null;
        // InvalidOperationException is caught too because well-formed JSON of the wrong shape
        // raises it, for example a root that is an array or a text that is a number.
        try
        {
            // A format with any other extension gives null, so TryParse returns false without a
            // warning.
            var entries = LocalizationManager.FileExtension(format) switch
            {
                ".json" => FromJson(content),
                ".xml" => FromXml(content),
                _ => null,
            };
            result = entries is null ? null : new([.. entries]);
        }
        catch (Exception failure) when (failure is JsonException or XmlException or InvalidOperationException)
        {
            QelDebug.Localization.Warning($"The text table of {lang_key} is malformed: {failure.Message}");
        }
        return result is not null;
    }

    static List<LocalTextData> FromJson(string content)
    {
        // The document is disposed on return, so the entries are gathered into a list here instead
        // of being left to a lazy query.
        using var document = JsonDocument.Parse(content);
        return document.RootElement.TryGetProperty("data", out var entries)
            ?
            [
                .. entries
                    .EnumerateArray()
                    .Select(entry => new LocalTextData(Member(entry, "key"), Member(entry, "text"))),
            ]
            : [];

        // A member that is missing or null gives null; one that is neither text nor null throws.
        static string? Member(JsonElement entry, string name) =>
            entry.TryGetProperty(name, out var value) ? value.GetString() : null;
    }

    static IEnumerable<LocalTextData> FromXml(string content)
    {
        // Unlike XElement.Parse, a plain reader refuses document types, and with them entities that swell.
        var root = XElement.Load(XmlReader.Create(new StringReader(content)));
        if (root.Name != nameof(LocalizationText))
            throw new XmlException($"Its root is \"{root.Name}\".");
        return root.Elements("data")
            .Elements("String")
            .Select(entry => new LocalTextData((string?)entry.Attribute("key"), (string?)entry.Attribute("text")));
    }
}
