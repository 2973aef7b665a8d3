/*
 * Solves the mirror puzzle by turning the first piece not yet fixed, over and over, until the grid
 * is won.
 */
using QelStudio;

namespace Tobba.Playtest;

/// <summary>Turns whichever mirror the beam has reached, through its wrong ways too, until it locks.</summary>
sealed class MirrorBot : LevelBot
{
    public override void Play()
    {
        var grid = Find<ReflectionGrid>();
        WaitUntil(() => grid.hand.IsActive, seconds: 4);
        Shot("hand");
        for (var turns = 1; !grid.IsWon; turns++)
        {
            Tap(grid.Pieces.First(piece => !piece.isFixed));
            WaitSeconds(MirrorBase.TurnSeconds + 0.1f);
            if (turns != 5)
                continue;

            // After the fifth turn the bot holds still so that the hint can come; a grid won by
            // that very turn ends the wait at once.
            WaitUntil(() => grid.IsWon || grid.Pieces.Any(piece => piece.m_ImageHint.IsRunning), seconds: 4);
            WaitSeconds(0.7f);
            Shot("hint");
        }

        WaitSeconds(1);
        Shot("charged");
        FinishLevel(Scenes.FightSuper_Stone, stars: 3);
    }
}
