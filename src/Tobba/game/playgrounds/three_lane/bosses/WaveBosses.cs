/// <summary>A boss that sends its element through the ground of its lane, and tramples the trash in its way.</summary>
public abstract class WaveBoss(ElementalChaser.Clips clips, string ball, float ballReach = 6)
    : ElementalChaser(clips, ball, ballReach)
{
    /// <summary>How far ahead of the boss its wave's object stands.</summary>
    public const float WaveReach = 6;

    protected override void Unleash(SceneObject target)
    {
        crystalWave!.Owner.Position = Owner.Position + Vec3.Right * WaveReach;
        crystalWave.GoWave();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Object3D)
            other.Get<Box3DController>().Smash(other.Owner.Position);
    }
}

public sealed class NewIceBoss() : WaveBoss(new("ice/"), "SuperHitBall3", ballReach: 8);

/// <summary>The dancing flame. The boss of the meteor street is <see cref="NewLavaBoss"/>.</summary>
public sealed class NewMeteorBoss() : WaveBoss(new("fire/"), "SuperHitBall");

public sealed class NewStoneBoss() : WaveBoss(new("rock/", IdleTop: "idle"), "SuperHitBall4");

public sealed class NewWaterBoss() : WaveBoss(new("water/"), "SuperHitBall2");
