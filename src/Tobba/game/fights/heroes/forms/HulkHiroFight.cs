/// <summary>The strongman: his shout arrives almost at once, and his stamp shakes the street.</summary>
public sealed class HulkHiroFight : AFormHeroFight
{
    public required SceneObject scream;

    protected override TapHit Tap { get; } =
        new(new("hit_boss", Speed: 2), "hk_2", BeamSeconds: 0.4f, BeamLength: 2, FlightSeconds: 0.2f, HideAfter: 0.2f);
    protected override LaneRole Lane { get; } =
        new(Tags.Slime, SightHeight: 0.5f, Patience: 70, new("hit_hulk", Speed: 1.5f), "BulletHulk");
    protected override SceneObject HitObject => scream;

    protected override void ReturnHitObject() => LateDisabledScream();

    public void LateDisabledScream() => PutAway(scream);

    protected override IEnumerable<Wait> Huk2Play()
    {
        // The wait ends 0.05 s short of the length that Play returns, so a clip of 1.2 s has the
        // burst spawned at 1.15 s, while the figure is still in the stamp.
        yield return Wait.Seconds(Play(new("superhuck_Halk")) - 0.05f);

        particle = Spawn("AuraHit2", right: 5, up: -0.7f);
        AudioController.PlaySound(FightSounds.BigBoom);
        yield return Wait.Seconds(0.3f);

        // The burst stays for 0.3 s before the hero stands back, and only then is the attack
        // reported finished, whereas BatmanHiroFight reports it first.
        StandBack(backScale: false);
        Attack2Finished();
    }
}
