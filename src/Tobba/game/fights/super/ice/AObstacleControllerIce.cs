/// <summary>Something in the town that an icicle freezes and the warm jet frees, once on each trip across the screen.</summary>
public abstract class AObstacleControllerIce : Behaviour
{
    public delegate void Callback();

    public const string SnowKey = "SnowSplash";
    public const string ShardsKey = "BrakeIce";

    /// <summary>It goes back to the pool this far beyond the screen's edge.</summary>
    protected const float Margin = 10;

    const float EffectLift = 2;
    const float MeltedAlpha = 0.1f;

    public SceneObject? ice;
    public SceneObject? particleStars;
    public bool frozen;

    SceneObject? mainPool;
    SceneObject? ground;
    SceneObject? posMoveStar;
    Collider? collider;

    /// <summary>The player broke its ice.</summary>
    public static event Callback? ShotIn;

    /// <summary>A house or a person was frozen.</summary>
    public static event Action<SceneObject>? freezed;

    protected virtual bool IsOutOfTown => Owner.Position.X < GetScreen.left - Margin;

    public static void PostEventIceBroken() => ShotIn?.Invoke();

    public void PostEventFreezed() => freezed?.Invoke(Owner);

    public void PlaySnowSplash() => PlayOnGround(SnowKey);

    public void BrakeIce()
    {
        PostEventIceBroken();
        PlayOnGround(ShardsKey);
    }

    public void ActivateStars() => particleStars?.SetActive(true);

    public void DeactivateStars() => particleStars?.SetActive(false);

    public void EnableCollider() => collider?.Enabled = true;

    public void DisableCollider() => collider?.Enabled = false;

    public virtual void ActivateSnow(bool on) => ice?.SetActive(on);

    public virtual void PlayStar() => Rescue.SendStar(Owner.Position, posMoveStar);

    /// <summary>Thins a cover for one physics step, and says whether it is as good as gone.</summary>
    protected static bool Thin(Sprite cover, float perSecond)
    {
        cover.Tint = cover.Tint.WithAlpha(cover.Tint.A - perSecond * Clock.PhysicsStep);
        return cover.Tint.A <= MeltedAlpha;
    }

    protected override void OnCreate()
    {
        mainPool = SceneObject.FindWithTag(Tags.MainPool);
        ground = SceneObject.FindWithTag(Tags.GroundParent);
        collider = TryGet<Collider>();
    }

    protected override void OnStart() => posMoveStar = SceneObject.Find(LevelHud.StarTarget);

    protected override void OnEnable()
    {
        frozen = false;
        EnableCollider();
        ActivateSnow(false);
    }

    protected override void OnDisable()
    {
        Owner.KillTweens();
        CancelCalls();
    }

    protected override void OnFrame()
    {
        if (IsOutOfTown && mainPool != null)
            PoolManager.PutBack(Owner);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Sosulka || frozen)
            return;

        frozen = true;
        PlaySnowSplash();
        ActivateSnow(true);
        Owner.KillTweens();
        Freeze(other.Owner);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == Tags.Fire && frozen)
            MeltingIce();
    }

    protected abstract void Freeze(SceneObject icicle);

    /// <summary>One physics step under the jet.</summary>
    protected abstract void MeltingIce();

    protected void Free()
    {
        frozen = false;
        PlayStar();
        BrakeIce();
        DisableCollider();
        ActivateSnow(false);
    }

    /// <summary>The effect passes with the street instead of hanging in the air.</summary>
    void PlayOnGround(string key)
    {
        var effect = PoolManager.Take(key, Vec3.Zero);
        effect.SetParent(ground);
        effect.Position = Owner.Position + Vec3.Up * EffectLift;
    }
}
