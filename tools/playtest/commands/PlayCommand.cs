/*
 * Plays all the cases of a scene instead of only the first, each as a session that may restart.
 */
namespace Tobba.Playtest;

sealed class PlayCommand() : CaseCommand("play", "Bots play each scene to its end, in every way written down for it")
{
    protected override IEnumerable<PlayCase> Choose(IEnumerable<PlayCase> cases) => cases;

    protected override bool Play(PlayCase playCase, LaunchOptions options, int restarts) =>
        Session.Run(playCase, options, restarts);
}
