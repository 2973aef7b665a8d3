/// <summary>A meteor that tumbles out of the sky and bursts on the ground.</summary>
public sealed class NewMeteorController : Behaviour
{
    public delegate void Callback(SceneObject tr, bool crater);

    const float FadeSeconds = 0.1f;
    const float LingerSeconds = 0.3f;

    public required Collider Coll;
    public required Sprite MeteorSprite;
    public bool isCrashed;

    public static event Callback? Crash;

    public void Prepare() => Coll.Enabled = false;

    public void Fall()
    {
        Owner.SetActive(true);
        var body = Get<Body>();
        body.IsKinematic = false;
        body.AddTorque(Dice.Range(30, 120));
        body.AngularVelocity = Dice.Range(-800, -300);
    }

    /// <param name="grounded">It reached the ground, rather than being shot down.</param>
    public void CrashMeteor(bool grounded)
    {
        if (grounded)
            (isCrashed, Coll.Enabled) = (true, false);
        Crash?.Invoke(Owner, grounded);
        AudioController.PlaySound(grounded ? FightSounds.BigBoom : "mt_fight");
        if (grounded)
            MeteorSprite.TweenFade(0, FadeSeconds).Ease(Ease.InCubic);
        else
            Owner.SetActive(false);
        this.Invoke(Destroy, LingerSeconds, realtime: true);
    }

    public new void Destroy() => PoolManager.PutBack(Owner);

    protected override void OnCollisionBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Ground)
            CrashMeteor(grounded: true);
    }
}
