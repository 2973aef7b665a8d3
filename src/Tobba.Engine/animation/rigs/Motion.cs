/*
 * Parses a movement written as pairs of key and text into curves for the channels of parts,
 * stepped attachments for slots, and a face, length and strikes. Read flattens a JSON object, with
 * the motions it is like, into one dictionary for the constructor to parse. With and Only derive
 * new motions from an edited copy of that dictionary, leaving the source motion as it was.
 */
using System.Text.Json.Nodes;

namespace Tobba.Engine;

enum PoseChannel
{
    Turn,
    Aim,
    X,
    Y,
    Drop,
    Scale,
    Sx,
    Sy,
    Squash,
    Stretch,
    Alpha,
}

/// <summary>A movement of named parts, which any figure can play with the parts that it has.</summary>
sealed class Motion
{
    /// <summary>
    /// Has no dot, so Only hands it whole to its filter, which must accept "face" for the face to
    /// survive.
    /// </summary>
    const string FaceKey = "face";
    const string ShowChannel = "show";

    /// <summary>
    /// Kept as text after parsing because Read, With and Only build other motions from it.
    /// </summary>
    readonly Dictionary<string, string> keys;

    public Motion(Dictionary<string, string> keys)
    {
        this.keys = keys;
        var curves = new List<(int, PoseChannel, Curve)>();
        var slots = new List<(int, NameSteps)>();
        foreach (var (key, text) in keys)
        {
            if (key == "length")
                Length = float.Parse(text);
            else if (key == "strike")
                Strikes = Array.ConvertAll(KeyText.Words(text), float.Parse);
            else if (key == FaceKey)
                Face = new(text);
            else if (key.Split('.') is [var slot, ShowChannel])
                slots.Add((PartNames.NumberOf(slot), new(text)));
            else if (key.Split('.') is [var part, var name] && Enum.TryParse(name, true, out PoseChannel channel))
                curves.Add((PartNames.NumberOf(part), channel, Curve.Parse(text)));
            else
                throw new FormatException($"\"{key}\" is not a key of a motion");
        }
        (Curves, Slots) = ([.. curves], [.. slots]);
    }

    public float Length { get; } = 1;

    /// <summary>The fractions of its length at which a blow lands, a shot leaves or a foot comes down.</summary>
    public float[] Strikes { get; } = [];

    public NameSteps? Face { get; }
    public (int Part, PoseChannel Channel, Curve Curve)[] Curves { get; }
    public (int Part, NameSteps Attachment)[] Slots { get; }

    public static Motion Read(JsonObject json, Func<string, Motion> find)
    {
        var keys = new Dictionary<string, string>();
        // Later names in "like" overwrite earlier ones, and the object's own keys, applied
        // afterwards, overwrite both.
        foreach (var (key, text) in KeyText.Words(json["like"]?.ToString() ?? "").SelectMany(name => find(name).keys))
            keys[key] = text;
        foreach (var (key, value) in json.Where(entry => entry.Key != "like"))
        {
            // Parts listed before the first dot share one value: "a,b.turn" becomes "a.turn" and
            // "b.turn". A key without a dot stays whole.
            var dot = key.IndexOf('.');
            foreach (var single in dot < 0 ? [key] : key[..dot].Split(',').Select(part => part + key[dot..]))
                keys[single] = $"{value}";
        }
        return new(keys);
    }

    public Motion With(string key, string text) => new(new(keys) { [key] = text });

    /// <summary>The same motion for some of its parts only.</summary>
    public Motion Only(Func<string, bool> keeps) =>
        new(keys.Where(key => key.Key is "length" or "strike" || keeps(key.Key.Split('.')[0])).ToDictionary());
}
