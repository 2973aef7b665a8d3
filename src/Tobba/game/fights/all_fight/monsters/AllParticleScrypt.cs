/// <summary>Turns each particle of a hero's shot that meets a lane monster into a hit.</summary>
public sealed class AllParticleScrypt : Behaviour
{
    public SceneObject? splashPos;

    protected override void OnParticleHit(SceneObject other)
    {
        if (other == null)
            return;

        splashPos = other;
        if (other.TryGet<AAllFightBossController>() is not { } monster)
            return;

        monster.MinusHealth();
        monster.Splash(other);
    }
}
