/// <summary>The old boss who flees ahead of the runner: the runs build only the current boss, and he walks as he plays.</summary>
sealed class RunnerAskedContent : IAskedContent
{
    static IEnumerable<Bosses> OldBosses => Enum.GetValues<Bosses>().Where(boss => boss != Bosses.None);

    public IEnumerable<AssetName> Names =>
        OldBosses.SelectMany(boss =>
            // Only its names are read: it never plays.
            ABossRoadController
                .For(boss, figure: null!)
                .Clips.Select(clip => AssetName.Clip(RunnerStage.BossRig, clip, Cast.Rig(boss)))
        );

    public IEnumerable<(string Scene, string Variant, Action Prepare)> Variants =>
        from scene in new[] { Scenes.PlaygroundRoad, Scenes.PlaygroundSky }
        from boss in OldBosses
        select (scene.ToString(), boss.ToString(), (Action)(() => C_Game_Controller.Instance.currentBoss = boss));
}
