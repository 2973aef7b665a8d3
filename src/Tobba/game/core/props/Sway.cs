/// <summary>Rocks its object about its pivot, out of step with others that do the same.</summary>
public sealed class Sway(float degrees, float seconds) : Behaviour
{
    float phase;

    protected override void OnCreate() => phase = Dice.Value;

    protected override void OnAnimate() =>
        Owner.LocalAngle = degrees * MathF.Sin(MathF.Tau * (Clock.Time / seconds + phase));
}
