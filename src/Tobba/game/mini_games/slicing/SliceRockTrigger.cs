/*
 * Checks each touch in numbered stages and cuts the piece if all pass. The tutorial waives the
 * need for an active blade and a moving piece, but demands that the piece be over the pot.
 */
namespace QelStudio;

/// <summary>The blade for pieces from the conveyors. In the tutorial any touch will do.</summary>
public sealed class SliceRockTrigger : SliceBlade
{
    public const string LAYER_NAME = nameof(Layers.Slise);

    const int m_LayerId = Layers.Slise;
    const float TutorialEndSeconds = 2;

    protected override void Touch(Collider other)
    {
        var teaching = !SliceRockManager.IsTutorialEnd();
        if (
            !Passes(1, isActive || teaching)
            || !Passes(2, other.Owner.Layer == m_LayerId)
            || other.TryGet<SliceRockObject>() is not { } piece
            || !Passes(3, !piece.sliced)
            || !Passes(4, piece.isActive || teaching)
        )
            return;

        // A tutorial piece touched too early stays whole, so the player can try again.
        if (!Passes(5, !teaching || m_SliceManager.IsUnderPot(piece.Owner.Position.X)))
        {
            Log.Info("<color=red> занадто рано </color> - треба під конвеєром");
            return;
        }

        Cut(piece);
        // The flag is stored only when this delay ends, so the spawner stays held back until then.
        if (teaching)
            Tweens.After(TutorialEndSeconds, () => FinishTutorial(piece)).RealTime();
    }

    static void FinishTutorial(SliceRockObject piece)
    {
        piece.TutorialFinish();
        MiniGameRefillRockSlice.instance.Open();
    }

    /// <summary>The log shows how far a touch got.</summary>
    static bool Passes(int stage, bool test)
    {
        if (test)
            Log.Info($"{stage}");
        return test;
    }
}
