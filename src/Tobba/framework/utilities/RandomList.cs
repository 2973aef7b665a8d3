namespace Qel.Utility;

/// <summary>A list that hands out each element once, in a shuffled order, before it repeats itself.</summary>
public sealed class RandomList<T> : List<T>
{
    const int NeverShuffled = -3;

    /// <summary>The count at the last shuffle. One element more or less is not worth a new one.</summary>
    int last_shuffled = NeverShuffled;
    int index;

    public RandomList(int capacity = 0)
        : base(capacity) { }

    public RandomList(IEnumerable<T> source)
        : base(source) { }

    public T? Get()
    {
        if (Count == 0)
            return default;

        if (Math.Abs(last_shuffled - Count) > 1)
        {
            Utils.ShuffleThis(this);
            (last_shuffled, index) = (Count, 0);
        }
        index = (index + 1) % Count;
        return this[index];
    }

    public void ForceShuffle() => last_shuffled = NeverShuffled;
}
