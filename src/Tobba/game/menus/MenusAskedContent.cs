/// <summary>The map's songs, one of them at random, and the told intro's lines, whose lengths it reads before it plays them.</summary>
sealed class MenusAskedContent : IAskedContent
{
    public IEnumerable<AssetName> Names =>
        [.. NewMapController.Music.Select(AssetName.Sound), .. IntroController.Lines.Select(AssetName.Sound)];
}
