namespace Tobba.Playtest;

/// <summary>Something that went wrong in a play-through.</summary>
/// <param name="Headline">The one line by which two problems are the same.</param>
sealed record Problem(string Headline, string[] Detail, string Scene = "", float Time = 0)
{
    const int MostDetailLines = 6;

    /// <summary>Lines of a stack that are the same for every problem.</summary>
    static readonly string[] plumbing =
    [
        "at System.",
        "at Tobba.Engine.Log",
        "at Tobba.Engine.Loop.",
        "at Tobba.Engine.Hook",
        "at Tobba.Engine.Routine",
        "at Tobba.Engine.Picture.",
        "at Qel.Utility.QelDebug",
        "at Tobba.Playtest.Session.",
        "at Tobba.Playtest.Bot.",
        "Command.",
        "at Tobba.Desktop.LaunchSyntax.",
        "at Program.",
        "--- End of",
    ];

    /// <summary>A problem of this moment, from a message that may carry a stack.</summary>
    public static Problem Now(string text)
    {
        string sources = Path.GetDirectoryName(Host.Current.ContentFolder) + Path.DirectorySeparatorChar;
        string[] lines = text.Replace(sources, "")
            .Replace(":line ", ":")
            .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var detail = lines.Skip(1).Where(line => !plumbing.Any(line.Contains)).Take(MostDetailLines);
        return new(lines.FirstOrDefault(""), [.. detail], SceneDirector.Active.Name, Clock.RealTime);
    }
}
