/*
 * Plays a single long case from the boot scene, passing the restart count on so that the session
 * can continue over several launches.
 */
namespace Tobba.Playtest;

sealed class CampaignCommand()
    : CaseCommand("campaign", "Plays a fresh profile to the end of the whole game, with restarts on the way")
{
    const float LongestSitting = 3600;

    protected override IEnumerable<string> AllScenes => [Game.BootScene];

    /// <summary>
    /// The scene is ignored, so this one case comes back whichever scene is named.
    /// </summary>
    protected override IEnumerable<PlayCase> CasesOf(string scene) =>
        [new(Game.BootScene, "campaign", () => new CampaignBot()) { TimeLimit = LongestSitting }];

    protected override bool Play(PlayCase playCase, LaunchOptions options, int restarts) =>
        Session.Run(playCase, options, restarts);
}
