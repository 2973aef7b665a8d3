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

    readonly string path = Path.Combine(folder, Name);
    readonly string copyPath = Path.Combine(folder, CopyName);

    /// <summary>Files that could be neither read nor moved yet. They must not be written over.</summary>
    readonly HashSet<string> unread = [];

    byte[] onDisk = Encode([]);
    bool failing;
    bool originalIsKept;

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
    public void KeepOriginal() => KeepOriginal(path);

    void KeepOriginal(string file)
    {
        if (originalIsKept)
            return;

        originalIsKept = true;
        try
        {
            Log.Warning($"The stored settings as they were found are kept as {SafeFile.CopyAside(file)}.");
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

        Dictionary<string, object> values;
        List<(string Key, string Value)> unusable = [];
        try
        {
            // As text first, because some editors put a byte order mark in front.
            values = Decode(File.ReadAllText(file), unusable);
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException || SafeFile.IsDiskFailure(failure))
        {
            Log.Warning($"The stored settings in {file} cannot be read: {failure.Message} {PutOutOfHarmsWay(file)}");
            return null;
        }

        // One odd value costs that value alone; the rest of the progress is as good as it was.
        foreach (var (key, value) in unusable)
            Log.Warning(
                $"The stored setting \"{key}\" in {file} is {value}, which no setting holds: it counts as absent."
            );
        if (unusable.Count > 0)
            KeepOriginal(file);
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

    /// <summary>The values of an object, without those that no setting can hold, which are named in the list.</summary>
    static Dictionary<string, object> Decode(string json, List<(string Key, string Value)> unusable)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The settings are {document.RootElement.ValueKind}, not an object.");

        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (Decode(entry.Value) is { } value)
                values[entry.Name] = value;
            else
                unusable.Add((entry.Name, Shorten(entry.Value.GetRawText())));
        }
        return values;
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

    static string Shorten(string text) => text.Length <= MostShown ? text : text[..MostShown] + "…";
}
