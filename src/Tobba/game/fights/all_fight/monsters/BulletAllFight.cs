/// <summary>A pooled shot that flies down a lane for show.</summary>
public sealed class BulletAllFight : Behaviour
{
    const float FlightSeconds = 3;
    const float Push = 2000;

    Body rb = null!;

    protected override void OnStart()
    {
        After(FlightSeconds, Destroy);
        rb = Get<Body>();
        AddForceBullet();
    }

    public void AddForceBullet() => rb.AddForce(Vec2.Right * Push);

    public new void Destroy() => Get<PoolObject>().ReturnToPool();
}
