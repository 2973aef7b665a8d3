/// <summary>The robot's burst along its lane.</summary>
public sealed class ParticleWeapoonAllFight : Behaviour
{
    public required ParticleEmitter Particles;

    public void Activate(float delay)
    {
        Owner.SetActive(true);
        Particles.Play();
        // Drops the stop left over from an earlier call, which would otherwise cut this burst
        // short.
        CancelCalls(Stop);
        After(delay, Stop);
    }

    void Stop() => Particles.Stop();
}
