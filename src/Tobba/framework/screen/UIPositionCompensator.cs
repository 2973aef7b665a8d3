/*
 * Writes the place that the flag picks as a local position, so both are relative to the parent.
 */
namespace AutoScaler;

/// <summary>Jumps between two stored places.</summary>
public sealed class UIPositionCompensator : Behaviour
{
    public Vec3 positionUP,
        positionStart;

    public void OnButtonClick(bool chengPoint) => Owner.LocalPosition = chengPoint ? positionUP : positionStart;
}
