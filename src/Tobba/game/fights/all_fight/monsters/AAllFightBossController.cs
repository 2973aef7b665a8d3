/// <summary>A small monster that walks down a lane until it is shot, meets a hero or reaches the barrier.</summary>
public abstract class AAllFightBossController(string voice, string burstSound, string burstEffect) : Behaviour
{
    public delegate void CallBack();
    public delegate void CallBack2(int colour);

    protected const string HitSound = "shot";

    const float Speed = 1;
    const float VoiceVolume = 2;
    const float Damage = 0.2f;
    const float ToughDamage = 0.1f;

    public Image Health = null!;
    public Skeleton anim = null!;

    /// <summary>Its colour, which is also the index of the card that beats it.</summary>
    public int index;
    public float maxHealth = 1;

    /// <summary>The hit that finds the bar this low kills.</summary>
    public float minHealth;
    public SceneObject? splashHit,
        splash;

    /// <summary>Destruction waits for the end of the frame, in which more particles may arrive.</summary>
    bool isGone;

    /// <summary>A hero has killed a monster.</summary>
    public static event CallBack? BossDeath;

    /// <summary>A monster of a colour was hit or removed.</summary>
    public static event CallBack2? ShootInBoss;

    protected override void OnEnable() => AllFightController.DestroyAllBoss += DestroyHimself;

    protected override void OnDisable() => AllFightController.DestroyAllBoss -= DestroyHimself;

    protected override void OnStart() => AudioControllerBase.Play(voice).Volume(VoiceVolume).Start();

    protected override void OnFrame() => Move();

    protected override void OnCollisionBegin(Collider other)
    {
        if (isGone || other.Owner.Tag is not (Tags.Personage or Tags.Box))
            return;

        DestroyHimself();
        other.Owner.TryGet<AHeroFight>()?.OnBossWin();
    }

    public virtual void Move() => Owner.Position += Vec2.Left * (Speed * Clock.Delta);

    public virtual void MinusHealth()
    {
        FightSounds.PlayAlone(HitSound);
        if (Survives(Damage, minHealth))
            ShootInBoss?.Invoke(index);
    }

    /// <summary>The hit on a kind that takes twice as many, and lets its card go on pulsing.</summary>
    protected void TakeToughHit() => Survives(ToughDamage, lethalFill: 0);

    bool Survives(float damage, float lethalFill)
    {
        if (Health.FillAmount <= lethalFill + Maths.Tiny)
        {
            Health.FillAmount = 0;
            DestroyFromHero();
            return false;
        }

        Health.FillAmount = MathF.Max(0, Health.FillAmount - damage);
        anim.Play("hurt");
        anim.Queue("walk", loop: true);
        return true;
    }

    public void Splash(SceneObject place) => splashHit = PoolManager.Take(FightEffects.HitSparks, place.Position);

    public virtual void DestroyFromHero()
    {
        if (Burst())
            BossDeath?.Invoke();
    }

    /// <summary>Removes it without counting a kill.</summary>
    public virtual void DestroyHimself()
    {
        if (Burst())
            ShootInBoss?.Invoke(index);
    }

    bool Burst()
    {
        if (isGone)
            return false;

        isGone = true;
        AudioController.PlaySound(burstSound);
        splash = PoolManager.Take(burstEffect, Owner.Position);
        Owner.Destroy();
        return true;
    }
}
