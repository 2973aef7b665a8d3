/*
 * Keeps one static dictionary that SetVar makes again on demand after RemoveVar has dropped it
 * with its last entry.
 */
namespace Qel;

/// <summary>Values that one scene leaves for another, in memory only.</summary>
public static class BufferManager
{
    static Dictionary<object, object?>? buffer = [];

    public static void SetVar(object key, object? value) => (buffer ??= [])[key] = value;

    /// <summary>
    /// A missing key, a stored null and a value of another type all give defVar.
    /// </summary>
    public static T? GetVar<T>(object key, T? defVar = default) =>
        buffer?.GetValueOrDefault(key) is T value ? value : defVar;

    public static void RemoveVar(object key)
    {
        buffer?.Remove(key);
        if (buffer?.Count == 0)
            buffer = null;
    }
}
