/*
 * Lists the sounds, animation clips and skins a battle can call for, by walking the same hero,
 * minion and boss tables that define the fighters, so a new entry there is picked up here. Names
 * covers all bosses at once, through OfMinion and OfBoss. Variants instead yields one entry per
 * boss for the battle scene, whose action must run before that scene is built, because it sets the
 * shared C_Game_Controller choice.
 */
using static Enums;

namespace NewFightBoss;

/// <summary>What the battle's minions, bosses and cards ask for while they fight, kind by kind.</summary>
sealed class BattleAskedContent : IAskedContent
{
    /// <summary>
    /// Built anew at each read, with repeats left in. Heroes whose template is not a ShootingHero
    /// add no voices.
    /// </summary>
    public IEnumerable<AssetName> Names =>
        [
            .. NewFightBossController.Music.Select(AssetName.Sound),
            .. NewFightBossController.LossLines.Names.Select(AssetName.Sound),
            .. FinalMenuNewFightController.RewardLines.Names.Select(AssetName.Sound),
            .. Enum.GetValues<Heroes>()
                .Select(HeroTemplates.Make)
                .OfType<ShootingHero>()
                .SelectMany(hero => hero.AllVoices)
                .SelectMany(voices => voices.Names)
                .Select(AssetName.Sound),
            .. MinionTemplates.All.SelectMany(minion => OfMinion(minion.Kind, minion.Traits)),
            .. BossLevels.InOrder.SelectMany(OfBoss),
            .. HeroPair.All.SelectMany(pair => CardLooks.HeroSkins.Select(skin => AssetName.Skin(pair.Figure, skin))),
        ];

    /// <summary>The battle builds the boss, the minions and the pools of the level chosen on the map.</summary>
    public IEnumerable<(string Scene, string Variant, Action Prepare)> Variants =>
        BossLevels.InOrder.Select(boss =>
            (
                nameof(Scenes.New_Fingh_Boss),
                boss.ToString(),
                (Action)(
                    () =>
                    {
                        // Runs only when Prepare is called, not while Variants is enumerated, and
                        // the choice stays set afterwards. Grade 1 stands for the boss; OfBoss
                        // names the skins of the other grades.
                        C_Game_Controller.Instance.mainBossType = boss;
                        C_Game_Controller.Instance.SetTargetBossLevel(BossLevels.Global(boss, 1));
                    }
                )
            )
        );

    static IEnumerable<AssetName> OfMinion(Enemies kind, MinionTraits traits)
    {
        var rig = FoeLooks.MinionRig(kind);
        yield return AssetName.Sound(traits.DeathSound);
        yield return AssetName.Sound(traits.HitSound);
        // Null when HasExplodeSound is false, so no name is asked for a sound the minion lacks.
        if (traits.ExplodeSound is { } explosion)
            yield return AssetName.Sound(explosion);
        foreach (var clip in new[] { traits.Move, traits.Idle, traits.Attack })
            yield return AssetName.Clip(rig, clip);
    }

    static IEnumerable<AssetName> OfBoss(MainBosses boss)
    {
        var rig = FoeLooks.BossRig(boss);
        var controller = BossTemplates.ControllerOf(boss);
        var traits = controller.Traits;
        yield return AssetName.Sound(traits.HitSound);
        yield return AssetName.Sound(traits.DamageSound);
        yield return AssetName.Sound(traits.DeathSound);
        foreach (var clip in controller.Clips)
            yield return AssetName.Clip(rig, clip);
        // Grades count from 1 to PerBoss inclusive; Global turns boss and grade into the level
        // number that SkinOf takes.
        for (var grade = 1; grade <= BossLevels.PerBoss; grade++)
            yield return AssetName.Skin(rig, BossLevels.SkinOf(BossLevels.Global(boss, grade)));
    }
}
