/// <summary>What a monster throws. A tap bursts it; if it gets through, it knocks the hero down.</summary>
public abstract class ABullet_fight : Behaviour, IPointerDown
{
    public delegate void Callback();

    /// <summary>
    /// The latest effect taken by Burst, kept so that LateDestroySplash can hand it back. The next
    /// Burst replaces it.
    /// </summary>
    protected SceneObject? splash;

    public static event Callback? ShotInPlayer;

    /// <summary>Never raised: no projectile knows that it is the last.</summary>
    public static event Callback LastShotInPlayer = delegate { };

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        DestroyBullet();
        Splash();
    }

    protected override void OnCollisionBegin(Collider other) => CrashBullet(other.Owner.Tag);

    /// <summary>
    /// Sorts a contact by tag: the ground and the hero's attacks or shield only destroy the
    /// projectile, while the hero also takes damage through ShotInPlayer. A tag without a case
    /// still buzzes, but the projectile flies on.
    /// </summary>
    public void CrashBullet(string tag)
    {
        FightSounds.Buzz();
        switch (tag)
        {
            case Tags.Ground:
                Log.Info(tag);
                DestroyBullet();
                break;

            case Tags.Personage:
                ShotInPlayer?.Invoke();
                DestroyBullet();
                break;

            case Tags.Scream
            or Tags.Mouses
            or Tags.Aura
            or Tags.Fire
            or Tags.Web
            or Tags.Liser
            or Tags.BlueCore
            or Tags.FireBall:
                DestroyBullet();
                break;
        }
    }

    public virtual void Splash() { }

    public virtual void LateDestroySplash() => FightEffects.PutBack(splash);

    /// <summary>
    /// The splash comes first because Burst places it at the projectile's position, which must be
    /// read before the object goes back to the pool. The owner therefore needs a PoolObject.
    /// </summary>
    public virtual void DestroyBullet()
    {
        Splash();
        Get<PoolObject>().ReturnToPool();
    }

    /// <summary>
    /// Plays the sound and takes the effect from the pool by name. With a null returnAfter, no
    /// return is scheduled here.
    /// </summary>
    protected void Burst(string sound, string effect, float? returnAfter)
    {
        AudioController.PlaySound(sound);
        splash = PoolManager.Take(effect, Owner.Position);
        if (returnAfter is { } seconds)
            After(seconds, LateDestroySplash);
    }
}
