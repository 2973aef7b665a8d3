namespace Tobba.Playtest;

sealed class LaneCases : ICaseList
{
    public IEnumerable<PlayCase> Cases =>
        [
            .. Ladder.All.Select(ladder => new PlayCase(ladder.Playground, "dodges", () => new LaneBot())
            {
                AllPairs = true,
            }),
            new(Scenes.NewPlaygroundMeteor, "does-nothing", () => new LaneBot(dodges: false)) { Toured = true },
            new(Scenes.NewPlaygroundIce, "does-nothing", () => new LaneBot(dodges: false))
            {
                Options = "--costume DorrinTor",
                Toured = true,
            },
        ];
}
