namespace Tobba.Playtest;

sealed class AllFightCases : ICaseList
{
    /// <summary>
    /// A file of small monsters marches a pitch apart that is less than one's width, drawn up and down the lane in
    /// turn so that each face shows over the head of the one ahead: a column, not a heap.
    /// </summary>
    static readonly Meant[] Files = [new(StagingRule.Heap, "Feet")];

    public IEnumerable<PlayCase> Cases =>
        [
            new(Scenes.AllFight, "wins", () => new AllFightBot(matchesColours: true)) { Meant = Files },
            new(Scenes.AllFight, "loses", () => new AllFightBot(matchesColours: false))
            {
                Toured = true,
                Meant = Files,
            },
            new(TrainingScene.Name, "learns", () => new TrainingBot()) { AllPairs = true },
        ];
}
