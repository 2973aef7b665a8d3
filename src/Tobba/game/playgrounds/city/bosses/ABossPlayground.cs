/// <summary>A boss that throws its element at the townspeople ahead of it, also while the hero is down.</summary>
public abstract class ABossPlayground : AWalkingBoss
{
    public const string StreamShot = "Sosulka_stream";

    /// <summary>From the boss's feet to where its projectiles start.</summary>
    public static readonly Vec2 Muzzle = new(4, 3);

    protected const string StreamSound = "FireShoot-remade";

    const float SightRadius = 5;
    const float FinalInset = 5;
    const float FinalWalkSeconds = 2;

    /// <summary>Marks what the last shot was aimed at.</summary>
    public required SceneObject pointer;
    public SceneObject? waterStream;

    /// <summary>Seconds of flight for each unit of distance.</summary>
    public float bulletSpeed;
    public bool hitInProcess;

    SceneObject? lastFreezedPers;

    protected Vec3 MuzzlePoint => Owner.Position.XY + Muzzle;

    protected override void OnStart() => RunAnim();

    protected override void OnFrame()
    {
        if (!hitInProcess && !finish)
            CheckObstacle();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsAttack(other) && CheckPoint(Layers.Boss)?.Name == Owner.Name)
            TakeHit(QuietHit);
    }

    public override void Hit()
    {
        hitInProcess |= !finish;
        base.Hit();
    }

    public override void Idle()
    {
        hitInProcess = false;
        base.Idle();
    }

    public override void Stop()
    {
        if (finish)
            return;

        FollowHero();
        CancelCalls(Idle);
        isRunning = false;
        IdleRandAnim();
    }

    public override void Go()
    {
        if (!finish)
            SetRunning(true);
    }

    /// <summary>Walks off to the right and turns round to watch.</summary>
    public void StopFinal()
    {
        Get<Collider>().Enabled = false;
        Retire();
        RunAnim();
        Owner
            .TweenMoveX(GetScreen.right - FinalInset, FinalWalkSeconds)
            .Ease(Ease.Linear)
            .OnComplete(() =>
            {
                Owner.Face(right: false);
                IdleAnim();
            });
    }

    public void ActionToPersFromMassovka(SceneObject person) => RotateAndActionBullet(person.Position);

    public void DelayDisableStream()
    {
        AudioControllerBase.StopSound(StreamSound);
        waterStream?.SetActive(false);
    }

    public override void RunAnim() => Walk();

    public override void HitAnim() => animator.Play(HitBack);

    protected override void Finish() => StopFinal();

    protected virtual void CheckObstacle() => LookFrom(Muzzle);

    protected abstract void RotateAndActionBullet(Vec3 target);

    protected void LookFrom(Vec2 offset) =>
        Consider(
            Physics.CircleCast(
                Owner.Position.XY + offset,
                SightRadius,
                Vec2.Right,
                float.PositiveInfinity,
                LayerMask.Of(Layers.Personage)
            )
        );

    /// <summary>Attacks a person that it has spotted, unless that one has just had its turn.</summary>
    protected void Consider(Hit? spotted)
    {
        if (spotted?.Owner is not { Tag: Tags.Massovka } person || person == lastFreezedPers)
            return;
        if (person.TryGet<APersMassovkaPlayground>() is not { frozen: false })
            return;

        lastFreezedPers = person;
        ActionToPersFromMassovka(person);
    }

    /// <summary>Sends a projectile from the muzzle, pointing at one place and flying to another.</summary>
    /// <param name="returns">Whether a miss goes back to the pool, or stays where it ends.</param>
    protected void Launch(string projectile, Vec2 aim, Vec2 end, bool returns)
    {
        var start = MuzzlePoint;
        pointer.Position = aim;
        if (PoolManager.GetObject(projectile, start) is not { } shot)
            return;

        shot.KillTweens();
        shot.PointAlong(aim - start.XY);
        var flight = shot.TweenMove(end, Vec2.Distance(start.XY, aim) * bulletSpeed).Ease(Ease.Linear);
        if (returns)
            flight.OnComplete(() =>
            {
                shot.SetActive(false);
                shot.Position = MuzzlePoint;
            });
    }

    /// <summary>Shows the stream along the last shot.</summary>
    protected void Spout(float seconds, bool withSound = true)
    {
        if (withSound)
            AudioController.PlaySound(StreamSound, loop: true);
        waterStream?.SetActive(true);
        waterStream?.PointAlong(pointer.Position - MuzzlePoint);
        After(seconds, DelayDisableStream);
    }
}
