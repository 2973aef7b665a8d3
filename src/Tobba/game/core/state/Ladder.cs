/// <summary>The scenes of one old boss's ladder, after the runner that all ladders share.</summary>
public sealed record Ladder(Bosses Boss, Scenes Playground, Scenes Puzzle, Scenes SuperFight, Scenes ClassicFight)
{
    public static IReadOnlyList<Ladder> All { get; } =
    [
        new(
            Bosses.LavaMonster,
            Scenes.NewPlaygroundMeteor,
            Scenes.GameRefillSliceIce,
            Scenes.FightSuper_Meteor,
            Scenes.Fight_Meteor
        ),
        new(
            Bosses.WaterMonster,
            Scenes.NewPlaygroundWater,
            Scenes.GameRefillPipes,
            Scenes.FightSuper_Water,
            Scenes.Fight_Water
        ),
        new(
            Bosses.StoneMonster,
            Scenes.NewPlaygroundStone,
            Scenes.GameRefillMirrors,
            Scenes.FightSuper_Stone,
            Scenes.Fight_Stone
        ),
        new(
            Bosses.FireMonster,
            Scenes.NewPlaygroundFire,
            Scenes.GameRefillPipes,
            Scenes.FightSuper_Fire,
            Scenes.Fight_Fire
        ),
        new(
            Bosses.IceMonster,
            Scenes.NewPlaygroundIce,
            Scenes.GameRefillWires,
            Scenes.FightSuper_Ice,
            Scenes.Fight_Ice
        ),
    ];

    public static Ladder? Of(Bosses boss) => All.FirstOrDefault(ladder => ladder.Boss == boss);

    /// <summary>The last step that is done when the player comes to one of these scenes, or none for any other scene.</summary>
    public int? StepBefore(Scenes scene) =>
        scene == Playground ? LadderStep.Runner
        : scene == Puzzle || scene == SuperFight ? LadderStep.Playground
        : scene == ClassicFight ? LadderStep.SuperFight
        : null;
}
