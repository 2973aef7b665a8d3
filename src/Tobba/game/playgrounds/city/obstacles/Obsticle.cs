/// <summary>Turns the hero's hits on an obstacle into its reaction, its one point and its one star.</summary>
public sealed class Obsticle : Behaviour
{
    public delegate void Callback1();
    public delegate void Callback(Vec3 position);

#pragma warning disable CS8981 // The field of this type has the capital.
    public enum type
#pragma warning restore CS8981
    {
        Meteor,
        Krater,
        Kran,
        Luk,
        Spider,
        Boss,
        WaterBoss,
        CleshEgg,
    }

    /// <summary>An obstacle was hit for the first time, close up or from afar.</summary>
    public static Callback1? ActCloseHit,
        ActFarHit;
    public static Callback? AskCloseHit,
        AskFarHit;

    public required type Type;

    /// <summary>It has come within the hero's reach.</summary>
    public bool IsHeroNear;

    /// <summary>It must be punched; a tap from afar does not act on it.</summary>
    public bool CloseHit;

    SceneObject? posMoveStar;
    SceneObject? star;
    bool isPickedUp;

    public static event Callback1? OnBossHit;

    /// <summary>One that comes back from the pool is a new obstacle.</summary>
    protected override void OnEnable() => (isPickedUp, star, IsHeroNear) = (false, null, false);

    protected override void OnStart()
    {
        CloseHit |= Type is type.Meteor or type.Krater or type.Luk or type.Boss or type.CleshEgg;
        posMoveStar = SceneObject.Find(LevelHud.StarTarget);
    }

    public void SetNearMark()
    {
        IsHeroNear = true;
        if (Type == type.Spider)
            Get<SpiderScr>().Fall();
    }

    public SceneObject GetPositionForAFarShot() => TryGet<KranScript>()?.HitPosition ?? Owner;

    public void CloseHitAction()
    {
        if (PickUp())
            ActCloseHit?.Invoke();

        switch (Type)
        {
            case type.Krater or type.Kran or type.Luk:
                Overcome();
                break;
            case type.Boss:
                TryGet<Krater>()?.Explode();
                OnBossHit?.Invoke();
                break;
            case type.WaterBoss:
                Get<Collider>().Enabled = false;
                OnBossHit?.Invoke();
                break;
        }
    }

    /// <summary>The shot is fired.</summary>
    public void FarHitActionPrepare()
    {
        if (PickUp())
        {
            AskFarHit?.Invoke(GetPositionForAFarShot().Position);
            ActFarHit?.Invoke();
        }

        if (Type == type.Kran)
            Get<KranScript>().Prepare();
    }

    /// <summary>The shot arrives.</summary>
    public void FarHitAction()
    {
        if (Type is type.Meteor or type.Krater or type.Kran)
            Overcome();
    }

    public void PlayStar() => star ??= Rescue.SendStar(Owner.Position, posMoveStar);

    /// <summary>Whether this is the first hit.</summary>
    bool PickUp() => !isPickedUp && (isPickedUp = true);

    void Overcome()
    {
        PlayStar();
        if (Type == type.Meteor)
            Get<Metor>().CrashMeteor(grounded: false);
        else if (Type == type.Krater)
            Get<Krater>().Explode();
        else
            Get<AWaterOutlet>().Close();
    }
}
