/// <summary>The shuttle's gun. It fires by itself for as long as the scene lasts, and can also be aimed by hand.</summary>
public sealed class GunController : Behaviour
{
    public delegate void CallBack();

    const float FirstShotSeconds = 1;
    const float ShotSeconds = 0.5f;
    const float RapidShotSeconds = 0.3f;
    const float TurnBackDelay = 0.3f;
    const float TurnBackSeconds = 0.1f;

    /// <summary>Marks where the gun was last aimed.</summary>
    public required SceneObject pointer;
    public required Template projectile;

    /// <summary>Every shot flies to this point.</summary>
    public required SceneObject Gan;

    bool isAbleToShoot = true;
    Vec3 basePosition;
    Vec3 baseRotation;
    Tween? rotate;

    public static event CallBack? GoShoot;

    public Vec3 shootPos { get; private set; }

    /// <summary>Fires once; <see cref="TochUp"/> makes it ready again.</summary>
    public void Attack(Vec3 pos)
    {
        shootPos = pos;
        if (!isAbleToShoot)
            return;

        isAbleToShoot = false;
        Shoot();
    }

    public void StartShot() => ClapTap(Gan.Position);

    /// <summary>Aims and fires at a point ahead of the shuttle.</summary>
    public void ClapTap(Vec3 position)
    {
        pointer.Position = Owner.Position;
        if (position.X > Owner.Parent!.Position.X)
            AimAndFire(position);
    }

    public void ClapTap(Gesture gesture)
    {
        pointer.Position = Owner.Position;
        AimAndFire(gesture.WorldPosition);
    }

    public void TochUp(Gesture gesture)
    {
        rotate?.Kill();
        rotate = Owner.TweenTurn(baseRotation, TurnBackSeconds).Delay(TurnBackDelay);
        pointer.Position = basePosition;
        isAbleToShoot = true;
        StopRoutine(AttackCo);
    }

    public IEnumerable<Wait> AttackCo()
    {
        while (true)
        {
            Shoot();
            yield return Wait.Seconds(RapidShotSeconds);
        }
    }

    protected override void OnCreate() => (basePosition, baseRotation) = (Owner.Position, Owner.Euler);

    protected override void OnStart() => Every(FirstShotSeconds, ShotSeconds, Shoot);

    void AimAndFire(Vec2 target)
    {
        if (ShuttleGameManager.Instance is not { IsGameEnded: false })
            return;

        pointer.Position = target;
        var aim = pointer.Position - Owner.Position;
        Owner.Angle = MathF.Atan2(aim.Y, aim.X) * Maths.ToDegrees;
        Attack(target);
    }

    void Shoot()
    {
        GoShoot?.Invoke();
        projectile.Instantiate(at: Owner.Position, euler: Owner.Euler).Get<Projectile>().MoveToPoint(Gan.Position);
    }
}
