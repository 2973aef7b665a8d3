/*
 * Builds mirror chains from many seeds and plays them by random turns, to show that a chain can be
 * won from whatever position it has reached. The grid comes from the real scene, opened once for
 * each test case, and is rebuilt in place for each seed. A second test solves it twice and counts
 * the results.
 */
using Qel;
using QelStudio;

namespace Tobba.Tests;

public class MirrorTests : PuzzleTest
{
    readonly ReflectionGrid grid;

    public MirrorTests() => grid = Open<ReflectionGrid>(Scenes.GameRefillMirrors);

    [Theory]
    [InlineData(7, 3000, 8)]
    [InlineData(6, 5, 6)] // No chain of an even length is fair, so these fall back on the fixed one.
    public void EveryChainCanBeWonWhateverWasTurnedBefore(int stretches, int seeds, int pieceCount)
    {
        grid.m_Settings = grid.m_Settings with { m_MapElements = stretches };
        for (var seed = 0; seed < seeds; seed++)
        {
            Dice.Seed(seed);
            grid.Build();
            var pieces = grid.Pieces.ToList();
            Assert.Equal(pieceCount, pieces.Count);

            for (var turn = 0; turn < 1000 && !grid.IsWon; turn++)
            {
                // The two ends and the fixed pieces are never turned. If no other piece is left
                // before the win, the chain is stuck.
                var free = pieces[1..^1].FindAll(piece => !piece.isFixed);
                Assert.True(free.Count > 0, $"Seed {seed} is locked up");
                Dice.Pick(free).rotationPosition++;
                // A turn alone does not update the win, so the light is traced again from the
                // first piece.
                pieces[0].InitLight(clear: true);
            }

            Assert.True(grid.IsWon && pieces.TrueForAll(piece => piece.Check()), $"Seed {seed} went astray");
        }
    }

    [Fact]
    public void ALaterTraceDoesNotWinAgain()
    {
        grid.Solve();
        grid.Solve();
        Seconds(4);

        Assert.Equal(1, Results);
        Assert.False(grid.hand.IsActive);
    }
}
