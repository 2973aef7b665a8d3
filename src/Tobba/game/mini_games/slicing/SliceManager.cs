/*
 * Throws one or more pieces at a time from beyond either edge of the screen. The base class
 * decides when to call SpawnObject and counts the cuts towards 36.
 */
namespace QelStudio;

/// <summary>The game whose pieces are thrown in from both sides.</summary>
public sealed class SliceManager : SliceGame
{
    public const int REQUIRED_SLICE_COUNT = 36;

    const float DepthStep = -0.0001f;
    const float FarthestOutside = 2;

    /// <summary>The most pieces in one throw.</summary>
    public int m_SpawnBoost = 3;

    protected override int RequiredCuts => REQUIRED_SLICE_COUNT;

    public override void Won() => Tweens.After(WinSeconds, AudioControllerBase.ReleaseLeaveMusic).RealTime();

    protected override void SpawnObject()
    {
        var count = Dice.Range(1, m_SpawnBoost + 1);
        // FreePiece is looked up anew on each pass; spawning activates the piece, so the next pass
        // finds another or ends the throw early.
        for (var i = 0; i < count && FreePiece is SliceObject piece; i++)
        {
            // With side 1 the piece starts on the left and flies right.
            var side = 1.SetRandomSign();
            piece.SpawnObject(
                verticalVelocity: Dice.Range(2.5f, 5.5f),
                speed: side * Dice.Range(4f, 8f),
                spawnPositionX: -side * (GetScreen.right + Dice.Range(0, FarthestOutside)),
                RandomSkin,
                sortingOrder: i * DepthStep
            );
        }
    }
}
