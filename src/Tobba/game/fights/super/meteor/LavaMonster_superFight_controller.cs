/// <summary>The lava monster, who runs from side to side and throws a meteor back over the village.</summary>
public sealed class LavaMonster_superFight_controller : TimedBehaviour
{
    const float FirstRun = 1;
    const float RunPeriod = 4;
    const float RunSeconds = 2;

    /// <summary>The three kinds of throw; one to the left turns the sideways force round.</summary>
    static readonly (float Up, Vec2 Sideways)[] Throws =
    [
        (900, new(2000, 0)),
        (0, new(1600, 0)),
        (700, new(1300, 130)),
    ];

    public required Template BulletTemplate1,
        BulletTemplate2;
    public required Skeleton animator;
    public required SceneObject start_pos;

    /// <summary>The ends of its run, on either side of x 0.</summary>
    public required SceneObject left_pos,
        right_pos;

    public void HitSuperAnim() => animator.Play("lava/huk_superhit");

    protected override void OnStart()
    {
        Run(Rescue.Scream());
        Every(FirstRun, RunPeriod, RunAcross);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FightSuper_Meteor_Controller.AllExtinguished += StopActivities;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        FightSuper_Meteor_Controller.AllExtinguished -= StopActivities;
    }

    protected override void OnBossTime() => StopActivities();

    void RunAcross()
    {
        if (Owner.Position.X == 0)
            return;

        var runsRight = Owner.Position.X < 0;
        animator.Keep("lava/poxodka");
        Owner
            .TweenMoveX((runsRight ? right_pos : left_pos).Position.X, RunSeconds)
            .Ease(Ease.Linear)
            .OnComplete(() => GoBullet(toRight: !runsRight));
    }

    void GoBullet(bool toRight)
    {
        // This monster's figure is mirrored, so that it faces left without a turn.
        Owner.Face(right: !toRight);
        animator.PlayThen("lava/ataka2", "lava/idle");
        AudioController.PlaySound("mt_fly");

        var (up, sideways) = Dice.Pick(Throws);
        var bullet = PoolManager.Take(Dice.Pick(BulletTemplate1, BulletTemplate2).Name, start_pos.Position);
        if (bullet.TryGet<Body>() is not { } body)
            return;

        body.AddForce(Vec2.Up * up + (toRight ? sideways : -sideways));
        bullet.TweenScale(1.5f, 0.8f).OnComplete(() => bullet.TweenScale(1.1f, 0.5f));
    }
}
