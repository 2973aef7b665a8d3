/*
 * Gives each scene one case, in which a WayHomeBot has to find its way out.
 */
namespace Tobba.Playtest;

sealed class ExitsCommand()
    : CaseCommand("exits", "Checks that every scene opens, and that the pointer alone leads from it to the map")
{
    /// <summary>
    /// Union adds the base list's scenes to the enum's names and keeps a name found in both only
    /// once.
    /// </summary>
    protected override IEnumerable<string> AllScenes =>
        Enum.GetNames<Scenes>().Where(name => name != nameof(Scenes.None)).Union(base.AllScenes);

    protected override bool NamesEachJob => false;

    protected override IEnumerable<PlayCase> CasesOf(string scene) => [new(scene, "leaves", () => new WayHomeBot())];

    protected override bool Play(PlayCase playCase, LaunchOptions options, int restarts) =>
        Session.Run(playCase, options);
}
