namespace Tobba.Engine;

/// <summary>The run's only source of chance, seeded by the host.</summary>
public static class Dice
{
    static Random random = new(0);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => random.NextSingle();

    public static void Seed(int seed) => random = new(seed);

    /// <summary>From min up to, but never, max; min itself when the two are equal.</summary>
    public static int Range(int min, int max) => min <= max ? random.Next(min, max) : random.Next(max, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <remarks>
    /// An array is indexed as one: through the list's interface it would need code made for each kind of item while
    /// the game runs.
    /// </remarks>
    [PicksOne]
    public static T Pick<T>(params IReadOnlyList<T> items) =>
        items is T[] array ? array[random.Next(array.Length)] : items[random.Next(items.Count)];
}
