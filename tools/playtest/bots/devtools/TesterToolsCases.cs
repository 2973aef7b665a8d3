/*
 * Lists the cases for the developers' tools, pairing each bot with the settings and options it
 * relies on. The menu and tuning cases start in the main menu, and the effects scene gets one case
 * for each hero.
 */
namespace Tobba.Playtest;

sealed class TesterToolsCases : ICaseList
{
    /// <summary>
    /// The items case stores 500 crystals and level 5 so that its bot can see them cleared. The
    /// overlay and boss cases expect the refusal error because their bots type text that is no
    /// number; the hero case types only a valid one and expects none.
    /// </summary>
    public IEnumerable<PlayCase> Cases =>
        [
            new(Scenes.MainMenu, "hidden-menu-gate", () => new GateBot()),
            new(Scenes.MainMenu, "hidden-menu-items", () => new MenuItemsBot())
            {
                Settings =
                {
                    ["totalBonusesCount"] = 500,
                    ["levelTobbaHulk"] = 5,
                    ["firstIntroPlayed"] = "True",
                },
            },
            new(Scenes.MainMenu, "test-overlay", () => new OverlayBot())
            {
                Options = "--dev",
                Settings = Veteran,
                ExpectedErrors = [TuningBot.Refusal],
            },
            new(Scenes.MainMenu, "boss-tuning", () => new BossTuningBot())
            {
                Options = "--dev",
                Settings = Veteran,
                ExpectedErrors = [TuningBot.Refusal],
            },
            new(Scenes.MainMenu, "hero-tuning", () => new HeroTuningBot()) { Options = "--dev", Settings = Veteran },
            .. CSVLoader.allHeroes.Select(hero => new PlayCase(
                HeroEffectsScene.Name,
                $"{hero}",
                () => new HeroEffectsBot()
            )
            {
                Options = $"--hero {hero} --costume Assistant",
            }),
        ];

    /// <summary>A player who is past the intro and the map's tutorial.</summary>
    static Dictionary<string, object> Veteran =>
        new()
        {
            ["firstIntroPlayed"] = "True",
            ["bossMapTutorialAction"] = 23,
            ["levelBossZhaba"] = 2,
        };
}
