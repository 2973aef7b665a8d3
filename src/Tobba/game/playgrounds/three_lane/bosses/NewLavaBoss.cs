/// <summary>The lava mound, which spits a stream at the hero on whatever lane that is.</summary>
public sealed class NewLavaBoss() : ElementalChaser(new("", "idel_top", "attack_top", "attack4_top"), "SuperHitBall")
{
    const float AimHeight = 2;

    protected override void Unleash(SceneObject target)
    {
        if (!AudioController.IsSoundPlaying(StreamSound, StreamGroup.FX))
            AudioController.PlaySound(StreamSound, loop: true);

        var way = target.Position + Vec3.Up * AimHeight - waterStream!.Position;
        waterStream.Angle = MathF.Atan2(way.Y, way.X) * Maths.ToDegrees;
        waterStream.SetActive(true);
        streamParticle!.Play();
    }
}
