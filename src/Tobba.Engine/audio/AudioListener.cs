namespace Tobba.Engine;

/// <summary>The ear: one volume and one pause for every source.</summary>
public static class AudioListener
{
    public static float Volume { get; set; } = 1;
    public static bool Paused { get; set; }

    /// <summary>The sources that are under way, paused ones included.</summary>
    public static IReadOnlyList<AudioSource> Playing => Sources;

    internal static List<AudioSource> Sources { get; } = [];

    internal static void Advance()
    {
        for (var i = Sources.Count - 1; i >= 0; i--)
            Sources[i].Advance();
    }

    internal static void Reset() => (Volume, Paused) = (1, false);
}
