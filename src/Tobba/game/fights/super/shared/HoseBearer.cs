/// <summary>
/// The hero who hangs from a hose's nozzle: it hovers while the hose rests, braces itself and kicks while it sprays,
/// and swings about its hand as the finger drags it, trailing behind the way it goes.
/// </summary>
public sealed class HoseBearer : Behaviour
{
    const string Resting = "hover";
    const string Spraying = "spray";

    /// <summary>Degrees of swing for a unit a second of travel.</summary>
    const float SwingPerSpeed = 2.2f;
    const float MostSwing = 18;
    const float DegreesASecond = 90;

    public required Skeleton figure;

    AFireHose? hose;
    float lastX,
        swing;

    protected override void OnStart()
    {
        hose = Owner.GetInParents<AFireHose>();
        lastX = Owner.Position.X;
    }

    protected override void OnLateFrame()
    {
        var clip = hose is { IsSpraying: true } ? Spraying : Resting;
        if (!figure.IsPlaying(clip))
            figure.Play(clip, loop: true);

        if (Clock.Delta <= 0)
            return;

        var speed = (Owner.Position.X - lastX) / Clock.Delta;
        lastX = Owner.Position.X;
        var goal = Math.Clamp(-speed * SwingPerSpeed, -MostSwing, MostSwing);
        swing = Maths.MoveTowards(swing, goal, DegreesASecond * Clock.Delta);
        Owner.LocalAngle = swing;
    }
}
