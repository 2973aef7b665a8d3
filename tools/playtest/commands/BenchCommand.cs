using System.CommandLine;

namespace Tobba.Playtest;

sealed class BenchCommand()
    : CaseCommand(
        "bench",
        "Frame cost, allocation, load time and memory per scene; --case stress for the stress scene alone"
    )
{
    static readonly PlayCase stress = new(Game.BootScene, "stress", () => new StressScene());

    readonly Option<float> seconds = new("--seconds")
    {
        Description = "The most that is measured of each scene",
        HelpName = "N",
        DefaultValueFactory = _ => 20,
    };

    protected override Option[] PassedOptions => [seconds];
    protected override int DefaultJobs => 1;
    protected override bool NamesEachJob => false;
    protected override IEnumerable<string> AllScenes => base.AllScenes.Union([Game.BootScene]);

    /// <summary>The start-up scene is empty and lasts a moment, so the stress scene takes its place.</summary>
    protected override IEnumerable<PlayCase> CasesOf(string scene) =>
        scene == Game.BootScene ? [stress] : base.CasesOf(scene);

    protected override void Introduce() => Console.WriteLine(FrameMeter.Heading);

    protected override bool Play(PlayCase playCase, LaunchOptions options, int restarts)
    {
        string scene = playCase == stress ? StressScene.Name : playCase.Scene;
        using var meter = new FrameMeter(scene, options.SizeOrDefault, Parsed.GetValue(seconds));
        Session.Advance = meter.Step;
        Session.Run(playCase, options);
        Console.WriteLine(meter.Row());
        return false;
    }
}
