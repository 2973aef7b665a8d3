namespace Tobba.Playtest;

sealed class AllFightCases : ICaseList
{
    public IEnumerable<PlayCase> Cases =>
        [
            new(Scenes.AllFight, "wins", () => new AllFightBot(matchesColours: true)),
            new(Scenes.AllFight, "loses", () => new AllFightBot(matchesColours: false)) { Toured = true },
            new(TrainingScene.Name, "learns", () => new TrainingBot()) { AllPairs = true },
        ];
}
