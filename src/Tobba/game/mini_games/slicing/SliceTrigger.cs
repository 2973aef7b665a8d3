/*
 * Cuts thrown pieces while the blade is active, passing over those already cut above the pot.
 */
namespace QelStudio;

/// <summary>The blade for thrown pieces.</summary>
public sealed class SliceTrigger : SliceBlade
{
    public const string LAYER_NAME = nameof(Layers.Slice);

    const int m_LayerId = Layers.Slice;

    protected override void Touch(Collider other)
    {
        if (isActive && other.Owner.Layer == m_LayerId && other.TryGet<SliceObject>() is { sliced: false } piece)
            Cut(piece);
    }
}
