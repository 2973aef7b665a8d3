using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Qel.AssetBundles;
using Qel.SceneManagement;

namespace Qel;

/// <summary>Reads a packaged JSON file into the public fields of an object, one field at a time.</summary>
public static partial class SettingsAsset
{
    /// <summary>Choices are spelled out: a number in their place is a mistake, not the choice of that rank.</summary>
    static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = Assets.Default,
        Converters =
        {
            Named<Languages.Language>(),
            Named<TransitionMethod>(),
            Named<TextFormat>(),
            Named<Key>(),
            Named<ManifestLogic>(),
        },
    };

    static JsonStringEnumConverter<T> Named<T>()
        where T : struct, Enum => new(allowIntegerValues: false);

    /// <summary>The assets that the game reads, and through them the kinds of their fields.</summary>
    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(QelSettingsData))]
    [JsonSerializable(typeof(BundlesSettingsData))]
    partial class Assets : JsonSerializerContext;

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
            field.SetValue(asset, value.Deserialize(Strict.GetTypeInfo(field.FieldType)) ?? throw new JsonException());
            return null;
        }
        catch (JsonException)
        {
            return $"cannot be {value.GetRawText()} and keeps its default";
        }
    }
}
