/*
 * Copies, filters and picks from sequences, leaving the given one unchanged. The list versions of
 * Shuffle and ClearNulls go through AsEnumerable to reach the versions for any sequence, which do
 * the work. Shuffle, RandomOne and DoRandomValue all draw from Dice, so an added or dropped call
 * shifts the later draws.
 */
using System.Globalization;

/// <summary>Small operations on sequences. Whatever is random comes from the run's dice, so that runs repeat.</summary>
public static class Extensions
{
    /// <summary>
    /// Without AsEnumerable this would call itself without end.
    /// </summary>
    public static List<T> Shuffle<T>(this List<T> _List) => [.. _List.AsEnumerable().Shuffle()];

    public static T[] Shuffle<T>(this IEnumerable<T> _List)
    {
        var items = _List.ToArray();
        // Each place swaps with itself or a later one, so places already filled stay as drawn.
        for (var i = 0; i < items.Length; i++)
        {
            var j = Dice.Range(i, items.Length);
            (items[i], items[j]) = (items[j], items[i]);
        }

        return items;
    }

    /// <summary>
    /// Duplicates that are not excluded stay, unlike with LINQ's Except.
    /// </summary>
    public static List<T> Except<T>(this List<T> _List, List<T> _except) =>
        _List.FindAll(item => !_except.Contains(item));

    public static List<T> Except<T>(this List<T> _List, T _except) => _List.FindAll(item => !Equals(item, _except));

    /// <summary>Destroyed objects count as null.</summary>
    public static IEnumerable<T> ClearNulls<T>(this IEnumerable<T?> _List)
        where T : class => _List.OfType<T>().Where(item => item is not Entity { IsAlive: false });

    public static List<T> ClearNulls<T>(this List<T?> _List)
        where T : class
    {
        var kept = _List.AsEnumerable().ClearNulls().ToList();
        // Logs once for each dropped item: five given and three kept make two lines.
        for (var i = kept.Count; i < _List.Count; i++)
            Log.Info("NULLL");
        return kept;
    }

    public static T? RandomOne<T>(this IEnumerable<T> _List)
    {
        var items = _List as IReadOnlyList<T> ?? [.. _List];
        // An empty sequence gives default, which is 0 for numbers.
        return items.Count == 0 ? default : Dice.Pick(items);
    }

    public static T Last<T>(IEnumerable<T> _List) => _List.Last();

    /// <summary>12 for "Tile (12)" or "12", and 0 for a name without a number.</summary>
    public static int GetNumberFromName(this string _name) =>
        int.TryParse(
            _name[(_name.IndexOf('(') + 1)..].Replace(")", ""),
            NumberStyles.Integer,
            CultureInfo.InvariantCulture,
            out var number
        )
            ? number
            : 0;

    public static float DoRandomValue(this Component cur, float min, float max) => Dice.Range(min, max);
}
