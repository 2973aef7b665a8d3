namespace Tobba.Playtest;

sealed class RunnerCases : ICaseList
{
    /// <summary>On the widest screen the child, or the hero, is caught walking in past its left edge, towards the booth.</summary>
    static readonly Meant[] WalksToTheBooth =
    [
        Meant.WalksIn("quill", shot: "start", shape: "20:9"),
        Meant.WalksIn("quill-hero", shot: "start", shape: "20:9"),
    ];

    public IEnumerable<PlayCase> Cases =>
        [
            new(Scenes.DressUpNew, "dresses", () => new BoothBot()) { AllPairs = true, Meant = WalksToTheBooth },
            new(Scenes.DressUpNew, "dresses-tobba", () => new BoothBot())
            {
                Options = "--hero TobbaHulk --costume Assistant",
            },
            new(Scenes.DressUpNew, "undresses", () => new BoothBot())
            {
                Meant = WalksToTheBooth,
                Options = "--level 4",
                Toured = true,
                AllPairs = true,
            },
            new(Scenes.PlaygroundRoad, "arrives", () => new RunBot(steers: true)) { AllPairs = true },
            new(Scenes.PlaygroundRoad, "runs-dry", () => new RunBot(steers: false))
            {
                Options = "--costume DorrinHalk --boss IceMonster",
                Toured = true,
            },
            new(Scenes.PlaygroundSky, "arrives", () => new RunBot(steers: true))
            {
                Options = "--hero IronTobba --boss WaterMonster",
            },
            new(Scenes.PlaygroundSky, "hands-off", () => new RunBot(steers: false))
            {
                Options = "--boss StoneMonster",
                AllPairs = true,
                Toured = true,
            },
            new(Scenes.RoadMylt, "without-a-run", () => new CutSceneBot()) { AllPairs = true },
            new(Scenes.PlayGroundSpace, "survives", () => new SpaceBot(steers: true))
            {
                Options = "--hero IronTobba",
                AllPairs = true,
            },
            new(Scenes.PlayGroundSpace, "crashes", () => new SpaceBot(steers: false))
            {
                Options = "--hero SpiderTobba",
                Toured = true,
            },
        ];
}
