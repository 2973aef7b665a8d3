/*
 * Solves a pipe or wire grid cell by cell, matching each cell to its panel button, and then
 * finishes the level with three stars.
 */
using QelStudio;

namespace Tobba.Playtest;

/// <summary>Fills in the pipes or the wires, after one wrong guess and a wait for the hint.</summary>
sealed class NetworkBot(Scenes destination) : LevelBot
{
    public override void Play()
    {
        var grid = Find<PipeGrid>();
        // A wrong button must leave every cell unfinished.
        Tap(grid.PanelButtons.First(button => !button.isTarget));
        Expect(!grid.Cells.Any(cell => cell.isFinished));

        foreach (var (index, cell) in grid.Cells.Index())
        {
            var button = grid.PanelButtons.Single(button => button.CurrentPipe == cell.currentPipe);
            // Two thirds of the way through, at index 8 of 12 cells, the bot idles until the hand
            // appears on the very button it needs.
            if (index == grid.Cells.Count() * 2 / 3)
            {
                WaitUntil(() => button.Owner.GetInChildren<HintHand>() is not null, seconds: 4);
                WaitSeconds(0.4f);
                Shot("hint");
            }

            Tap(button);
            Expect(cell.isFinished);
        }

        if (grid is not WireGrid)
        {
            WaitSeconds(2);
            Shot("running");
            WaitSeconds(1.7f);
            Shot("driving");
        }

        FinishLevel(destination, stars: 3);
    }
}
