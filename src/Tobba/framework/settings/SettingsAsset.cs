using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qel;

/// <summary>Reads a packaged JSON file into the public fields of an object, one field at a time.</summary>
public static class SettingsAsset
{
    static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The asset "settings/NAME.json", or null when the game has none.</summary>
    public static T? Load<T>(string name)
        where T : class, new()
    {
        var path = $"settings/{name}.json";
        return Content.ReadText(path) is { } json ? Parse<T>(path, json) : null;
    }

    /// <summary>A field that cannot be read is reported in one line and keeps its default; the others still count.</summary>
    public static T Parse<T>(string path, string json)
        where T : class, new()
    {
        var asset = new T();
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        var place = "before its first field";
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException();

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                place = $"at or just after the field \"{name}\"";
                if (Assign(asset, name, JsonElement.ParseValue(ref reader)) is { } problem)
                    Log.Error($"{path}: the field \"{name}\" {problem}.");
            }
        }
        catch (JsonException)
        {
            Log.Error($"{path} is damaged {place}; the fields from there on keep their defaults.");
        }
        return asset;
    }

    /// <summary>Sets one field, or says what is wrong with it.</summary>
    static string? Assign(object asset, string name, JsonElement value)
    {
        if (asset.GetType().GetField(name) is not { IsStatic: false } field)
            return "is not a setting";

        try
        {
            field.SetValue(asset, value.Deserialize(field.FieldType, Strict) ?? throw new JsonException());
            return null;
        }
        catch (JsonException)
        {
            return $"cannot be {JsonSerializer.Serialize(value)} and keeps its default";
        }
    }
}
