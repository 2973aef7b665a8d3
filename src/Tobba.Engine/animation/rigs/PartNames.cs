namespace Tobba.Engine;

/// <summary>Numbers the names of parts, so that any motion finds its parts in any figure without a search.</summary>
static class PartNames
{
    /// <summary>Bones that every figure has without drawing them, each riding on the one before.</summary>
    public static readonly string[] Backbone = ["ground", "root", "centre", "hips"];

    static readonly Dictionary<string, int> numbers = [];

    public static int Count => numbers.Count;

    public static int NumberOf(string name) =>
        numbers.TryGetValue(name, out var number) ? number : numbers[name] = numbers.Count;
}
