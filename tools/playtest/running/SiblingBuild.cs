namespace Tobba.Playtest;

/// <summary>Where the repository's other programs are built beside this one, under src/PROJECT/bin/CONFIGURATION/FRAMEWORK.</summary>
static class SiblingBuild
{
    /// <summary>The path of a file of that project's build in this configuration, or in another.</summary>
    public static string Of(string project, string file, string? configuration = null)
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.GetFullPath(
            Path.Combine(
                here.FullName,
                "../../../../../src",
                project,
                "bin",
                configuration ?? here.Parent!.Name,
                here.Name,
                file
            )
        );
    }

    /// <summary>This tool's configuration.</summary>
    public static string Configuration => new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name;
}
