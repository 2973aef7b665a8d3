/*
 * Lists the parts that a battle takes from its pool and builds the small ones. PartsFor joins the
 * shared parts, one part per hero pair, the parts of the boss's minions and the boss's own throw
 * and explosion. A part is a name, a number to make beforehand and a builder that furnishes an
 * empty root object. The hero counts come from the line-up held by C_Game_Controller, so that must
 * be filled before the pool template is built.
 */
using static Enums;

namespace NewFightBoss;

/// <summary>The battle's pool: the names of its parts, and the small templates that every battle shares.</summary>
public static class BattlePools
{
    public const string Text = "Text";
    public const string Portal = "Portal";
    public const string Booster = "Booster1";
    public const string HeroShot = "StandartBullet";
    public const string Sparks = "SparksForHit";
    public const string MinionExplosion = "BlackMonsterExplosion";
    public const string EnergyPoint = "EnergyPoint";
    public const string EmptyBullet = "EnemyBulletEmpty";

    /// <summary>
    /// Sets both the length of the Move state and the moment its number is destroyed, so the two
    /// stay in step.
    /// </summary>
    const float RiseSeconds = 0.9f;
    const int LabelOrder = 500;

    /// <summary>
    /// The name is made from the enum member, so Zhaba gives SuperHitZhaba, and renaming a member
    /// renames its part.
    /// </summary>
    public static string ThrowOf(MainBosses boss) => $"SuperHit{boss}";

    /// <summary>
    /// The gorilla has no part of this name, since BossTemplates.PartsFor leaves its explosion out.
    /// </summary>
    public static string ExplosionOf(MainBosses boss) => $"Explode{boss}";

    /// <summary>A pool replaces the one before it, so each boss's holds everything that its battle needs.</summary>
    internal static IEnumerable<PoolManager.PoolPart> PartsFor(MainBosses boss) =>
        [
            new(Text, 32, BuildText),
            new(HeroShot, 10, BuildHeroShot),
            new(Portal, 5, BuildPortal),
            new(Booster, 8, BuildBooster),
            new(Sparks, 2, root => Stage.BehindFighters(Effects.Sparks(root, size: 2.2f))),
            new(MinionExplosion, 6, root => Stage.BehindFighters(Effects.Explosion(root, size: 0.9f, Palette.Purple))),
            new(EnergyPoint, 1, BuildEnergyPoint),
            new(EmptyBullet, 8, root => MinionTemplates.BuildBullet(root)),
            .. HeroPair.All.Select(HeroPart),
            .. NewFightBossController.MinionsOf(boss).SelectMany(MinionTemplates.PartsFor),
            .. BossTemplates.PartsFor(boss),
        ];

    /// <summary>A hero is a large template, so only those of the line-up are made beforehand.</summary>
    static PoolManager.PoolPart HeroPart(HeroPair pair)
    {
        // Zip pairs heroes with costumes by slot, so both lists must keep the same order. A pair
        // found in two slots gives 2, and one outside the line-up gives 0 yet still keeps its part
        // in the list.
        var state = C_Game_Controller.Instance;
        var cards = state
            .addedHeroesInFight.Zip(state.addedQuillandDorrinFight)
            .Count(slot => slot == (pair.Hero, pair.Costume));
        return new(pair.Key, cards, root => HeroTemplates.Build(root, pair));
    }

    static void BuildText(SceneObject root)
    {
        var aside = root.AddChild("Aside");
        // The animations below move and scale this label alone, which leaves the root and Aside
        // free to be placed separately.
        var label = aside.AddWorldText("Number", "", height: 0.62f, order: LabelOrder, layer: Sorting.Foreground);
        var number = label.Owner;
        var machine = root.Add<StateMachine>();
        var text = root.Add(new TextDamageController { text = label });
        // At scale 0 the number cannot be seen until Move plays.
        machine.State("Idle", 0, Animate.Scale(number, "0"));
        // It rises by TextDamageController.Rise and swells to TextDamageController.Swell, which keep numbers apart.
        machine
            .State(
                "Move",
                RiseSeconds,
                Animate.Y(number, "0:0 .4:.8 1:1.2"),
                Animate.Scale(number, "0:.4 .15:1.2 .3:1 .8:1 1:0")
            )
            .At(RiseSeconds, text.Destroy);
    }

    static void BuildHeroShot(SceneObject root)
    {
        root.Add(new CircleCollider(radius: 0.25f) { IsTrigger = true });
        var look = root.AddChild("Picture");
        // The sprite starts without a picture; the controller added below is handed it. The tail
        // hangs from the same child, so it follows the picture.
        var picture = look.Add(new Sprite { SortingLayer = Sorting.Foreground, SortingOrder = 1 });
        root.Add(new StandartBulletController { picture = picture, tail = Effects.Tail(look, width: 0.3f) });
    }

    static void BuildPortal(SceneObject root)
    {
        // The swirl is drawn a waist's height below the root, so the root itself stands at waist
        // height.
        var swirl = root.AddSkeleton("foes/portal", at: new(0, -Stage.WaistHeight), order: Stage.PortalOrder);
        root.Add(new PortalController { animator = swirl });
    }

    static void BuildBooster(SceneObject root)
    {
        // The crystal and the count share this child, so one pair of animations carries both. The
        // puff hangs from the root and stays where it is.
        var drop = root.AddChild("Drop");
        drop.AddSprite("ui/crystal", at: new(-0.35f, 0), order: LabelOrder, layer: Sorting.Foreground, scale: 1.2f);
        var count = drop.AddWorldText("Count", "", height: 0.8f, new(0.55f, 0), LabelOrder, Sorting.Foreground);

        // The minion is gone at once, behind this puff.
        Effects.Smoke(root.AddChild("Puff"), size: 1.2f, Palette.Cream).WhenDone = WhenDone.Stay;
        // The drop starts and ends at scale 0, and the state lasts exactly
        // BoosterController.ShowSeconds, so changing that constant changes the animation too.
        root.Add<StateMachine>()
            .State(
                "Pop",
                BoosterController.ShowSeconds,
                Animate.Y(drop, "0:0 .3:1.5 .5:1.1 1:1.7"),
                Animate.Scale(drop, "0:0 .2:1.25 .35:1 .85:1 1:0")
            );
        root.Add(new BoosterController { text = count });
    }

    static void BuildEnergyPoint(SceneObject root)
    {
        root.AddSprite("ui/star", layer: Sorting.Foreground, scale: 0.4f);
        Effects.Tail(root.AddChild("Tail"));
        root.Add<EnergyPointController>();
    }
}
