/// <summary>Lets a cloud, or a little more briskly an aircraft, bob on the spot.</summary>
public sealed class CloudLevitateScr : Behaviour
{
    public bool Plane;

    float time;

    // The two parts of the sideways and of the upward sway.
    Vec2 factor1,
        factor2;
    int divForse;

    protected override void OnStart()
    {
        factor1 = new(Dice.Range(0f, 2f), Dice.Range(0.1f, 0.8f));
        factor2 = new(Dice.Range(0.1f, 2f), Dice.Range(0f, 2f));
        divForse = Plane ? Dice.Range(400, 500) : Dice.Range(4000, 5000);
    }

    protected override void OnFrame()
    {
        if (Clock.Scale <= 0)
            return;

        time += Clock.Delta;
        Owner.LocalPosition +=
            new Vec2((factor1.X + factor1.Y) * MathF.Sin(time), (factor2.X + factor2.Y) * MathF.Cos(time)) / divForse;
    }
}
