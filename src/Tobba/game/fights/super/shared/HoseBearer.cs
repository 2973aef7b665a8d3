/// <summary>
/// The hero who hangs from a hose's nozzle: while the hose rests it waves, looks round at the houses and readies
/// the hose in turn, it braces itself and kicks while it sprays, and it swings about its hand as the finger drags it,
/// trailing behind the way it goes. Held low, near the foot of the screen, it flies out level behind the hose instead of
/// hanging, so that its feet stay in view.
/// </summary>
public sealed class HoseBearer : Behaviour
{
    const string Spraying = "spray";

    /// <summary>What the hero does between sprays, one after the other; each rest goes on with the next.</summary>
    static readonly string[] RestingActs = ["hover", "look", "ready"];

    /// <summary>Between sprays with a fire to face: she takes aim at it, shaking the last drops out, and braces.</summary>
    static readonly string[] AimingActs = ["aim", "ready"];

    /// <summary>Degrees of swing for a unit a second of travel.</summary>
    const float SwingPerSpeed = 2.2f;
    const float MostSwing = 18;
    const float DegreesASecond = 90;

    /// <summary>
    /// How far above the screen's foot the feet keep, kicking legs and all; the most that the figure turns up to keep
    /// them there, and how fast.
    /// </summary>
    const float FeetClearance = 1;
    const float MostLift = 80;
    const float LiftStep = 4;
    const float LiftDegreesASecond = 240;

    public required Skeleton figure;

    /// <summary>Whether the hose, at rest, points at a fire or at whoever starts them; then she acts as one who is about
    /// to put it out.</summary>
    public bool IsAiming
    {
        get => isAiming;
        set
        {
            if (value == isAiming)
                return;
            (isAiming, act, actLeft) = (value, -1, 0);
        }
    }

    AFireHose? hose;
    float lastX,
        swing,
        lift,
        actLeft;
    int act;
    bool isAiming;

    string[] Acts => isAiming ? AimingActs : RestingActs;

    protected override void OnStart()
    {
        hose = Owner.GetInParents<AFireHose>();
        lastX = Owner.Position.X;
        actLeft = figure.DurationOf(RestingActs[act]);
    }

    protected override void OnLateFrame()
    {
        if (hose is { IsSpraying: true })
            Spray();
        else
            Rest();

        if (Clock.Delta <= 0)
            return;

        var speed = (Owner.Position.X - lastX) / Clock.Delta;
        lastX = Owner.Position.X;
        var goal = Math.Clamp(-speed * SwingPerSpeed, -MostSwing, MostSwing);
        swing = Maths.MoveTowards(swing, goal, DegreesASecond * Clock.Delta);
        lift = Maths.MoveTowards(lift, LiftToKeepFeetInView(), LiftDegreesASecond * Clock.Delta);
        Owner.LocalAngle = swing - lift;
    }

    /// <summary>The least turn, upwards and back, that keeps the feet above the foot of the screen.</summary>
    float LiftToKeepFeetInView()
    {
        var feet = figure.Owner.LocalPosition.XY;
        var lowest = GetScreen.bottom + FeetClearance - Owner.Position.Y;
        var turn = 0f;
        while (turn < MostLift && feet.Rotated(swing - turn).Y < lowest)
            turn += LiftStep;
        return turn;
    }

    void Spray()
    {
        if (!figure.IsPlaying(Spraying))
            figure.Play(Spraying, loop: true);
        actLeft = 0;
    }

    void Rest()
    {
        actLeft -= Clock.Delta;
        var resting = Array.Exists(Acts, clip => figure.IsPlaying(clip));
        if (resting && actLeft > 0)
            return;

        act = (act + 1) % Acts.Length;
        actLeft = figure.Play(Acts[act], loop: true).Duration;
    }
}
