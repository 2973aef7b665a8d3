/// <summary>An icicle in flight, which the warm jet breaks.</summary>
public class Sosulka_stream_superFight_controller : Behaviour
{
    public const string SmokeKey = "Smoke";

    public virtual void DestroyBullet()
    {
        AudioController.PlaySound(FightSounds.Crack);
        PoolManager.Take(SmokeKey, Owner.LocalPosition);
        Owner.SetActive(false);
    }

    /// <summary>
    /// Icicles are pooled, so a flight left running could move or hide the icicle during its next
    /// use.
    /// </summary>
    protected override void OnDisable() => Owner.KillTweens();

    protected override void OnTriggerBegin(Collider other)
    {
        // Only the jet breaks an icicle here; hits on the town are handled by whatever was struck.
        if (other.Owner.Tag != Tags.Fire)
            return;

        FightSounds.Buzz();
        DestroyBullet();
    }
}
