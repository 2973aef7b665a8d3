namespace Tobba.Engine;

/// <summary>Reads keys that are written as "TIME:VALUE", or as bare values that share the time evenly.</summary>
static class KeyText
{
    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static float[] Even(int count) => [.. Enumerable.Range(0, count).Select(i => i / MathF.Max(1, count - 1))];

    public static (float[] Times, string[] Values) Split(string[] words)
    {
        var times = Even(words.Length);
        var values = new string[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            var colon = words[i].IndexOf(':');
            if (colon >= 0)
                times[i] = float.Parse(words[i][..colon]);
            values[i] = words[i][(colon + 1)..];
        }
        if (words.Length == 0 || times.Zip(times[1..]).Any(pair => pair.First >= pair.Second))
            throw new FormatException($"the keys \"{string.Join(' ', words)}\" do not run forward in time");
        return (times, values);
    }

    /// <summary>The last key that is not after the time, or else the first.</summary>
    public static int Last(float[] times, float time)
    {
        var index = 0;
        while (index + 1 < times.Length && times[index + 1] <= time)
            index++;
        return index;
    }
}
