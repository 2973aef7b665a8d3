/// <summary>A meteor that tumbles out of the sky, and fades where it lands.</summary>
public abstract class AFallingMeteor : Behaviour
{
    protected const float LingerSeconds = 0.3f;

    const float FadeSeconds = 0.1f;

    public required Collider Coll;
    public required Sprite MeteorSprite;
    public bool isCrashed;

    public void Fall()
    {
        Owner.SetActive(true);
        var body = Get<Body>();
        body.IsKinematic = false;
        body.AddTorque(Dice.Range(30, 120));
        body.AngularVelocity = Dice.Range(-800, -300);
    }

    protected Tween FadeAway() => MeteorSprite.TweenFade(0, FadeSeconds).Ease(Ease.InCubic);
}
