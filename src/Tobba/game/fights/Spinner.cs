/// <summary>Keeps a picture turning, anticlockwise.</summary>
public sealed class Spinner(float degreesPerSecond) : Behaviour
{
    protected override void OnFrame() => Owner.LocalAngle += degreesPerSecond * Clock.Delta;
}
