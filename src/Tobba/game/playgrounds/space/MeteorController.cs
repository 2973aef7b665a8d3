public interface IIndex
{
    int Index { get; set; }
}

/// <summary>A meteor, a satellite or a box, drifting at the shuttle.</summary>
public sealed class MeteorController : Behaviour, IIndex
{
    public const string ShotEffect = "HitFireBallSmall";
    public const float FallApartSeconds = 1;

    const float GrowSeconds = 3;

    /// <summary>It is removed once it has passed this point.</summary>
    public required SceneObject pointTodestroy;

    /// <summary>Left where it hits the shuttle.</summary>
    public required Template explosion;

    /// <summary>Only things with index 0 can be shot.</summary>
    public int Index { get; set; }

    public void Explosion()
    {
        PoolManager.GetObject(ShotEffect, Owner.Position);
        Owner.Destroy();
    }

    /// <summary>A satellite's end, which takes a moment.</summary>
    public void FallApart()
    {
        Get<StateMachine>().SetTrigger("Explosion");
        Owner.Destroy(FallApartSeconds);
    }

    protected override void OnStart()
    {
        Get<Body>().Velocity = new(-GenerateRandomStuff(1, 3), 0);
        Owner.Angle = GenerateRandomStuff(0, 90);
        var size = GenerateRandomStuff(0.2f, 1.2f);
        Owner.LocalScale = new(size, size, 0);
        Owner.TweenScale(GenerateRandomStuff(0.5f, 1.2f), GrowSeconds);
    }

    protected override void OnFrame()
    {
        if (Owner.Position.X <= pointTodestroy.Position.X)
            Owner.Destroy();
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Shuttle)
            return;

        other.Get<ShuttleController>().Damage();
        explosion.Instantiate(at: Owner.Position);
        Owner.Destroy();
    }

    static float GenerateRandomStuff(float min, float max) => Dice.Range(min, max);
}
