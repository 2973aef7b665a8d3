/// <summary>The stone monster. It hurls stones high into the sky, and stones rain back down on the boats.</summary>
public sealed class StoneMonster_superFight_controller : TimedBehaviour
{
    const float FirstStraightThrow = 3;
    const float StraightPeriod = 1;
    const float StraightScale = 1.05f;
    const float FirstHighThrow = 1;
    const float HighPeriod = 2;
    const float WindUpSeconds = 0.3f;

    static readonly Vec2[] StraightForces = [new(-200, 100), new(-300, 0), new(-200, 80)];
    static readonly Vec2 HighForce = new(1500, 1800);

    public required Template[] PrefabBulletsNames;
    public required Skeleton animator;
    public required SceneObject start_pos_boss;
    public required SceneObject[] start_poses;
    public bool canCreateBullet = true;

    /// <summary>The last straight throw, and the last high one.</summary>
    public SceneObject? bullet,
        bullet2;

    public void GoBullet()
    {
        if (!canCreateBullet)
            return;

        bullet = Throw(Dice.Pick(start_poses), Dice.Pick(StraightForces));
        // Only straight throws offer the tapping hand, and none appears once a stone has been
        // smashed or while another hand is out.
        bullet.Get<C_Stone_superFight>().CreateHand();
        // Set after the stone leaves the pool, because the stone's own OnEnable puts its scale
        // back to one.
        bullet.LocalScale = Vec3.All(StraightScale);
    }

    public void GoBulletUp()
    {
        if (!canCreateBullet)
            return;

        animator.PlayThen("rock/ataka2", "rock/idle");
        // The clip starts now, and LetFly takes the stone from the pool 0.3 seconds later.
        Tweens.After(WindUpSeconds, LetFly).RealTime();
    }

    public void HitSuperAnim() => animator.Play("rock/huk_superhit");

    protected override void OnStart()
    {
        Run(Rescue.Scream());
        // Straight throws come at 3, 4, 5 seconds and so on, while high ones wind up at 1, 3, 5,
        // so the first stone to fly is a high one, at about 1.3 seconds.
        Every(FirstStraightThrow, StraightPeriod, GoBullet);
        Every(FirstHighThrow, HighPeriod, GoBulletUp);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The event is static, so OnDisable must take the handler off again, or it would go on
        // calling a disabled monster.
        FightSuper_Stone_Controller.BoatFinished += StopActivities;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        FightSuper_Stone_Controller.BoatFinished -= StopActivities;
    }

    protected override void OnBossTime() => StopActivities();

    void LetFly()
    {
        AudioController.PlaySound("mt_fly");
        bullet2 = Throw(start_pos_boss, HighForce);
    }

    SceneObject Throw(SceneObject from, Vec2 force)
    {
        // The template's name is the pool key, so each listed template needs a pool part of the
        // same name.
        var stone = PoolManager.Take(Dice.Pick(PrefabBulletsNames).Name, from.Position);
        stone.TryGet<Body>()?.AddForce(force);
        return stone;
    }
}
