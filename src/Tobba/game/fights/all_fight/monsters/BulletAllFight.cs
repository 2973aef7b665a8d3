/// <summary>A pooled shot that flies down a lane for show.</summary>
public sealed class BulletAllFight : Behaviour
{
    const float FlightSeconds = 3;
    const float Push = 2000;

    Body rb = null!;

    protected override void OnCreate() => rb = Get<Body>();

    // On every use: a copy that is taken from the pool again would otherwise hang in the air for good.
    protected override void OnEnable()
    {
        After(FlightSeconds, Destroy);
        AddForceBullet();
    }

    protected override void OnDisable() => CancelCalls();

    public void AddForceBullet() => rb.AddForce(Vec2.Right * Push);

    public new void Destroy() => Get<PoolObject>().ReturnToPool();
}
