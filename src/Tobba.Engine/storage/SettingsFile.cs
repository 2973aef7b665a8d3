using System.Runtime.InteropServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tobba.Engine;

/// <summary>
/// The stored settings on disk: one JSON file, and a copy of it to fall back on.
/// Whole numbers are written as 3 and floats as 3.0, which is how a value keeps its type.
/// </summary>
public sealed class SettingsFile(string folder)
{
    public const string Name = "settings.json";
    public const string CopyName = "settings.copy.json";

    static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Of a value that is left out, the log shows this much.</summary>
    const int MostShown = 40;

    /// <summary>A real file holds a few kilobytes: a file far longer than that is damaged, and is not read.</summary>
    public const int MostBytes = 4 << 20;

    readonly string path = Path.Combine(folder, Name);
    readonly string copyPath = Path.Combine(folder, CopyName);

    /// <summary>Files that could be neither read nor moved yet. They must not be written over.</summary>
    readonly HashSet<string> unread = [];

    byte[] onDisk = Encode([]);
    bool failing;
    bool originalIsKept;

    /// <summary>The file that the values came from, as it was found.</summary>
    (string File, byte[] Contents)? found;

    public Dictionary<string, object> Load()
    {
        if (TryRead(path) is { } values)
        {
            onDisk = Encode(values);
            return values;
        }
        if (TryRead(copyPath) is not { } copy)
            return [];

        Log.Warning($"The stored settings were restored from their last good copy, {copyPath}.");
        Save(copy);
        return copy;
    }

    /// <summary>Writes the values unless the file holds them already. A failure is logged, never thrown.</summary>
    public bool Save(Dictionary<string, object> values)
    {
        var contents = Encode(values);
        if (contents.AsSpan().SequenceEqual(onDisk))
            return true;

        try
        {
            Replace(path, contents);
            Replace(copyPath, contents);
            onDisk = contents;
            failing = false;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // A full disk stays full: one line is enough until a write has worked again.
            if (!failing)
                Log.Warning($"The stored settings could not be saved in {folder}: {failure.Message}");
            onDisk = [];
            failing = true;
        }
        return !failing;
    }

    /// <summary>Keeps the file as it was found, because the next save will replace a value that was of no use.</summary>
    public void KeepOriginal()
    {
        if (found is var (file, contents))
            KeepOriginal(file, contents);
    }

    void KeepOriginal(string file, byte[] contents)
    {
        if (originalIsKept)
            return;

        originalIsKept = true;
        try
        {
            Log.Warning($"The stored settings as they were found are kept as {SafeFile.CopyAside(file, contents)}.");
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            unread.Add(file);
        }
    }

    void Replace(string file, byte[] contents)
    {
        if (unread.Contains(file) && File.Exists(file))
            SafeFile.SetAside(file);
        unread.Remove(file);
        SafeFile.Write(file, contents);
    }

    Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;

        byte[] contents;
        Dictionary<string, object> values;
        List<(string Key, string Why)> damaged = [];
        try
        {
            contents = SafeFile.ReadStored(file, MostBytes);
            values = Decode(contents, damaged);
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or DecoderFallbackException
                || SafeFile.IsDiskFailure(failure)
            )
        {
            Log.Warning($"The stored settings in {file} cannot be read: {failure.Message} {PutOutOfHarmsWay(file)}");
            return null;
        }

        // One odd value costs that value alone; the rest of the progress is as good as it was.
        found = (file, contents);
        foreach (var (key, why) in damaged)
            Log.Warning($"The stored setting \"{key}\" in {file} {why}.");
        if (damaged.Count > 0)
            KeepOriginal(file, contents);
        return values;
    }

    string PutOutOfHarmsWay(string file)
    {
        try
        {
            return $"The file is kept as {SafeFile.SetAside(file)}.";
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            unread.Add(file);
            return "The file is left as it is.";
        }
    }

    /// <summary>
    /// The values of an object, without those that no setting can hold. Of a key given twice the last value holds, as
    /// in the usual reading of JSON. Both are named in the list of damage.
    /// </summary>
    static Dictionary<string, object> Decode(byte[] contents, List<(string Key, string Why)> damaged)
    {
        if (contents.Length == 0)
            throw new JsonException("It is empty, or it is not a plain file.");
        using var document = JsonDocument.Parse(AsUtf8(contents));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The settings are {document.RootElement.ValueKind}, not an object.");

        var values = new Dictionary<string, object>();
        var seen = new HashSet<string>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var value = Decode(entry.Value);
            if (!seen.Add(entry.Name))
                damaged.Add((entry.Name, $"is given more than once: the last, {Quoted(entry.Value)}, is used"));
            if (value is not null)
                values[entry.Name] = value;
            else
            {
                values.Remove(entry.Name);
                damaged.Add((entry.Name, $"is {Quoted(entry.Value)}, which no setting holds: it counts as absent"));
            }
        }
        return values;
    }

    /// <summary>
    /// The file's bytes as UTF-8, which is how it is written. Some editors put a byte order mark in front, and some
    /// write UTF-16. Bytes that are no UTF-8 are left as they are, so that the value that holds them is refused alone.
    /// </summary>
    static ReadOnlyMemory<byte> AsUtf8(byte[] contents)
    {
        var utf8Mark = Encoding.UTF8.Preamble;
        if (contents.AsSpan().StartsWith(utf8Mark))
            return contents.AsMemory(utf8Mark.Length);

        Encoding[] wide = [new UnicodeEncoding(false, true, true), new UnicodeEncoding(true, true, true)];
        if (wide.FirstOrDefault(encoding => contents.AsSpan().StartsWith(encoding.Preamble)) is { } used)
            return Encoding.UTF8.GetBytes(
                used.GetString(contents, used.Preamble.Length, contents.Length - used.Preamble.Length)
            );
        return contents;
    }

    static object? Decode(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => TextOf(value),
            JsonValueKind.Number when !LooksLikeFloat(value.GetRawText()) => value.TryGetInt32(out var whole)
                ? whole
                : null,
            JsonValueKind.Number when value.TryGetSingle(out var number) && float.IsFinite(number) => number,
            _ => null,
        };

    /// <summary>None for a text that holds half of a character, which no file could store again.</summary>
    static string? TextOf(JsonElement value)
    {
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    static byte[] Encode(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (value is int whole)
                    json.WriteNumberValue(whole);
                else if (value is float number)
                    json.WriteRawValue(FloatText(number));
                else
                    json.WriteStringValue((string)value);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    static string FloatText(float number)
    {
        var text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return LooksLikeFloat(text) ? text : text + ".0";
    }

    static bool LooksLikeFloat(string number) => number.AsSpan().ContainsAny(".eE");

    /// <summary>The start of a value for the log, which a long one would fill.</summary>
    internal static string Shorten(string text)
    {
        if (text.Length <= MostShown)
            return text;
        var cut = char.IsHighSurrogate(text[MostShown - 1]) ? MostShown - 1 : MostShown;
        return $"{text[..cut]}… ({text.Length} characters)";
    }

    /// <summary>The value as written, with any bytes that are no text shown as such.</summary>
    static string Quoted(JsonElement value) => Shorten(Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8Value(value)));
}
