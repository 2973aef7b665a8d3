namespace Tobba.Playtest;

sealed class SuperFightCases : ICaseList
{
    public IEnumerable<PlayCase> Cases =>
        [
            new(Scenes.FightSuper_Water, "saves the town", () => new CloudTapper()) { AllPairs = true },
            new(Scenes.FightSuper_Fire, "saves the town", () => new FireFighter()) { Meant = HeldUpToTheFirstFire },
            new(Scenes.FightSuper_Fire, "comes late", () => new LateFireFighter()),
            new(Scenes.FightSuper_Ice, "saves the town", () => new TownThawer()) { Meant = DraggedToTheIce },
            new(Scenes.FightSuper_Meteor, "saves the town", () => new VolcanoCooler()),
            new(Scenes.FightSuper_Stone, "saves the town", () => new StoneSmasher()) { Meant = StonesFallIn },
            Watching(Scenes.FightSuper_Water),
            Watching(Scenes.FightSuper_Fire),
            Watching(Scenes.FightSuper_Ice),
            Watching(Scenes.FightSuper_Meteor),
            Watching(Scenes.FightSuper_Stone),
        ];

    /// <summary>On a square screen the finger lifts the hose bearer to the first burning house, where she stands in
    /// front of the townsperson at the next door; she goes where she is dragged.</summary>
    static readonly Meant[] HeldUpToTheFirstFire = [new(StagingRule.Heap, "Hand", Shot: "start", Shape: "4:3")];

    /// <summary>On a square screen the finger drags the hose bearer up to the frozen house, where she stands in front
    /// of the townsperson she thaws on its doorstep; she goes where she is dragged.</summary>
    static readonly Meant[] DraggedToTheIce = [new(StagingRule.Heap, "Hand", Shot: "late", Shape: "4:3")];

    /// <summary>The giant's high throws arc up past the top of the frame, and the stones fall back in at its corners.</summary>
    static readonly Meant[] StonesFallIn = [Meant.WalksIn("Stone1"), Meant.WalksIn("Stone2")];

    /// <summary>
    /// Left alone, the giant sinks the boats, and their sailors swim away in life rings past the hero's raft, in front
    /// of it, and out at the left edge.
    /// </summary>
    static readonly Meant[] SwimPastTheRaft = [.. StonesFallIn, new(StagingRule.Heap, "Lean")];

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
            Meant = scene switch
            {
                Scenes.FightSuper_Water => SwimAway,
                Scenes.FightSuper_Stone => SwimPastTheRaft,
                _ => [],
            },
        };
}
