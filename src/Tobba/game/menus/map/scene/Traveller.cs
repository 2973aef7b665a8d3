/// <summary>Crosses the map again and again: a car on the high street, a boat, a cloud.</summary>
public sealed class Traveller : Behaviour
{
    /// <summary>Beyond the edge of the widest screen.</summary>
    const float Reach = 16.5f;

    /// <summary>World units a second; to the left when negative.</summary>
    public required float speed;

    /// <summary>Its way is a wave about its starting height: so high, and with so many units to a radian.</summary>
    public float swing;
    public float stretch = 1;

    /// <summary>Whether it leans with the slope of its way.</summary>
    public bool leans;

    float middle;

    protected override void OnCreate() => middle = Owner.LocalPosition.Y;

    protected override void OnAnimate()
    {
        var x = Maths.Repeat(Owner.LocalPosition.X + speed * Clock.Delta + Reach, 2 * Reach) - Reach;
        var (sin, cos) = MathF.SinCos(x / stretch);
        Owner.LocalPosition = new(x, middle - swing * cos);
        if (leans)
            Owner.LocalAngle = MathF.Atan(swing * sin / stretch) * Maths.ToDegrees;
    }
}
