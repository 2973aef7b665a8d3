/// <summary>
/// Gives the boss's super hits their effects and sounds. The exploding kinds and the meteor fill in
/// the two hooks that SuperHitNewFight.Destroy calls once a flight, after it has started the blast.
/// The bursting kinds go through Action instead, which runs its own timers.
/// </summary>
public abstract class ExplodingSuperHit(string effect, string sound, float volume) : SuperHitNewFight
{
    /// <summary>
    /// Placed where the throw is seen, which can be a step aside from its body.
    /// </summary>
    protected override void DestroyParticle() => hitParticle = PoolManager.Take(effect, Seen);

    protected override void DestroySound() => PlayAlone(sound, volume);
}

public sealed class SuperHitNewFightZhaba() : ExplodingSuperHit("ExplodeZhaba", "boss2_explode", 1);

public sealed class SuperHitNewFightOsa() : ExplodingSuperHit("ExplodeOsa", "boss2_explode", 1);

public sealed class SuperHitNewFightDrago() : ExplodingSuperHit("ExplodeDrago", "boss4_explode", 0.5f);

public sealed class SuperHitMeteor : SuperHitNewFight
{
    protected override void DestroyParticle() => ExplodeInLane();

    protected override void DestroySound() => PlayAlone("boss2_explode", 0.5f);
}

/// <summary>A burst on the spot. No hero stops it, so it hurts all that it reaches.</summary>
public abstract class BurstingSuperHit(float showSeconds) : SuperHitNewFight
{
    /// <summary>
    /// Left empty so that a call to it cannot cut the burst short.
    /// </summary>
    public sealed override void Destroy() { }

    public sealed override void Action()
    {
        DestroySound();
        collider.Enabled = true;
        After(BlastSeconds, () => collider.Enabled = false);
        // The picture outlasts the harm: with 2 seconds to show, the collider is on for only the
        // first 0.1.
        After(showSeconds, () => Owner.SetActive(false));
    }
}

public sealed class SuperHitNewFightBrain() : BurstingSuperHit(showSeconds: 2)
{
    protected override void DestroySound() => PlayAlone("boss3_explode", 0.5f);
}

public sealed class SuperHitNewFightGorilla() : BurstingSuperHit(showSeconds: 1);
