/*
 * Turns a minion's number into the parts that a pool needs to build it. PartsFor reads the kind's
 * traits from a throwaway minion, sizes the pools from the stored limit, and hands out builders
 * that run later, once for each root they are given. Kinds ties it together: its index is the
 * Enemies value, which also picks the looks in FoeLooks.
 */
using static Enums;

namespace NewFightBoss;

/// <summary>The pooled minions, with their bullets and effects.</summary>
static class MinionTemplates
{
    const float BarHeight = 1.75f;

    /// <summary>A hit effect is shown only while its bullet flies.</summary>
    const float HitEffectPace = 1.6f;

    /// <summary>
    /// The position is the Enemies value, so the order must match that enum; a kind put in the
    /// middle shifts those after it.
    /// </summary>
    static readonly Func<Minion>[] Kinds =
    [
        () => new Chalmi(),
        () => new Drago(),
        () => new Electro(),
        () => new Spider(),
        () => new Prank(),
        () => new Strong(),
        () => new Voda(),
        () => new Hmara(),
        () => new Pavuk(),
        () => new Slizniak(),
        () => new Flower(),
        () => new StrongGreen(),
        () => new HmaraPink(),
        () => new Chubaka(),
        () => new PrankGreen(),
        () => new Ork1(),
        () => new Ork2(),
        () => new Ork3(),
        () => new Ork4(),
        () => new Ork5(),
    ];

    /// <summary>Every kind with what its code differs in.</summary>
    public static IEnumerable<(Enemies Kind, MinionTraits Traits)> All =>
        Kinds.Select((make, index) => ((Enemies)index, make().Traits));

    /// <summary>The parts for the kind "Enemy" and that number.</summary>
    public static IEnumerable<PoolManager.PoolPart> PartsFor(int number)
    {
        // Numbers count from 1 and the enum from 0: number 1 gives index 0, Chalmi. As this is an
        // iterator, a number out of range throws only once the parts are enumerated.
        var kind = (Enemies)(number - 1);
        var traits = Kinds[(int)kind]().Traits;
        // A limit of 0 still gives a pool of one.
        var count = Math.Max(1, SaveManager.Instance.GetLimit(traits.Name));

        yield return new(traits.Name, count, root => BuildMinion(root, kind), isCanBeActivated: true);
        yield return new(traits.Explosion, count + 1, root => BuildHitEffect(root, kind));
        if (traits.HasBullet)
            yield return new(traits.Bullet, count + 1, root => FoeLooks.AddBullet(BuildBullet(root), kind));
        if (traits.DeathEffect is { } effect)
            yield return new(effect, count + 1, root => Stage.BehindFighters(FoeLooks.AddDeathEffect(root, kind)));
    }

    /// <returns>Where its picture goes.</returns>
    public static SceneObject BuildBullet(SceneObject root)
    {
        root.Add(new CircleCollider(radius: 0.25f) { IsTrigger = true });
        var picture = root.AddChild("Picture");
        root.Add(new EnemiesBulletController { picture = picture });
        return picture;
    }

    static void BuildMinion(SceneObject root, Enemies kind)
    {
        // A new minion for each root, since it becomes that root's own component.
        var minion = Kinds[(int)kind]();
        minion.name = kind;
        (root.Tag, root.Layer) = (Tags.Mission, Layers.Obsticle);
        var look = root.AddChild("Look");
        // The root stands at the waist, so the figure is lowered by 1 to put its feet on the
        // ground.
        var figure = look.AddSkeleton(FoeLooks.MinionRig(kind), at: new(0, -Stage.WaistHeight));
        Stage.Equip(root, look, minion, figure, BarHeight, Hue.Red);
    }

    static void BuildHitEffect(SceneObject root, Enemies kind) =>
        Stage.BehindFighters(FoeLooks.AddHitEffect(root, kind)).ForEach(layer => layer.SimulationSpeed = HitEffectPace);
}
