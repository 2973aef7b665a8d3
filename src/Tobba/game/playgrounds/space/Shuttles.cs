/// <summary>The wind-up rocket, which levels out as soon as the finger lifts.</summary>
public sealed class IronManShuttleController : ASteeredShuttle
{
    /// <summary>
    /// Each shuttle class has its own event, so a listener hears one kind of shuttle only.
    /// </summary>
    public static event AHeroRoadController.CallBack? StartSwipe;

    protected override string IdleClip => "cars/car_iron/iron_plane_idle";
    protected override string ShotClip => "cars/car_iron/hit_asteroid_iron";
    protected override string DamageClip => "cars/car_iron/hit_space_iron";
    /// <summary>
    /// These cries are also listed by SpaceAskedContent, through ShuttleOf, so changing the voices
    /// here changes the sounds asked for as well.
    /// </summary>
    public override Voices DamageVoices => ChildVoices.Falling.Quill;

    /// <summary>
    /// C# lets an event be raised only inside the class that declares it, so shared code has to go
    /// through this override.
    /// </summary>
    protected override void RaiseStartSwipe() => StartSwipe?.Invoke();

    protected override void OnFingerLifted()
    {
        base.OnFingerLifted();
        // Comes after the base call, so level is the angle that remains whatever the base has done
        // to it.
        Owner.Angle = 0;
    }
}

/// <summary>The knitting basket.</summary>
public sealed class SpiderManShuttleController : ASteeredShuttle
{
    public static event AHeroRoadController.CallBack? StartSwipe;

    protected override string IdleClip => "cars/car_spider/spider_hover_idle";
    protected override string ShotClip => "cars/car_spider/hit_asteroid_spider";
    protected override string DamageClip => "cars/car_spider/hit_space_spider";

    protected override void RaiseStartSwipe() => StartSwipe?.Invoke();
}

/// <summary>The umbrella on a cloud.</summary>
public sealed class SuperManShuttleController : ASteeredShuttle
{
    public static event AHeroRoadController.CallBack? StartSwipe;

    protected override string IdleClip => "cars/car_thor/thor_hover_idle";
    protected override string ShotClip => "cars/car_thor/hit_asteroid_thor";
    protected override string DamageClip => "cars/car_thor/hit_space_thor";

    protected override void RaiseStartSwipe() => StartSwipe?.Invoke();
}
