namespace Tobba.Playtest;

sealed class RunnerCases : ICaseList
{
    /// <summary>On the widest screen the child, or the hero, is caught walking in past its left edge, towards the booth.</summary>
    static readonly Meant[] WalksToTheBooth =
    [
        Meant.WalksIn("quill", shot: "start", shape: "20:9"),
        Meant.WalksIn("quill-hero", shot: "start", shape: "20:9"),
    ];

    /// <summary>
    /// The townspeople line the pavement beyond both edges of the view, as the houses do, and stroll to and fro; when the
    /// road stops at the finale, one may stand at the frame's edge, on its way into view or out of it.
    /// </summary>
    static readonly Meant[] TheCrowd = [Meant.WalksIn("Pavement")];

    /// <summary>
    /// The hero's car in the top lane runs just in front of the pavement; late in the run and at the finale a townsperson
    /// strolling there passes behind it, smaller and drawn behind.
    /// </summary>
    static readonly Meant[] BeforeThePavement =
    [
        .. new[] { "late", "finale" }.Select(shot => new Meant(StagingRule.Heap, "Vehicle", shot)),
    ];

    /// <summary>
    /// Besides the crowd, the boss strides along the pavement ahead of the hero now and then, in front of the
    /// townspeople who stand there, and is gone again in a few seconds.
    /// </summary>
    static readonly Meant[] TheBossStridesBy =
    [
        .. TheCrowd,
        new(StagingRule.Heap, "LavaMonster"),
        .. BeforeThePavement,
    ];

    /// <summary>What the shuttle dodges flies in from beyond the right edge of the view.</summary>
    static readonly Meant[] FliesIn =
    [
        .. new[] { "Box", "Meteor", "HotMeteor", "Satellite" }.Select(obstacle => Meant.WalksIn(obstacle)),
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
            new(Scenes.PlaygroundRoad, "arrives", () => new RunBot(steers: true))
            {
                AllPairs = true,
                Meant = TheBossStridesBy,
            },
            new(Scenes.PlaygroundRoad, "runs-dry", () => new RunBot(steers: false))
            {
                Options = "--costume DorrinHalk --boss IceMonster",
                Toured = true,
                Meant = [.. TheCrowd, .. BeforeThePavement],
            },
            new(Scenes.PlaygroundSky, "arrives", () => new RunBot(steers: true))
            {
                Options = "--hero IronTobba --boss WaterMonster",
                Meant = TheCrowd,
            },
            new(Scenes.PlaygroundSky, "hands-off", () => new RunBot(steers: false))
            {
                Options = "--boss StoneMonster",
                AllPairs = true,
                Toured = true,
                Meant = TheCrowd,
            },
            new(Scenes.RoadMylt, "without-a-run", () => new CutSceneBot())
            {
                AllPairs = true,
                // The flyer has just swooped in from the left, and its trail still streams in from beyond the edge.
                Meant = [Meant.WalksIn("Vehicle", shot: "start")],
            },
            new(Scenes.PlayGroundSpace, "survives", () => new SpaceBot(steers: true))
            {
                Options = "--hero IronTobba",
                AllPairs = true,
                Meant = FliesIn,
            },
            new(Scenes.PlayGroundSpace, "crashes", () => new SpaceBot(steers: false))
            {
                Options = "--hero SpiderTobba",
                Toured = true,
                Meant = FliesIn,
            },
        ];
}
