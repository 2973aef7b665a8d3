/*
 * Plays the chosen cases with a TourAlbum attached and saves the album just before the game quits.
 * The parent process multiplies the launches by screen shape in Vary; the playing process sees
 * only the size it was given, and NameOf turns the differences between launches into file names.
 */
using System.CommandLine;

namespace Tobba.Playtest;

sealed class TourCommand()
    : CaseCommand("tour", "Pictures from the start to the end of each scene's play, and a contact sheet")
{
    readonly Option<string> folder = new("--out")
    {
        Description = "Where the pictures go",
        HelpName = "DIR",
        DefaultValueFactory = _ => "out/tour",
    };
    readonly Option<bool> shapes = new("--shapes") { Description = "At 16:9, 4:3 and 20:9" };

    protected override Option[] PassedOptions => [folder];

    /// <summary>
    /// --shapes is added here and not through PassedOptions, because the playing process must not
    /// multiply its launch again; the size already reaches it among the launch options.
    /// </summary>
    public override Command Define()
    {
        var command = base.Define();
        command.Add(shapes);
        return command;
    }

    /// <summary>
    /// Index 0 is the scene's main case; the others join in only if marked as toured.
    /// </summary>
    protected override IEnumerable<PlayCase> Choose(IEnumerable<PlayCase> cases) =>
        cases.Where((each, index) => index == 0 || each.Toured);

    /// <summary>
    /// The first of the three keeps the size that was asked for, if any.
    /// </summary>
    protected override IEnumerable<LaunchOptions> Vary(LaunchOptions options) =>
        Parsed.GetValue(shapes)
            ? [options, options with { Size = ScreenSize.Squarest }, options with { Size = ScreenSize.Widest }]
            : [options];

    protected override bool Play(PlayCase playCase, LaunchOptions options, int restarts)
    {
        var album = new TourAlbum(playCase.Scene, StagingCheck.Start(playCase));
        FingerCheck.Start();
        string stem = Path.Combine(Parsed.GetValue(folder)!, NameOf(playCase, options, restarts));
        return Session.Run(
            playCase,
            options,
            restarts,
            beforeQuit: () => Console.WriteLine($"     {album.Save(stem)}")
        );
    }

    /// <summary>The scene's name, and whatever sets this play-through apart from its main one.</summary>
    static string NameOf(PlayCase playCase, LaunchOptions options, int restarts)
    {
        // The options arrive merged with the case's own, so comparing the two shows what was asked
        // for on top.
        var own = LaunchSyntax.Parse(playCase.Options);
        object?[] parts =
        [
            playCase.Scene,
            playCase.Name == CaseBook.For(playCase.Scene).First().Name ? null : playCase.Name,
            options.Hero == own.Hero ? null : options.Hero,
            options.Costume == own.Costume ? null : options.Costume,
            options.Boss == own.Boss ? null : options.Boss,
            options.Level == own.Level ? null : options.Level,
            options.Size,
            restarts > 0 ? $"restart{restarts}" : null,
        ];
        // OfType drops the nulls, so the main case in its second launch is named by its scene and
        // "restart1" alone.
        return TourAlbum.FileName(string.Join('-', parts.OfType<object>()));
    }
}
