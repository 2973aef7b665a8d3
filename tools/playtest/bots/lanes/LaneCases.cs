namespace Tobba.Playtest;

sealed class LaneCases : ICaseList
{
    /// <summary>
    /// The townspeople line the far pavement beyond both edges of the view and stroll to and fro on it; one may stand
    /// at the frame's edge on its way into view or out of it, the more so when the road stops after a fall.
    /// The crystals and the hydrants' fountains ride in with the road from beyond the right edge, and stand there while
    /// the road waits for a hero who has fallen.
    /// </summary>
    static readonly Meant[] AtTheEdges =
    [
        .. new[] { "cat", "duck", "mouse", "pig", "rabbit", "sheep" }.Select(animal => Meant.WalksIn("town-" + animal)),
        Meant.WalksIn("Cristal"),
        Meant.WalksIn("Fountains"),
    ];

    public IEnumerable<PlayCase> Cases =>
        [
            .. Ladder.All.Select(ladder => new PlayCase(ladder.Playground, "dodges", () => new LaneBot())
            {
                AllPairs = true,
                Meant = AtTheEdges,
            }),
            new(Scenes.NewPlaygroundMeteor, "does-nothing", () => new LaneBot(dodges: false))
            {
                Toured = true,
                Meant = AtTheEdges,
            },
            new(Scenes.NewPlaygroundIce, "does-nothing", () => new LaneBot(dodges: false))
            {
                Options = "--costume DorrinTor",
                Toured = true,
                Meant = AtTheEdges,
            },
        ];
}
