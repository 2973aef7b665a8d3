/*
 * Picks and shuffles with Dice as the one source of chance. The searches with a predicate start at
 * a random place and walk once round through RoundFrom; the shuffles all end in ShuffleThis, which
 * works in place.
 */
namespace Qel;

public static partial class Utils
{
    public static bool RandomBool() => Dice.Value > 0.5f;

    /// <summary>
    /// A value that has two names in the enum is listed twice, and so is twice as likely.
    /// </summary>
    public static T GetRandomEnum<T>()
        where T : struct, Enum => GetRandomElement(Enum.GetValues<T>());

    public static T GetRandomElement<T>(IReadOnlyList<T> list) => list[Dice.Range(0, list.Count)];

    public static T GetRandomElement<T>(IReadOnlyList<T>? list, Predicate<T> predicate)
    {
        // Throws for a null or empty list. When nothing matches, the element returned does not
        // satisfy the predicate, so a caller that depends on it must check.
        var index = GetRandomIndex(list, predicate);
        return list![index];
    }

    /// <summary>The first match from a random place on, wrapping round; that place itself when nothing matches.</summary>
    public static int GetRandomIndex<T>(IReadOnlyList<T>? list, Predicate<T> predicate)
    {
        if (list is not { Count: > 0 })
            throw new ArgumentException("Get Random Element from empty list");

        var start = Dice.Range(0, list.Count);
        return RoundFrom(start, list.Count).FirstOrDefault(index => predicate(list[index]), start);
    }

    /// <summary>The first result that the children give, asked from a random one on.</summary>
    public static T? GetRandomElement<T>(SceneObject container, Func<SceneObject, T?> predicate)
        where T : class
    {
        var children = container.Children;
        // The sequence is lazy, so the predicate is not called again after its first result that
        // is not null.
        return children.Count == 0
            ? null
            : RoundFrom(Dice.Range(0, children.Count), children.Count)
                .Select(index => predicate(children[index]))
                .FirstOrDefault(result => result is not null);
    }

    /// <summary>
    /// With create_copy false, the caller's own list is reordered and returned.
    /// </summary>
    public static List<T> Shuffle<T>(List<T> list, bool create_copy = true)
    {
        var shuffled = create_copy ? CopyList(list) : list;
        ShuffleThis(shuffled);
        return shuffled;
    }

    public static T[] Shuffle<T>(T[] array, bool create_copy = true)
    {
        var shuffled = create_copy ? CopyArray(array) : array;
        ShuffleThis(shuffled);
        return shuffled;
    }

    public static void ShuffleThis<T>(IList<T> list)
    {
        if (list.Count < 2)
            return;

        // Each pass settles place n - 1 with one of the first n elements, possibly the one already
        // there, and later passes leave it alone.
        for (var n = list.Count; n > 0; n--)
        {
            var other = Dice.Range(0, n);
            (list[n - 1], list[other]) = (list[other], list[n - 1]);
        }
    }

    /// <summary>
    /// Visits each index once: start 3 of 4 gives 3, 0, 1, 2.
    /// </summary>
    static IEnumerable<int> RoundFrom(int start, int count) =>
        Enumerable.Range(start, count).Select(index => index % count);
}
