using QelStudio;

namespace Tobba.Playtest;

sealed class PuzzleCases : ICaseList
{
    /// <summary>
    /// When the network is whole the camera pans along the wall to the truck, and on a wide screen the grid, still
    /// more than half in view, slides out past the pause button.
    /// </summary>
    static readonly Meant ScrollsOff = new(StagingRule.OverControl, "PauseButton", "middle", "20:9");

    /// <summary>
    /// A cell that the child has just joined to the network cheers on the board itself, with a splash of water or a
    /// zap of current over it.
    /// </summary>
    static Meant CellCheers(string burst) => new(StagingRule.OverInterface, burst);

    /// <summary>The fire hose leaves the grid's last valve and runs off the right edge to the truck.</summary>
    static readonly Meant[] TheHose =
    [
        .. Meant.SetPiece("hose"),
        new(StagingRule.OverInterface, "hose"),
        ScrollsOff,
        CellCheers("Splash"),
    ];

    /// <summary>
    /// The ice works' belts run in from beyond the edges, and the ice rides in on them from outside; once the vat is
    /// full, what is left on a belt drops off it.
    /// </summary>
    static readonly Meant[] TheBelts = [.. Meant.SetPiece("conveyor"), Meant.WalksIn("Piece")];

    /// <summary>
    /// The quarry's rocks are thrown in from past either edge, and the highest throws rise above the top.
    /// Up to three are thrown at once from the same height, so that they cross in flight, one of them slow at the top
    /// of its arc.
    /// </summary>
    static readonly Meant[] TheThrows = [Meant.WalksIn("Piece"), new(StagingRule.Heap, "Piece", "cut", "4:3")];

    public IEnumerable<PlayCase> Cases =>
        [
            new(Scenes.GameRefillPipes, "water", () => new NetworkBot(Scenes.FightSuper_Water))
            {
                AllPairs = true,
                Meant = TheHose,
            },
            new(Scenes.GameRefillPipes, "fire", () => new NetworkBot(Scenes.FightSuper_Fire))
            {
                Options = "--boss FireMonster",
                Meant = [CellCheers("Splash")],
            },
            new(Scenes.GameRefillWires, "solves", () => new NetworkBot(Scenes.FightSuper_Ice))
            {
                AllPairs = true,
                Meant = [CellCheers("Zap")],
            },
            new(Scenes.GameRefillMirrors, "solves", () => new MirrorBot()) { AllPairs = true },
            new(Scenes.GameRefillSliceIce, "first time", () => new SliceBot()) { AllPairs = true, Meant = TheBelts },
            new(Scenes.GameRefillSliceIce, "seasoned", () => new SliceBot())
            {
                Settings = { [SliceRockManager.TUTORIAL_SLICE_ICE] = 1 },
                Meant = TheBelts,
            },
            new(Scenes.GameRefillSliceRock, "fills the cart", () => new SliceBot()) { Meant = TheThrows },
        ];
}
