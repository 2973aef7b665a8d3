/// <summary>A shuttle that follows the finger and acts out its shots and its hits.</summary>
public abstract class ASteeredShuttle : ShuttleController
{
    /// <summary>Where it starts, and where it waits behind the result panel.</summary>
    public static readonly Vec3 Berth = new(-8, -0.5f);

    /// <summary>A finger this close to its height does not tilt it.</summary>
    const float LevelBand = 0.2f;

    public bool canMove = true;
    public float rotateAngle = 8;

    /// <summary>The share of the way to its tilt that it turns in a second.</summary>
    public float speed = 0.03f;

    Body rb = null!;
    bool swiped;
    bool shootInProcess;
    bool damageInProcess;

    /// <summary>Every clip that it plays on its figure.</summary>
    public IEnumerable<string> Clips => [IdleClip, ShotClip, DamageClip];

    protected abstract string IdleClip { get; }
    protected abstract string ShotClip { get; }
    protected abstract string DamageClip { get; }

    /// <summary>The child's cries when the shuttle is hit.</summary>
    public virtual Voices DamageVoices => ChildVoices.Falling.Dorrin;

    public override void DamageAnim()
    {
        if (damageInProcess)
            return;

        damageInProcess = true;
        PlayOnce(DamageClip);
        AudioControllerBase.PlayVoice(DamageVoices.Pick());
    }

    public override void ShootAnim()
    {
        if (shootInProcess)
            return;

        shootInProcess = true;
        PlayOnce(ShotClip);
    }

    public override void IdleAnim()
    {
        shootInProcess = damageInProcess = false;
        animator.Play(IdleClip);
    }

    public void PostEventSwipe() => Tweens.After(AHeroRoadController.SwipeReportSeconds, RaiseStartSwipe);

    protected abstract void RaiseStartSwipe();

    protected virtual void OnFingerLifted() => rb.Velocity = Vec2.Zero;

    protected override void OnEnable() => GunController.GoShoot += ShootAnim;

    protected override void OnDisable() => GunController.GoShoot -= ShootAnim;

    protected override void OnStart()
    {
        rb = Get<Body>();
        IdleAnim();
    }

    protected override void OnFrame()
    {
        if (!ResultPanelController.instance.finish)
            Moor();
        else if (!canMove)
            rb.Velocity = Vec2.Zero;
        else if (Input.PointerReleased)
            OnFingerLifted();
        else if (WorldPointer.Held)
            CheckTapMovement();
    }

    /// <summary>A wreck is left to drift.</summary>
    void Moor()
    {
        rb.Velocity = Vec2.Zero;
        if (HealthPoints > 0)
            Owner.Position = Berth;
    }

    void CheckTapMovement()
    {
        if (!swiped)
        {
            swiped = true;
            PostEventSwipe();
        }

        var climb = Input.PointerInWorld.Y - Owner.Position.Y;
        rb.Velocity = new(0, AHeroRoadController.Eagerness * climb);
        var tilt = MathF.Abs(climb) > LevelBand ? MathF.Sign(climb) * rotateAngle : 0;
        Owner.Angle += Maths.TurnBetween(Owner.Angle, tilt) * Maths.Clamp01(speed * Clock.Delta);
    }

    void PlayOnce(string clip)
    {
        CancelCalls();
        After(animator.Play(clip).Duration, IdleAnim);
    }
}
