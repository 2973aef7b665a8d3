/// <summary>
/// The steps of the old bosses' ladders build their boss and the child in the costume that the map chose, so each is
/// built for every boss and every costume that can take it there.
/// </summary>
sealed class LadderAskedContent : IAskedContent
{
    static readonly Scenes[] Runners =
    [
        Scenes.PlaygroundRoad,
        Scenes.PlaygroundSky,
        Scenes.RoadMylt,
        Scenes.PlayGroundSpace,
    ];

    public IEnumerable<(string Scene, string Variant, Action Prepare)> Variants =>
        from ladder in Ladder.All
        from scene in Runners.Concat([ladder.Playground, ladder.Puzzle, ladder.SuperFight, ladder.ClassicFight])
        from pair in HeroPair.Costumed
        select (scene.ToString(), $"{ladder.Boss} and {pair.Costume}", (Action)(() => Choose(ladder.Boss, pair)));

    static void Choose(Bosses boss, HeroPair pair)
    {
        var game = C_Game_Controller.Instance;
        (game.currentBoss, game.currentHero, game.statePers) = (boss, pair.Hero, pair.Costume);
    }
}
