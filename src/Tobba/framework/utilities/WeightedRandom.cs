namespace Qel;

/// <summary>Draws an index with a chance in proportion to its weight.</summary>
public static class WeightedRandom
{
    /// <summary>The running shares of the total, which rise to 1.</summary>
    public static float[] CalcLookups(IReadOnlyList<float> weights)
    {
        var (total, sum) = (weights.Sum(), 0f);
        return [.. weights.Select(weight => (sum += weight) / total)];
    }

    /// <summary>The first index whose share is not below the needle; the last when rounding leaves none.</summary>
    public static int BinarySearch(float needle, IReadOnlyList<float> lookups)
    {
        var (low, high) = (0, lookups.Count - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = lookups[middle] < needle ? (middle + 1, high) : (low, middle);
        }
        return low;
    }

    public static int RandomW(IReadOnlyList<float> weights) => PrecalculatedRandomW(CalcLookups(weights));

    public static int PrecalculatedRandomW(IReadOnlyList<float> lookups) =>
        lookups.Count == 0 ? -1 : BinarySearch(Dice.Value, lookups);
}
