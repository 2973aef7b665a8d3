/*
 * Generates pipe networks from 1500 seeds and walks them through their neighbour links, then plays
 * one puzzle to its end by tapping. The walk starts at the first cell and gathers what it reaches
 * in a set, which is compared with the grid's own list of cells. The offered buttons are checked
 * against the same cells, so a network that is joined but cannot be completed from the panel fails
 * too.
 */
using Qel;
using Qel.Audio;
using QelStudio;

namespace Tobba.Tests;

public class PipeTests : PuzzleTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryNetworkIsJoinedUpAndOffersItsPieces(bool randomStart)
    {
        var grid = Open<PipeGrid>(Scenes.GameRefillWires);
        grid.m_IsStartRandom = randomStart;
        // Gathered over all seeds, since a single network need not use each pipe type.
        var seen = new HashSet<Pipe.Type>();
        for (var seed = 0; seed < 1500; seed++)
        {
            Dice.Seed(seed);
            grid.Build();

            var cells = grid.Cells.ToList();
            var offered = grid.PanelButtons.ConvertAll(button => button.CurrentPipe);
            Assert.True(offered.Distinct().Count() == offered.Count && offered.Count >= 9);
            Assert.Equal(new CellSlot(5, 3), cells[^1].slot);

            var reached = new HashSet<PipeBase>();
            Flood(cells[0], reached);
            // The walk also reaches two pieces outside Cells, hence the 2.
            Assert.Equal(cells.Count + 2, reached.Count);
            foreach (var cell in cells)
            {
                Assert.Contains(cell.currentPipe, offered);
                Assert.Equal(grid.GetNeighborsDirection(cell.slot), cell.direction);
                seen.Add(cell.currentPipe.type);
            }
        }

        Assert.Equal(Enum.GetValues<Pipe.Type>(), seen.Order());

        static void Flood(PipeBase? cell, HashSet<PipeBase> reached)
        {
            // The set ends the walk at a piece already visited; links run both ways, so it would
            // otherwise never stop.
            if (cell is null || !reached.Add(cell))
                return;

            foreach (var (side, next) in cell.neighbors)
            {
                // A link must lead back to the same cell from the opposite side, except where the
                // neighbour's place type is None.
                if (next is { placeType: not PipeBase.PlaceType.None })
                    Assert.Same(cell, next.neighbors[side.Opposite()]);
                Flood(next, reached);
            }
        }
    }

    [Fact]
    public void TappingOnAfterTheLastPieceWinsOnlyOnce()
    {
        var grid = Open<PipeGrid>(Scenes.GameRefillPipes);
        // The buttons in the order of the cells they fit. Single fails if a piece is offered twice
        // or not at all.
        var buttons = grid
            .Cells.Select(cell => grid.PanelButtons.Single(b => b.CurrentPipe == cell.currentPipe))
            .ToList();
        buttons.ForEach(button => TapOn(button.Owner));
        // Pressed directly, since the solved puzzle may no longer let a touch through.
        buttons[^1].OnPointerDown();

        Seconds(6);
        Assert.Equal(0, Results);
        Seconds(1);
        Assert.Equal(1, Results);
        Assert.True(AudioControllerBase.IsSoundPlaying("trevoga"));
    }
}
