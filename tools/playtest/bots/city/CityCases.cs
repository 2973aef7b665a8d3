namespace Tobba.Playtest;

sealed class CityCases : ICaseList
{
    public IEnumerable<PlayCase> Cases =>
        [
            new(Scenes.PlayGround_Meteor, "plays", () => new CityBot(Deed.Punch | Deed.Shot)) { AllPairs = true },
            new(Scenes.PlayGround_Water, "plays", () => new CityBot(Deed.Punch | Deed.Shot))
            {
                Options = "--hero TobbaHulk",
            },
            new(Scenes.PlayGround_Ice, "plays", () => new CityBot(Deed.Rescue | Deed.Shot))
            {
                Options = "--hero TobbaBetman",
            },
            new(Scenes.PlayGround_Fire, "plays", () => new CityBot(Deed.Rescue)) { Options = "--hero IronTobba" },
            new(Scenes.PlayGround_Stone, "plays", () => new CityBot(Deed.Rescue | Deed.Shot))
            {
                Options = "--hero SpiderTobba",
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
