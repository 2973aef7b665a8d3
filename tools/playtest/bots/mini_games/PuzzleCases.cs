using QelStudio;

namespace Tobba.Playtest;

sealed class PuzzleCases : ICaseList
{
    /// <summary>The fire hose leaves the grid's last valve and runs off the right edge to the truck.</summary>
    static readonly Meant[] TheHose = [.. Meant.SetPiece("hose"), new(StagingRule.OverInterface, "hose")];

    /// <summary>
    /// The ice works' belts run in from beyond the edges, and the ice rides in on them from outside; once the vat is
    /// full, what is left on a belt drops off it.
    /// </summary>
    static readonly Meant[] TheBelts = [.. Meant.SetPiece("conveyor"), Meant.WalksIn("Piece")];

    /// <summary>The quarry's rocks are thrown in from past either edge, and the highest throws rise above the top.</summary>
    static readonly Meant[] TheThrows = [Meant.WalksIn("Piece")];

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
            },
            new(Scenes.GameRefillWires, "solves", () => new NetworkBot(Scenes.FightSuper_Ice)) { AllPairs = true },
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
