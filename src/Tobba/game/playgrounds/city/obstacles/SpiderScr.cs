/// <summary>A spider that drops from its thread when the hero comes near. A small one pops; a big one lands and stays.</summary>
public sealed class SpiderScr : Behaviour
{
    public delegate void Callback(SceneObject spider, float scale);

    public const string Puff = "SpiderPuff";

    /// <summary>
    /// The comparison is strict, so the 0.6 spiders made by CityObstacles.AddSpiders count as small
    /// and those of scale 1 as big.
    /// </summary>
    const float LargestSmallScale = 0.6f;
    const float Leap = 100;
    const float SmallTorque = 800;
    const float BigMass = 60;
    const float VanishSeconds = 0.5f;
    const string Growl = "big monster5";

    public required SceneObject Rope;

    /// <summary>The shadow of a landed spider.</summary>
    public required SceneObject ten;
    public required Collider ColliderFall,
        ColliderSit;
    public Body? RBSpider;
    public bool isBig,
        isFalling;

    StateMachine SpiderAnim = null!;

    public static event Callback? Crash;

    Body Body => RBSpider ??= Get<Body>();

    /// <summary>
    /// BossTime clears away the spiders that are enabled at that moment, hanging or landed.
    /// </summary>
    protected override void OnEnable() => PlaygroundController.BossTime += CrashSpider;

    protected override void OnDisable() => PlaygroundController.BossTime -= CrashSpider;

    protected override void OnStart()
    {
        SpiderAnim = Get<StateMachine>();
        isBig |= Owner.LocalScale.X > LargestSmallScale;
        AudioController.PlaySound(isBig ? "sp_big" : "sp_small");
    }

    protected override void OnCollisionBegin(Collider other)
    {
        // A small spider pops on its first contact with anything, while a big one reacts only to
        // the ground and to Finish.
        if (!isBig)
            CrashSpider();
        else if (other.Owner.Tag == Tags.Ground)
            Land();

        if (other.Owner.Tag == Tags.Finish)
            Owner.SetActive(false);
        Knock.Feel();
    }

    /// <summary>
    /// Obsticle.SetNearMark calls this when the hero comes near. A second call during the fall pops
    /// a small spider and leaves a big one alone.
    /// </summary>
    public void Fall()
    {
        if (isFalling)
        {
            if (!isBig)
                CrashSpider();
            return;
        }

        (isFalling, ColliderFall.Enabled, Body.IsKinematic) = (true, false, false);
        Rope.SetActive(false);
        AudioController.PlaySound("sp_fight_big");
        // The push comes before the big spider's mass is raised, so both sizes leap alike: 100 on
        // the template's mass of 28 gives a speed of about 3.6, where 60 would give about 1.7.
        Body.AddImpulse(Vec2.Right * Leap);
        if (isBig)
        {
            AudioController.PlaySound(Growl);
            Body.Mass = BigMass;
            SpiderAnim.SetTrigger("Fall");
        }
        else
            Body.AddTorque(SmallTorque);
    }

    public void CrashSpider()
    {
        // Raised before the shrinking starts, so listeners receive the spider's real scale.
        Crash?.Invoke(Owner, Owner.LocalScale.X);
        PoolManager.GetObject(Puff, Owner.Position);
        AudioController.PlaySound(isBig ? "sp_kill_big" : "sp_kill");
        if (isBig)
        {
            (ColliderSit.Enabled, Body.IsKinematic) = (false, true);
            // With its sitting collider off and its body kinematic, the big spider shrinks in
            // place for half a second; Vanish then removes it.
            Owner.TweenScale(0, VanishSeconds).Ease(Ease.InOutBounce).OnComplete(Vanish);
        }
        else
        {
            // A small one disappears at once behind the puff, and the object itself is destroyed
            // half a second later.
            Owner.SetActive(false);
            Owner.Destroy(VanishSeconds);
        }
    }

    void Land()
    {
        // From here the spider needs a punch. Without gravity or speed it rests where it touched
        // down, and clearing isFalling ends the state in which Fall ignores it.
        ten.SetActive(true);
        isFalling = false;
        Get<Obsticle>().CloseHit = true;
        (Body.GravityScale, Body.Velocity) = (0, Vec2.Zero);
    }

    void Vanish()
    {
        Owner.SetActive(false);
        AudioControllerBase.StopSound(Growl);
        Owner.Destroy();
    }
}
