/// <summary>The children's cries on the playgrounds, one of each set at random.</summary>
sealed class PlaygroundAskedContent : IAskedContent
{
    public IEnumerable<AssetName> Names =>
        ChildVoices.All.SelectMany(voices => voices.Quill.Names.Concat(voices.Dorrin.Names)).Select(AssetName.Sound);
}
