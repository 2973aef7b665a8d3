/*
 * Copies collections without touching the source, and lists their contents as text, one numbered
 * or keyed line for each entry. The copies are shallow: elements of a reference type are shared.
 */
namespace Qel;

public static partial class Utils
{
    public static T[] CopyArray<T>(T[] array) => [.. array];

    public static List<T> CopyList<T>(IEnumerable<T> collection) => [.. collection];

    public static T[] CopyAndAddToEnd<T>(T[]? array, T element) => [.. array ?? [], element];

    /// <summary>
    /// An index outside the array removes nothing and gives a full copy.
    /// </summary>
    public static T[] CopyAndRemoveAt<T>(T[] array, int index) => [.. array.Where((_, i) => i != index)];

    /// <summary>
    /// Stores the member's name; one already in the set is silently ignored.
    /// </summary>
    public static void Add(this ISet<string> set, Enum value) => set.Add(value.ToString());

    public static string ConvertToString<T>(IReadOnlyList<T> list) =>
        $"Length = {list.Count}\n{EnumerableToString(list)}";

    public static string ConvertToString<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary) =>
        $"Length = {dictionary.Count}\n{string.Concat(dictionary.Select(entry => $"{entry.Key}:\t{entry.Value}\n"))}";

    public static string EnumerableToString<T>(IEnumerable<T> collection) =>
        string.Concat(collection.Select((element, index) => $"{index}:\t{element}\n"));
}
