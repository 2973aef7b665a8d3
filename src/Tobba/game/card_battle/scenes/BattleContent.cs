/*
 * Registers the builder of the battle scene with the Catalog and, for each boss in
 * BossLevels.InOrder, a template of the boss and one of its pool.
 */
namespace NewFightBoss;

sealed class BattleContent : IContentModule
{
    public void Register()
    {
        Catalog.AddScene(nameof(Scenes.New_Fingh_Boss), BattleScene.Build);
        foreach (var boss in BossLevels.InOrder)
        {
            Catalog.AddTemplate(NewFightBossController.BossFolder + boss, root => BossTemplates.BuildBoss(root, boss));
            Catalog.AddTemplate(
                NewFightBossController.PoolFolder + boss,
                root => root.Add(new PoolSetup { pools = [.. BattlePools.PartsFor(boss)] })
            );
        }
    }
}
