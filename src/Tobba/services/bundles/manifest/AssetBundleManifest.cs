using System.Globalization;

namespace Qel.AssetBundles;

/// <summary>The index of a server's bundles: a JSON object of their names, each with a hash in hexadecimal.</summary>
public sealed class AssetBundleManifest(IReadOnlyDictionary<string, UInt128> hashes)
{
    public const string AssetName = "AssetBundleManifest";

    public IEnumerable<string> GetAllAssetBundles() => hashes.Keys;

    /// <summary>Zero for a bundle that is not listed.</summary>
    public UInt128 GetAssetBundleHash(string name) => hashes.GetValueOrDefault(name);

    internal static AssetBundleManifest Parse(string json) =>
        new(
            PlainJson.Read<Dictionary<string, string>>(json)?.ToDictionary(entry => entry.Key, HashOf)
                ?? throw new InvalidDataException("the manifest is empty")
        );

    static UInt128 HashOf(KeyValuePair<string, string> entry) =>
        UInt128.TryParse(entry.Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var hash)
            ? hash
            : throw new InvalidDataException($"the manifest has no hash for \"{entry.Key}\"");
}
