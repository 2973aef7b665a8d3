namespace Tobba.Playtest;

sealed class SuperFightCases : ICaseList
{
    public IEnumerable<PlayCase> Cases =>
        [
            new(Scenes.FightSuper_Water, "saves the town", () => new CloudTapper()) { AllPairs = true },
            new(Scenes.FightSuper_Fire, "saves the town", () => new FireFighter()) { Meant = HeldUpToTheFirstFire },
            new(Scenes.FightSuper_Fire, "comes late", () => new LateFireFighter()),
            new(Scenes.FightSuper_Ice, "saves the town", () => new TownThawer()),
            new(Scenes.FightSuper_Meteor, "saves the town", () => new VolcanoCooler()),
            new(Scenes.FightSuper_Stone, "saves the town", () => new StoneSmasher()),
            Watching(Scenes.FightSuper_Water),
            Watching(Scenes.FightSuper_Fire),
            Watching(Scenes.FightSuper_Ice),
            Watching(Scenes.FightSuper_Meteor),
            Watching(Scenes.FightSuper_Stone),
        ];

    /// <summary>On a square screen the finger lifts the hose bearer to the first burning house, where she stands in
    /// front of the townsperson at the next door; she goes where she is dragged.</summary>
    static readonly Meant[] HeldUpToTheFirstFire = [new(StagingRule.Heap, "Hand", Shot: "start", Shape: "4:3")];

    /// <summary>When the last house goes down, its people swim away out of the town past the left edge.</summary>
    static readonly Meant[] SwimAway =
    [
        Meant.WalksIn("Person", shot: "late"),
        Meant.WalksIn("Person", shot: "at 41 s"),
    ];

    static PlayCase Watching(Scenes scene) =>
        new(scene, "only watches", () => new Onlooker())
        {
            Toured = true,
            Meant = scene == Scenes.FightSuper_Water ? SwimAway : [],
        };
}
