/// <summary>
/// What a mode asks for only while it plays, or only in some state, listed from its kinds and tables so that a check
/// can find it all without playing. Whatever a scene or template asks for as it is built is found by building it, and
/// a name written out in the code by following it there. Every class that implements it is found by the check.
/// </summary>
public interface IAskedContent
{
    IEnumerable<AssetName> Names => [];

    /// <summary>Scenes that the game state builds differently, each with a way to set that state before it is built.</summary>
    IEnumerable<(string Scene, string Variant, Action Prepare)> Variants => [];
}
