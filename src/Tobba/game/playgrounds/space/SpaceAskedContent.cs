/// <summary>The space run's songs, and the cries of each shuttle's child when it is hit.</summary>
sealed class SpaceAskedContent : IAskedContent
{
    public IEnumerable<AssetName> Names =>
        [
            .. ShuttleGameManager.Music.Select(AssetName.Sound),
            .. new ASteeredShuttle[]
            {
                new IronManShuttleController(),
                new SpiderManShuttleController(),
                new SuperManShuttleController(),
            }.SelectMany(shuttle => shuttle.DamageVoices.Names.Select(AssetName.Sound)),
        ];
}
