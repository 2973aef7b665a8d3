/// <summary>The yarn slinger: it casts nets, and winds up one great ball of wool.</summary>
public sealed class SpiderHiroFight : AFormHeroFight
{
    public required SceneObject web;

    /// <summary>
    /// Kept so that TearOffHuk can put the ball away in flight. It is null until the first second
    /// super attack gets that far.
    /// </summary>
    SceneObject? core;

    protected override TapHit Tap { get; } =
        new(new("hit_boss", Speed: 2), "sp_2", BeamSeconds: 0.4f, BeamLength: 2, FlightSeconds: 1, HideAfter: 1);
    protected override LaneRole Lane { get; } =
        new(Tags.Water, SightHeight: 0.5f, Patience: 50, new("hit_spiderman"), "BulletSpider");
    protected override SceneObject HitObject => web;

    protected override void OnStart()
    {
        base.OnStart();
        IdleAnimState();
    }

    protected override void ReturnHitObject() => LateDisabledWeb();

    public void LateDisabledWeb() => PutAway(web);

    /// <summary>
    /// Spray turns the weapon to the prey and plays particles, but never switches the line on as
    /// the Activate methods do.
    /// </summary>
    protected override void ShootAlongLane(SceneObject prey) => HeroParticleWeapons.Spray(prey, LaneBeamSeconds);

    protected override IEnumerable<Wait> Huk2Play()
    {
        Play(new("superhuck_spiderman"));
        yield return Wait.Seconds(0.2f);

        particle = Spawn("BlueInfluence", right: 2, up: 2);
        yield return Wait.Seconds(0.4f);

        // The ball appears 0.6 s into the attack (0.2 + 0.4), and the hero stands back 0.3 s later
        // whether or not it has landed. The damage comes from the monster, whose CheckCollision
        // knows the ball by its BlueCore tag.
        core = Spawn(Tags.BlueCore, right: 3, up: 2);
        core.Get<C_BlueCore_fight>().Move();
        yield return Wait.Seconds(0.3f);

        StandBack(backScale: false);
    }

    public override void TearOffHuk()
    {
        core?.SetActive(false);
        base.TearOffHuk();
    }
}
