/// <summary>A hydrant's water, which sits the hero down.</summary>
public sealed class HydrantStreamParticleController : Behaviour
{
    protected override void OnParticleHit(SceneObject other)
    {
        if (other.Tag == Tags.Personage)
            other.Get<NewPlaygroundHero>().OnHydrantStreamHitIn();
    }
}

/// <summary>A boss's stream, which hurts the hero but does not stop it.</summary>
public sealed class StreamParticleController : Behaviour
{
    protected override void OnParticleHit(SceneObject other)
    {
        if (other.Tag == Tags.Personage)
            other.Get<NewPlaygroundHero>().OnStreamHitIn();
    }
}

/// <summary>Marks water that does no harm to what it hits.</summary>
public sealed class ParticleWaterCollision : Behaviour;
