/*
 * Lists the cases that start on the world map, and one that starts at the boot scene and reaches
 * the map through the first launch. Settings put the saved game in the state a bot relies on; the
 * tutorial cases set none, so they begin with the lesson still ahead.
 */
namespace Tobba.Playtest;

sealed class MapCases : ICaseList
{
    const string TutorialKey = "bossMapTutorialAction";
    /// <summary>
    /// One past step 23, where MapTutorialBot stops, so that the hand's lesson does not stand in
    /// the way.
    /// </summary>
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
            new(Scenes.NewMap, "tutorial", () => new MapTutorialBot())
            {
                TimeLimit = TutorialLimit,
                Toured = true,
                Meant = BattleCases.Doorways,
            },
            new(Scenes.NewMap, "tutorial-wavering", () => new WaveringTutorialBot()) { TimeLimit = TutorialLimit },
            new(Scenes.NewMap, "tutorial-losing", () => new LosingTutorialBot()) { TimeLimit = TutorialLimit },
            new(Scenes.NewMap, "tutorial-impatient", () => new ImpatientTutorialBot()) { TimeLimit = TutorialLimit },
            new(Scenes.NewMap, "tutorial-quitting", () => new QuittingTutorialBot()),
            new(Scenes.NewMap, "every-level", () => new EveryLevelBot())
            {
                Settings = { [TutorialKey] = AfterTutorial },
            },
            new(Game.BootScene, "logo-to-end-of-tutorial", () => new FirstDayBot())
            {
                TimeLimit = TutorialLimit,
                Meant = BattleCases.Doorways,
            },
            .. LadderCases,
        ];

    /// <summary>
    /// Range takes a count as its second argument, so the steps end at ClassicFight only while
    /// Runner is 1.
    /// </summary>
    static IEnumerable<PlayCase> LadderCases =>
        from ladder in Ladder.All
        from step in Enumerable.Range(LadderStep.Runner, LadderStep.ClassicFight)
        select new PlayCase(Scenes.NewMap, $"{ladder.Boss}-{step}", () => new LadderStepBot(ladder.Boss, step))
        {
            // The saved number is that of the last step done: for step 3 of the ice ladder
            // "levelBossIce" is 2, which leaves step 3 open.
            Settings = { [TutorialKey] = AfterTutorial, [$"levelBoss{LadderKey(ladder.Boss)}"] = step - 1 },
        };

    static string LadderKey(Bosses boss) => boss == Bosses.LavaMonster ? "Meteor" : $"{boss}".Replace("Monster", "");

    /// <summary>
    /// The launch must end on the map, where the inherited tutorial routine takes over.
    /// </summary>
    sealed class FirstDayBot : MapTutorialBot
    {
        public override void Play()
        {
            new FirstLaunchBot().Play();
            base.Play();
        }
    }
}
