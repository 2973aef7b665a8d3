namespace Tobba.Engine;

/// <summary>Which layers touch which. At first all do. Casts and point queries take no notice of it.</summary>
public sealed class LayerMatrix
{
    readonly bool[,] ignored = new bool[LayerMask.LayerCount, LayerMask.LayerCount];

    public bool Meets(int layer, int other) => !ignored[layer, other];

    /// <summary>Keeps a layer apart from each of the others.</summary>
    public LayerMatrix Ignore(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
            ignored[layer, other] = ignored[other, layer] = true;
        return this;
    }

    /// <summary>Lets a layer touch these layers and no others.</summary>
    public LayerMatrix MeetOnly(int layer, params ReadOnlySpan<int> others)
    {
        var wanted = LayerMask.Of(others);
        for (var other = 0; other < LayerMask.LayerCount; other++)
            ignored[layer, other] = ignored[other, layer] = !wanted.Contains(other);
        return this;
    }
}
