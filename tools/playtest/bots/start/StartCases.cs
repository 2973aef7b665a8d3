using Qel;

namespace Tobba.Playtest;

sealed class StartCases : ICaseList
{
    /// <summary>
    /// The title opens on the sky: Tobba flies in past the corner and the cast rises in from below, past Play, which
    /// stands in its corner from the first frame so that it can be tapped at once.
    /// </summary>
    static readonly Meant[] CastRisesIn =
    [
        Meant.WalksIn("Poster", shot: "sky"),
        new(StagingRule.OverInterface, "town-cat", "descent"),
        .. VillainsRise("early"),
    ];

    /// <summary>
    /// As Tobba lands, the villains rise from behind the roofs, at the back of the street's crowd, and the dragon
    /// passes behind Play's rays on his way up.
    /// </summary>
    static IEnumerable<Meant> VillainsRise(string shot) =>
        [
            .. new[] { "zhaba", "gorilla", "drago", "brain" }.Select(villain => new Meant(
                StagingRule.Heap,
                villain,
                shot
            )),
            new(StagingRule.OverInterface, "drago", shot),
        ];

    /// <summary>The sound drawer that the player has opened lies over the villain peeking at that edge of the street.</summary>
    static readonly Meant[] DrawerOpened =
    [
        .. CastRisesIn,
        .. new[] { "drawers", "late", "end" }.SelectMany(shot =>
            new[] { "Drawer", "Drawers" }.Select(part => new Meant(StagingRule.OverInterface, part, shot))
        ),
    ];

    /// <summary>The developers' board, seen only in a developer build, stands over the street's right side.</summary>
    static readonly Meant[] DeveloperBoard = [.. CastRisesIn, new(StagingRule.OverInterface, "Developer")];

    /// <summary>At the thunder the sheep runs off past the right edge, which a wide screen still shows her crossing.</summary>
    static readonly Meant[] SheepRunsOff = [Meant.WalksIn("town-sheep", shot: "Peace 5", shape: "20:9")];

    public IEnumerable<PlayCase> Cases =>
        [
            new(Game.BootScene, "first-and-second-launch", () => new TwoLaunchesBot()),
            new(Scenes.Logo, "both-logos", () => new LogoBot()),
            new(Scenes.StartCutScene, "whole-story", () => new StoryBot()) { Meant = SheepRunsOff },
            new(Scenes.MainMenu, "settings-survive-a-restart", () => new SettingsBot()) { Meant = DrawerOpened },
            new(Scenes.MainMenu, "developer", () => new MenuDeveloperBot())
            {
                Meant = DeveloperBoard,
                Options = "--dev",
                Settings = { ["firstIntroPlayed"] = "True", ["totalBonusesCount"] = 500 },
                Toured = true,
            },
            new(Scenes.Intro, "six-costumes", () => new IntroBot()),
            new(StartContent.IntroNarrated, "told", () => new IntroBot()),
            new(StartContent.IntroNarrated, "muted", () => new IntroBot())
            {
                Settings = { [Qel.Audio.AudioControllerBase.main_volume_settings_pref] = 0f },
            },
            .. StoryScenes.Excerpts.Select(scene => new PlayCase(scene, "left", () => new ExcerptBot())),
        ];
}
