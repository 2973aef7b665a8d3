namespace RateMePlugin;

/// <summary>The request to rate the game is spoken in the player's language.</summary>
sealed class RateMeAskedContent : IAskedContent
{
    public IEnumerable<AssetName> Names =>
        Languages.available_languages.Select(lang => new AssetName(AssetKind.SoundFile, RateMeModule.VoicePath(lang)));
}
