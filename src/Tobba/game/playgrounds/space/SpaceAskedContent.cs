/// <summary>The space run's songs, and for each hero's shuttle its clips and the cries of its child when it is hit.</summary>
sealed class SpaceAskedContent : IAskedContent
{
    public IEnumerable<AssetName> Names =>
        [
            .. ShuttleGameManager.Music.Select(AssetName.Sound),
            .. Enum.GetValues<Heroes>()
                .Select(SpaceScene.ShuttleOf)
                .SelectMany(kind =>
                    kind.Shuttle.Clips.Select(clip => AssetName.Clip(kind.Rig, clip))
                        .Concat(kind.Shuttle.DamageVoices.Names.Select(AssetName.Sound))
                ),
        ];
}
