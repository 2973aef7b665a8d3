/// <summary>The night glider: it throws crescents, and whirls up a storm of them.</summary>
public sealed class BatmanHiroFight : AFormHeroFight
{
    public required SceneObject mouses;

    /// <summary>The pool part that swirls about the hero during its second super attack.</summary>
    public required string particleName;

    protected override TapHit Tap { get; } =
        new(new("hit_perses/hit_batman4"), "bt_2", BeamSeconds: 1, BeamLength: 2, FlightSeconds: 1, HideAfter: 1);
    protected override LaneRole Lane { get; } =
        new(Tags.Lava, SightHeight: 0.2f, Patience: 50, new("hit_perses/hit_batman1"), "BulletBatman");
    protected override SceneObject HitObject => mouses;

    protected override void ReturnHitObject() => LateDisabledMouses();

    public void LateDisabledMouses() => PutAway(mouses);

    protected override IEnumerable<Wait> Huk2Play()
    {
        particle = Spawn(particleName, right: -0.3f, up: 0);
        yield return Wait.Seconds(Play(new("superhuck_batman")));

        Attack2Finished();
        particle2 = Spawn("AuraHitBat", right: 0, up: -0.7f);
        AudioController.PlaySound(FightSounds.BigBoom);
        StandBack(backScale: false);
    }
}
