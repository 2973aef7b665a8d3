/*
 * Cuts pieces in either slicing game until the full number is reached, passing the rock game's
 * lesson first if it has not been done; the rock game then ends in a fight and the other is left
 * by the home button.
 */
using QelStudio;

namespace Tobba.Playtest;

/// <summary>Swipes across every piece that is over the pot.</summary>
sealed class SliceBot : LevelBot
{
    static readonly Vec2 HalfStroke = new(1.6f, -0.7f);
    static readonly Rect OverPot = Rect.Between(new(-1.7f, -0.5f), new(1.7f, 4));

    public override void Play()
    {
        var game = Find<SliceGame>();
        if (game is SliceRockManager && !SliceRockManager.IsTutorialEnd())
        {
            Find<HintHand>();
            WaitSeconds(0.6f);
            Shot("lesson");
            CutUntil(game, count: 1);
            WaitUntil(SliceRockManager.IsTutorialEnd, seconds: 3);
        }

        // The game's count runs on from the lesson, so this is 13 cuts in all, not 13 more.
        CutUntil(game, count: 13);
        WaitSeconds(0.15f);
        Shot("cut");
        CutUntil(game, count: game.m_SlicedObjecs.Length * SliceGame.CutsPerSprite);
        WaitSeconds(1);
        Shot("full");

        if (game is SliceRockManager)
        {
            FinishLevel(Scenes.FightSuper_Meteor, stars: 3);
            return;
        }

        Tap("Home");
        WaitForScene(Scenes.NewMap);
    }

    static void CutUntil(SliceGame game, int count) =>
        RepeatUntil(
            () => game.m_SlicedObjectsCount >= count,
            () =>
            {
                var piece = Array.Find(
                    game.m_SliceObjects,
                    piece => piece is { IsRunning: true, sliced: false } && OverPot.Contains(piece.Owner.Position)
                );
                // With no piece over the pot nothing is drawn and the next round looks again. A
                // piece at (0, 2) is crossed from (-1.6, 2.7) down to (1.6, 1.3).
                if (IsHandReady && piece?.Owner.Position.XY is { } at)
                    Drag(World(at - HalfStroke), World(at + HalfStroke), seconds: 0.12f);
            }
        );
}
