/// <summary>The night glider's moon car.</summary>
public sealed class BatmobileController : ARoadVehicle
{
    const string Car = "cars/car_bat/batmobile_";

    public override VehicleClips Clips { get; } =
        new(Car + "idle", Car + "stop", Car + "1(1)", Car + "at(1)", Car + "stop_empty");
    protected override string HitClip => Car + "stop";
    protected override string HoleClip => Car + "in_hole";
}

/// <summary>The sunflower knight's watering can.</summary>
public sealed class CapmobileController : ARoadVehicle
{
    /// <summary>
    /// Clip names share the batmobile_ prefix with BatmobileController's; only the folder tells the
    /// two sets apart.
    /// </summary>
    const string Car = "cars/car_cap/batmobile_";

    public override VehicleClips Clips { get; } =
        new(Car + "idle", Car + "stop", Car + "1(1)", Car + "at(1)", Car + "stop_empty");
    protected override string HitClip => Car + "stop";
    protected override string HoleClip => Car + "in_hole";
}

/// <summary>The circus truck, as Tobba drives it.</summary>
public class HulkController : ARoadVehicle
{
    /// <summary>
    /// Protected because HulkMobileController builds its Stop clip from the same prefix.
    /// </summary>
    protected const string Car = "cars/car_halk/hulk_mobile_";

    /// <summary>
    /// Built on first read, then kept.
    /// </summary>
    public override VehicleClips Clips =>
        field ??= new(Car + "idle", Car + "idle", Car + "3", Car + "at(1)", Car + "stop_empty");
    protected override string HitClip => Car + "stop";
    protected override string HoleClip => Car + "in_hole";
}

/// <summary>The circus truck, as Dorrin drives it.</summary>
public sealed class HulkMobileController : HulkController
{
    /// <summary>
    /// Copies the base set with only Stop replaced, giving cars/car_halk/hulk_mobile_stop, the same
    /// clip as HitClip. It is built on first read because a property initialiser cannot use base.
    /// </summary>
    public override VehicleClips Clips => field ??= base.Clips with { Stop = Car + "stop" };
    public override Vec3 JumpPosition => new(1.8f, -2.6f);
    protected override Vec3 RunPosition => new(2, -3);
    /// <summary>
    /// Parks half a unit above the default 0.1; CheckLayer still gives -25 there, as 0.6 lies
    /// between -0.12 and 5.
    /// </summary>
    protected override float FinishY => 0.6f;
}
