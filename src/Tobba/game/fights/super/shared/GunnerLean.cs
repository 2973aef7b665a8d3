/// <summary>
/// Leans the hero of a super fight back or forward towards each tap, so that the arm it holds ready points where
/// the child is busy, and so that a shot goes where the arms point. It stands up again once the taps stop.
/// </summary>
public sealed class GunnerLean : Behaviour
{
    /// <summary>How far above the level, in degrees, the hero's arms point of themselves.</summary>
    const float ArmsElevation = 16;
    const float MostLean = 24;
    const float DegreesASecond = 200;
    const float HoldSeconds = 1.6f;
    const string EndClip = "heroic_idle";

    public required Skeleton figure;

    /// <summary>Where the arms start, in the space of the lean's parent.</summary>
    public Vec2 hand;

    Vec3 aim;
    float lean,
        held;

    protected override void OnEnable() => Gestures.TouchStarted += OnTouch;

    protected override void OnDisable() => Gestures.TouchStarted -= OnTouch;

    protected override void OnLateFrame()
    {
        held -= Clock.Delta;
        var goal = held > 0 && !figure.IsPlaying(EndClip) ? AimingLean() : 0;
        lean = Maths.MoveTowards(lean, goal, DegreesASecond * Clock.Delta);
        Owner.LocalAngle = lean;
    }

    void OnTouch(Gesture touch) => (aim, held) = (touch.WorldPosition, HoldSeconds);

    float AimingLean()
    {
        var toAim = (Owner.Parent?.ToLocal(aim) ?? aim).XY - hand;
        if (toAim.X <= 0)
            return lean;

        return Math.Clamp(toAim.Angle - ArmsElevation, -MostLean, MostLean);
    }
}
