/// <summary>A falling meteor. It bursts on the ground, and counts as shot down when it touches anything else.</summary>
public sealed class Metor : AFallingMeteor
{
    public delegate void Callback(SceneObject meteor, float scale, bool crater);

    const float PebbleScale = 0.8f;

    public float MaxScale = 0.9f;

    public static event Callback? Crash;

    /// <summary>
    /// Call it once per meteor: the mass is multiplied in place, so a second call would compound
    /// it. A scale of 1.2 gives 2.4 times the template's mass, and 0.5 leaves it as it was.
    /// </summary>
    public void Init(float scale)
    {
        var body = Get<Body>();
        MaxScale = scale;
        // Pebbles up to 0.8 swap the template's gentle 0.33 gravity for full gravity and so fall
        // faster.
        if (scale <= PebbleScale)
            body.GravityScale = 1;
        body.Mass *= 2 * scale;
        Owner.LocalScale = Vec3.All(scale);
    }

    public void CrashMeteor(bool grounded)
    {
        // A meteor of scale 1.2 leaves a crater if it reaches the ground but none if shot down;
        // one of exactly 1 never does.
        var leavesCrater = grounded && MaxScale > 1;
        (isCrashed, Coll.Enabled) = (true, false);
        Knock.Feel();
        Crash?.Invoke(Owner, MaxScale, leavesCrater);
        if (grounded)
        {
            AudioController.PlaySound(leavesCrater ? "mt_boom_big" : "mt_boom_small");
            FadeAway().OnComplete(() => Owner.Destroy(LingerSeconds));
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
            // Runs both halves of a far hit at once: the first scores, the second sends the star
            // and calls back CrashMeteor with grounded false.
            var obstacle = Get<Obsticle>();
            obstacle.FarHitActionPrepare();
            obstacle.FarHitAction();
        }
    }
}
