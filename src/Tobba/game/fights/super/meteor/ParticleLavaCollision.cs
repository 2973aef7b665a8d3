/// <summary>Tells a house of every drop of this object's lava that reaches it.</summary>
public sealed class ParticleLavaCollision : Behaviour
{
    protected override void OnParticleHit(SceneObject other)
    {
        if (other.Tag == Tags.Player)
            other.TryGet<HouseController_Meteor>()?.CheckParticleCollision();
    }
}
