/// <summary>The old boss who flees ahead of the runner, walking and idling on his own figure.</summary>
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
}
