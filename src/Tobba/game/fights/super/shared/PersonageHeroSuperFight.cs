/// <summary>The hero of a super fight, who turns towards every touch and fires at it.</summary>
public sealed class PersonageHeroSuperFight : TimedBehaviour
{
    public enum HeroType
    {
        super,
        spider,
        bat,
        hulk,
        iron,
    }

    /// <summary>A touch nearer than this to either side does not turn the hero.</summary>
    const float TurnDistance = 1;
    const float LightningSeconds = 1;

    public HeroType Type;
    public required Skeleton animatorSkeleton;
    public required ParticleWeapon HeroParticleWeapons;
    public required SceneObject Target;
    public MainDron? Lightning;

    /// <summary>The hero also fires <see cref="Lightning"/>.</summary>
    public bool triger;

    float hitAnimDuration;
    bool hitInProcess;
    bool isFinish;

    (float BeamSeconds, string Sound) Weapon =>
        Type switch
        {
            HeroType.spider => (0.5f, "sp_2"),
            HeroType.bat => (0.5f, "bt_2"),
            HeroType.hulk => (0.5f, "hk_2"),
            HeroType.iron => (0.2f, "im_2"),
            _ => (0.4f, "su_2"),
        };

    public void FarHit(Vec2 point)
    {
        if (hitInProcess)
            return;

        hitInProcess = true;
        Target.Position = point;
        hitAnimDuration = animatorSkeleton.Play("Protect").Duration;
        ResetHitState(hitAnimDuration);
        AudioController.PlaySound(Weapon.Sound);
        HeroParticleWeapons.ActivateSuperFight(Target, Weapon.BeamSeconds, 1);

        if (triger)
            Lightning?.StrikeFor(LightningSeconds);
    }

    public void ResetHitState(float delay) => After(delay, IdleAnimState);

    public void IdleAnimState()
    {
        animatorSkeleton.Play("Idle", loop: true);
        hitInProcess = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Gestures.TouchStarted += OnTouch;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Gestures.TouchStarted -= OnTouch;
    }

    protected override void OnBossTime()
    {
        CancelCalls();
        animatorSkeleton.Play("heroic_idle", loop: true);
        isFinish = true;
    }

    void OnTouch(Gesture touch)
    {
        if (isFinish)
            return;

        var aside = touch.WorldPosition.X - Owner.Position.X;
        if (MathF.Abs(aside) > TurnDistance)
            Owner.Face(right: aside > 0);

        if (touch.Picked is not { } picked)
            FarHit(touch.WorldPosition);
        else if (IsTarget(picked) || picked.Children.Any(IsTarget))
            FarHit(picked.Position);
    }

    /// <summary>A falling stone is tapped by its own collider or by the wider area around it, which says what it is.</summary>
    static bool IsTarget(SceneObject picked) => picked.Tag is Tags.BlueCore or Tags.FireBall;
}
