namespace Tobba.Playtest;

sealed class CityCases : ICaseList
{
    /// <summary>
    /// The street brings the townspeople, and the spiders that hang over it, in from beyond the right edge of the view,
    /// and the water monster washes people back out past it: one may be on its way in or out at a shot.
    /// </summary>
    static readonly Meant[] WalkIn =
    [
        .. new[] { "cat", "duck", "mouse", "pig", "rabbit", "sheep" }.Select(animal => Meant.WalksIn("town-" + animal)),
        Meant.WalksIn("Spider/spider"),
    ];

    public IEnumerable<PlayCase> Cases =>
        [
            new(Scenes.PlayGround_Meteor, "plays", () => new CityBot(Deed.Punch | Deed.Shot))
            {
                AllPairs = true,
                Meant = WalkIn,
            },
            new(Scenes.PlayGround_Water, "plays", () => new CityBot(Deed.Punch | Deed.Shot))
            {
                Options = "--hero TobbaHulk",
                Meant = WalkIn,
            },
            new(Scenes.PlayGround_Ice, "plays", () => new CityBot(Deed.Rescue | Deed.Shot))
            {
                Options = "--hero TobbaBetman",
                // The yeti stands over the townsperson it has just frozen, who is drawn in front of it, wholly seen.
                Meant = [.. WalkIn, new(StagingRule.Heap, "ice-monster", Shot: "before-shot")],
            },
            new(Scenes.PlayGround_Fire, "plays", () => new CityBot(Deed.Rescue))
            {
                Options = "--hero IronTobba",
                Meant = WalkIn,
            },
            new(Scenes.PlayGround_Stone, "plays", () => new CityBot(Deed.Rescue | Deed.Shot))
            {
                Options = "--hero SpiderTobba",
                Meant = WalkIn,
            },
            .. Enum.GetValues<Scenes>()
                .Where(scene => scene is >= Scenes.PlayGround_Meteor and <= Scenes.PlayGround_Stone)
                .Select(scene => new PlayCase(scene, "idles", () => new CityIdler())),
        ];
}

/// <summary>A player who only watches still gets the three stars.</summary>
sealed class CityIdler : LevelBot
{
    public override void Play() => FinishLevel(Scenes.NewMap, stars: 3);
}
