namespace Tobba.Engine;

/// <summary>A piece of content that the game asks for by name.</summary>
/// <param name="Rig">The rig whose clip or skin it is.</param>
/// <param name="Drawing">Another figure that the rig is played on.</param>
public readonly record struct AssetName(AssetKind Kind, string Name, string? Rig = null, string? Drawing = null)
{
    public static AssetName Sound(string name) => new(AssetKind.Sound, name);

    public static AssetName Clip(string rig, string clip, string? drawing = null) =>
        new(AssetKind.Clip, clip, rig, drawing);

    public static AssetName Skin(string rig, string skin) => new(AssetKind.Skin, skin, rig);

    public override string ToString() =>
        Rig is null
            ? $"{Kind.ToString().ToLowerInvariant()} \"{Name}\""
            : $"{Kind.ToString().ToLowerInvariant()} of the rig {Rig}{(Drawing is null ? "" : $" on {Drawing}")}: \"{Name}\"";
}
