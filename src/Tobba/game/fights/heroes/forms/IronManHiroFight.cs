/// <summary>The wind-up robot: it rises on its jets and fires from both hands in turn.</summary>
public sealed class IronManHiroFight : AFormHeroFight
{
    /// <summary>
    /// One volley is a shot from each hand, so Huk2Play fires 2 * 3 = 6 balls.
    /// </summary>
    const int Volleys = 3;

    public required SceneObject fire;
    public required ParticleWeapoonAllFight weapoon;
    public required SceneObject[] footFires;
    public required SceneObject leftHandPos,
        rightHandPos;

    readonly Wait waiter = Wait.Seconds(0.1f);
    SceneObject? ball;

    protected override TapHit Tap { get; } =
        new(new("hit_boss", Speed: 2), "im_2", BeamSeconds: 0.5f, BeamLength: 2, FlightSeconds: 1, HideAfter: 1);
    protected override LaneRole Lane { get; } =
        new(Tags.Flower, SightHeight: 0.2f, Patience: 50, new("hit_ironman"), "BulletIron");
    protected override SceneObject HitObject => fire;

    protected override void ReturnHitObject() => LateDisabledFire();

    public void LateDisabledFire() => PutAway(fire);

    /// <summary>
    /// The prey is not used: this form's own weapon gets just the time to fire, not a target.
    /// </summary>
    protected override void ShootAlongLane(SceneObject prey) => weapoon.Activate(LaneBeamSeconds);

    protected override IEnumerable<Wait> Huk2Play()
    {
        Play(new("superhuck_ironman"));
        FootFiresActivate();
        yield return Wait.Seconds(0.5f);

        for (var shot = 0; shot < 2 * Volleys; shot++)
        {
            // Shots 0, 2 and 4 leave the left hand, and shots 1, 3 and 5 the right.
            var hand = shot % 2 == 0 ? leftHandPos : rightHandPos;
            ball = PoolManager.Take(Tags.FireBall, hand.Position + Vec2.Right);
            ball.Get<C_Fireball_fight>().Move();
            yield return waiter;
        }

        StandBack(backScale: false);
        FootFiresDeactivate();
    }

    public void FootFiresActivate()
    {
        foreach (var jet in footFires)
            jet.Get<ParticleEmitter>().Play();
    }

    public void FootFiresDeactivate()
    {
        foreach (var jet in footFires)
            jet.Get<ParticleEmitter>().Stop();
    }

    public void DisableAllFire()
    {
        // The search goes by tag because the ball field remembers just the latest shot, while
        // several may be in flight.
        foreach (var fireball in SceneObject.FindAllWithTag(Tags.FireBall))
            fireball.SetActive(false);
    }

    public override void TearOffHuk()
    {
        // Huk2Play stops the jets in its last step, which an attack cut short does not reach, so
        // they are stopped here too, along with the balls already fired.
        DisableAllFire();
        FootFiresDeactivate();
        base.TearOffHuk();
    }

    public override void OnFinish()
    {
        // The fight can end while Huk2Play is still firing, so jets and balls are cleared before
        // the base class finishes.
        FootFiresDeactivate();
        DisableAllFire();
        base.OnFinish();
    }
}
