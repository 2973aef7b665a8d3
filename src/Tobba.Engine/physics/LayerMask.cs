/*
 * Packs a set of layers into an int, where layer n is bit n: Of(0, 3) gives binary 1001, which is
 * 9.
 */
namespace Tobba.Engine;

/// <summary>A set of the 32 object layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int LayerCount = 32;

    public static LayerMask All => new(~0);
    public static LayerMask None => new(0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Layers must be 0 to 31, since a shift by 32 wraps round to bit 0.
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
