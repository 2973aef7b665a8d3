/// <summary>A falling meteor. It bursts on the ground, and counts as shot down when it touches anything else.</summary>
public sealed class Metor : Behaviour
{
    public delegate void Callback(SceneObject meteor, float scale, bool crater);

    const float PebbleScale = 0.8f;
    const float FadeSeconds = 0.1f;
    const float LingerSeconds = 0.3f;

    public required Collider Coll;
    public required Sprite MeteorSprite;
    public float MaxScale = 0.9f;
    public bool isCrashed;

    public static event Callback? Crash;

    public void Init(float scale)
    {
        var body = Get<Body>();
        MaxScale = scale;
        if (scale <= PebbleScale)
            body.GravityScale = 1;
        body.Mass *= 2 * scale;
        Owner.LocalScale = Vec3.All(scale);
    }

    public void Fall()
    {
        Owner.SetActive(true);
        var body = Get<Body>();
        body.IsKinematic = false;
        body.AddTorque(Dice.Range(30, 120));
        body.AngularVelocity = Dice.Range(-800, -300);
    }

    public void CrashMeteor(bool grounded)
    {
        var leavesCrater = grounded && MaxScale > 1;
        (isCrashed, Coll.Enabled) = (true, false);
        Knock.Feel();
        Crash?.Invoke(Owner, MaxScale, leavesCrater);
        if (grounded)
        {
            AudioController.PlaySound(leavesCrater ? "mt_boom_big" : "mt_boom_small");
            MeteorSprite.TweenFade(0, FadeSeconds).Ease(Ease.InCubic).OnComplete(() => Owner.Destroy(LingerSeconds));
        }
        else
        {
            AudioController.PlaySound("mt_fight");
            Owner.SetActive(false);
            Owner.Destroy(LingerSeconds);
        }
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Ground)
            CrashMeteor(grounded: true);
        else if (other.Owner.Tag != Tags.Lava)
        {
            var obstacle = Get<Obsticle>();
            obstacle.FarHitActionPrepare();
            obstacle.FarHitAction();
        }
    }
}
