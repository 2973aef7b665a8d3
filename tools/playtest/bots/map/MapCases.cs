namespace Tobba.Playtest;

sealed class MapCases : ICaseList
{
    const string TutorialKey = "bossMapTutorialAction";
    const int AfterTutorial = 24;
    const float TutorialLimit = 3000;

    public IEnumerable<PlayCase> Cases =>
        [
            new(Scenes.NewMap, "panels", () => new MapPanelsBot())
            {
                Settings =
                {
                    [TutorialKey] = AfterTutorial,
                    ["totalBonusesCount"] = 2500,
                    ["levelBossIce"] = 1,
                },
            },
            new(Scenes.NewMap, "tutorial", () => new MapTutorialBot()) { TimeLimit = TutorialLimit, Toured = true },
            new(Scenes.NewMap, "tutorial-wavering", () => new WaveringTutorialBot()) { TimeLimit = TutorialLimit },
            new(Scenes.NewMap, "tutorial-losing", () => new LosingTutorialBot()) { TimeLimit = TutorialLimit },
            new(Scenes.NewMap, "tutorial-quitting", () => new QuittingTutorialBot()),
            new(Scenes.NewMap, "every-level", () => new EveryLevelBot())
            {
                Settings = { [TutorialKey] = AfterTutorial },
            },
        ];
}
