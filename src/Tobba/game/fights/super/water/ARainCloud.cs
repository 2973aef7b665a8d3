/// <summary>A pooled cloud that rains on the town until it is tapped away or the time is up.</summary>
public abstract class ARainCloud : TimedBehaviour, IPointerDown
{
    protected const float FlightSeconds = 3;

    public required ParticleEmitter rain;

    /// <summary>The wisps that curl off its body.</summary>
    public required ParticleEmitter cloud;

    SceneObject? posMoveStar;

    protected static FightSuper_Water_Controller Fight => FightSuper_Water_Controller.Instance;

    public abstract void OnPointerDown(PointerEvent touch);

    /// <summary>Sends a cloud that was just taken from the pool on its way.</summary>
    public abstract void Move();

    public void PlayStar() => Rescue.SendStar(Owner.Position, posMoveStar);

    protected override void OnCreate() => posMoveStar = SceneObject.Find(LevelHud.StarTarget);

    // Moves and calls outlast an inactive object, and would steer the cloud's next life.
    protected override void OnDisable()
    {
        base.OnDisable();
        Owner.KillTweens();
        CancelCalls();
    }

    protected void Burst()
    {
        PlayStar();
        PoolManager.Take(Rescue.WhiteSmokeKey, Owner.Position);
        rain.Stop();
        cloud.Stop();
    }
}
