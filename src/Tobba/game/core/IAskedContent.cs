/// <summary>
/// The names that a mode puts together only while it plays, from its kinds and tables, so that a check can look for
/// them all without playing. Whatever a scene or template asks for as it is built is found by building it, and need
/// not be listed. Every class that implements it is found by the check.
/// </summary>
public interface IAskedContent
{
    IEnumerable<AssetName> Names { get; }

    /// <summary>Scenes that the game state builds differently, each with a way to set that state before it is built.</summary>
    IEnumerable<(string Scene, string Variant, Action Prepare)> Variants => [];
}
