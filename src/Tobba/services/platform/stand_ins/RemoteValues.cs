using System.Text.Json;

namespace Qel.Simulation;

static class RemoteValues
{
    /// <summary>The members of the JSON object in a file, as texts. Null when the file holds no such object.</summary>
    public static Dictionary<string, string>? ReadValues(this StandInFile file)
    {
        if (file.Read() is not { Length: > 0 } json)
            return null;
        try
        {
            return PlainJson
                .Read<Dictionary<string, JsonElement>>(json)
                ?.ToDictionary(member => member.Key, member => member.Value.ToString());
        }
        catch (JsonException failure)
        {
            Log.Warning($"\"{file.Path}\" is not a JSON object and is ignored: {failure.Message}");
            return null;
        }
    }
}
