namespace Tobba.Engine;

/// <summary>The named layers that renderers are sorted by.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    static string[] names = [Default];

    /// <summary>Names the layers from back to front, <see cref="Default"/> among them, before anything is built.</summary>
    public static void Define(params string[] backToFront) => names = backToFront;

    /// <summary>A layer's distance in front of the default one.</summary>
    public static int RankOf(string name)
    {
        var index = Array.IndexOf(names, name);
        if (index >= 0)
            return index - Array.IndexOf(names, Default);
        Log.Missing("sorting layer", name);
        return 0;
    }
}
