using static Enums;

namespace NewFightBoss;

/// <summary>The five bosses and what they throw.</summary>
static class BossTemplates
{
    const float LobRadius = 1.3f;

    /// <summary>The stretch of road that the gorilla's blow breaks up, measured from where it starts.</summary>
    static readonly Rect Quake = new(-9, -5, 9, 4.5f);

    /// <summary>The gorilla's arms reach far to the right when it reels, so it is drawn a little nearer the field.</summary>
    const float GorillaLean = 0.5f;

    public static ThrowingBoss ControllerOf(MainBosses kind) =>
        kind switch
        {
            MainBosses.Zhaba => new ZhabaBigBossController(),
            MainBosses.Osa => new OsaBigBossController(),
            MainBosses.Brain => new BrainBigBossController(),
            MainBosses.Drago => new DragoBigBossController(),
            _ => new GorillaBigBossController(),
        };

    public static void BuildBoss(SceneObject root, MainBosses kind)
    {
        var boss = ControllerOf(kind);

        var figure = root.AddSkeleton(
            FoeLooks.BossRig(kind),
            at: new(kind == MainBosses.Gorilla ? -GorillaLean : 0, -Stage.BossWaistHeight),
            order: Stage.BossOrder
        );
        (boss.mainBossType, boss.animatorSkeleton, boss.colorSkeleton) = (kind, figure, figure);
        (root.Tag, root.Layer) = (Tags.Mission, Layers.Obsticle);

        // Narrower than the figure, so that a minion fresh from its portal is the nearer target.
        root.Add(new BoxCollider(width: 2, height: 6) { IsTrigger = true });
        root.Add(boss);
    }

    public static IEnumerable<PoolManager.PoolPart> PartsFor(MainBosses boss)
    {
        yield return new(BattlePools.ThrowOf(boss), 2, root => BuildThrow(root, boss));
        if (boss != MainBosses.Gorilla)
            yield return new(
                BattlePools.ExplosionOf(boss),
                2,
                root => Stage.BehindFighters(FoeLooks.AddBlast(root, boss))
            );
    }

    static void BuildThrow(SceneObject root, MainBosses boss)
    {
        var isQuake = boss == MainBosses.Gorilla;
        Collider area = isQuake
            ? new BoxCollider(Quake.Width, Quake.Height) { Offset = Quake.Centre }
            : new CircleCollider(LobRadius);
        (area.IsTrigger, area.Enabled, root.Tag) = (true, false, Tags.FireBall);
        root.Add(area);
        root.Add<SuperHitNewFight>(
            boss switch
            {
                MainBosses.Zhaba => new SuperHitNewFightZhaba(),
                MainBosses.Osa => new SuperHitNewFightOsa(),
                MainBosses.Brain => new SuperHitNewFightBrain(),
                MainBosses.Drago => new SuperHitNewFightDrago(),
                _ => new SuperHitNewFightGorilla(),
            }
        );

        var look = root.AddChild("Look");
        if (root.Get<SuperHitNewFight>() is BurstingSuperHit)
            look.Add<OnTheGround>();
        FoeLooks.AddThrow(look, boss);
        Stage.BehindFighters(look);
    }

    /// <summary>A burst breaks out of the road, however high it was aimed.</summary>
    sealed class OnTheGround : Behaviour
    {
        protected override void OnEnable() => Owner.Position = Owner.Position with { Y = Stage.GroundY };
    }
}
