/// <summary>A runner's hero in the air.</summary>
public abstract class AFlyer : ARidingHero
{
    /// <summary>
    /// SkyScenes subtracts this height from its landing height to place the hero in the cut scene:
    /// -2.6 - (-0.95) puts the object at -1.65, and an override moves it accordingly.
    /// </summary>
    public override Vec3 JumpPosition => new(2.41f, -0.95f);

    protected abstract string SinkClip { get; }

    /// <summary>
    /// Goes by the scene being loaded, so in the cut scene the finger has no say and Glide can set
    /// the craft's position each frame.
    /// </summary>
    protected override bool FollowsFinger => SceneLoaderBase.GetTargetSceneName() != nameof(Scenes.RoadMylt);

    public override void GoDown() => skeletonAnimator.Play(SinkClip);

    protected override void OnLeavingTheAir() => shadow.SetActive(false);
}

/// <summary>The wind-up rocket.</summary>
public sealed class IronPlaneController : AFlyer
{
    public const string Rig = "runners/tin-rocket";
    const string Car = "cars/car_iron/iron_";

    public override VehicleClips Clips { get; } =
        new(Car + "plane_idle", Car + "stop", Car + "1", Car + "at", Car + "stop_emty");
    /// <summary>
    /// This rig drops its hero from further below its object, so the cut scene places it higher, at
    /// -2.6 + 2.24 = -0.36.
    /// </summary>
    public override Vec3 JumpPosition => new(0.78f, -2.24f);
    protected override string SinkClip => Car + "plane_fly_down";
}

/// <summary>The knitting basket.</summary>
public sealed class SpiderPlaneController : AFlyer
{
    public const string Rig = "runners/yarn-basket";
    const string Car = "cars/car_spider/spider_";

    public override VehicleClips Clips { get; } =
        new(Car + "hover_idle", Car + "stop", Car + "1(1)", Car + "At2(1)", Car + "stop_emty")
        {
            RunEmpty = Car + "stop_empty",
        };
    protected override string SinkClip => Car + "fly_down";
}

/// <summary>The umbrella on a cloud, which floats on even without fuel.</summary>
public sealed class SuperManPlaneController : AFlyer
{
    public const string Rig = "runners/umbrella-boat";
    const string Car = "cars/car_thor/thor_";

    public override VehicleClips Clips { get; } =
        new(Car + "hover_idle", Car + "mobile_stop", Car + "mobile_3", Car + "mobile_at(1)", Car + "mobile_stop_emty")
        {
            RunEmpty = Car + "mobile_stop_empty",
        };
    /// <summary>
    /// Replays the hovering clip, so GoDown shows no descent for this flyer.
    /// </summary>
    protected override string SinkClip => Clips.Idle;
}
