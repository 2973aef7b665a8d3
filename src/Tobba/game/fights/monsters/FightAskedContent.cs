/// <summary>The clips that each old boss plays in his classic fight, from the folder of his kind in his map.</summary>
sealed class FightAskedContent : IAskedContent
{
    public IEnumerable<AssetName> Names =>
        MonsterPlan.All.SelectMany(plan =>
        {
            var monster = plan.Kind();
            monster.bossType = plan.Boss;
            return monster.Clips.Select(clip => AssetName.Clip(plan.Rig, clip));
        });
}
